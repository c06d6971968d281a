namespace Kestmoor.Game;

/// <summary>How a unit leaves the battle: it falls, vanishes or blows up.</summary>
public enum DIEBEHAVIOR { NORMAL, DESTROY, BLOWUP }
