namespace Kestmoor.Game;

/// <summary>Which attack a ground unit uses.</summary>
public enum ATTACKTYPE { RANGE, MELEE, THROW, NONE, BOMBER }
