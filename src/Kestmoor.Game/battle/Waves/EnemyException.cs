namespace Kestmoor.Game;

/// <summary>Keeps one kind of enemy to one lane, counted from 1, on one level.</summary>
public sealed record EnemyException(int level, string enemyName, int spawnPos);
