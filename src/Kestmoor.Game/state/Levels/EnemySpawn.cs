namespace Kestmoor.Game;

/// <summary>One kind of enemy in a wave. A custom number above 0 replaces the template's own; the scale multiplies it.</summary>
public sealed class EnemySpawn
{
    public string enemyName = "";
    public int enemyCount = 0;
    public int customHealth = 0;
    public float customAttackDmg = 0;
    public float customSpeed = 1;
    public float customScale = 1;
}
