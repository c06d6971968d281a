namespace Kestmoor.Game;

/// <summary>Whether a hit's force moves a unit.</summary>
public enum HITBEHAVIOR { NONE, CANKNOCKBACK }
