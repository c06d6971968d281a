namespace Kestmoor.Game;

/// <summary>What a unit is doing.</summary>
public enum ENEMYSTATE { SPAWNING, IDLE, ATTACK, WALK, HIT, DEATH }
