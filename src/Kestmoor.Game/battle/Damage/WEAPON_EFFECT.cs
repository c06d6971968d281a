namespace Kestmoor.Game;

/// <summary>The status effect that a hit tries to apply.</summary>
public enum WEAPON_EFFECT
{
    NONE = 0,
    POISON = 1,
    FREEZE = 2,
    LIGHTING = 3,
}
