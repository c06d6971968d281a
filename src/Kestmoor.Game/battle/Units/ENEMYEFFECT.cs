namespace Kestmoor.Game;

/// <summary>What a unit's one effect slot holds. Lightning holds it as a freeze.</summary>
public enum ENEMYEFFECT { NONE, BURNING, FREEZE, SHOKING, POISON, EXPLOSION, SLOW }
