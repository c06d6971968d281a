namespace Kestmoor.Game;

/// <summary>One wave of a level. Times are seconds of scaled time.</summary>
public sealed class EnemyWave
{
    public float delayBeforeWave = 3;
    public float SpawnInterval = 0;
    public EnemySpawn[] enemySpawns = [];
}
