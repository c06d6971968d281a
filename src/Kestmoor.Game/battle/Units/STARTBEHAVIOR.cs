namespace Kestmoor.Game;

/// <summary>How a unit enters the battle.</summary>
public enum STARTBEHAVIOR { NONE, BURROWUP, PARACHUTE, WALK_RIGHT, WALK_LEFT }
