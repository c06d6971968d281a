namespace Kestmoor.Game;

/// <summary>The pattern of one volley.</summary>
public enum NumberArrow
{
    Single = 0,
    Double = 1,
    Quadro = 2,
    PowerShot = 3,
    SpecialAttack = 4,
    FreezingShot = 5,
}
