namespace Kestmoor.Game;

/// <summary>A piece of the lucky wheel.</summary>
public sealed class WheelPiece
{
    public Sprite? Icon;
    public RewardType RewardType;

    /// <summary>Coins, gems, or fragments of a unit that the player owns.</summary>
    public int Amount;

    /// <summary>A weight; a piece with none is never drawn.</summary>
    public float Chance = 100;
}
