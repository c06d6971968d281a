namespace Kestmoor.Game;

/// <summary>The waves of one level: an element of the wave table.</summary>
public sealed class EnemyLevelWaves
{
    public EnemyWave[] Waves = [];
}
