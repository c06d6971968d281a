namespace Kestmoor.Game;

/// <summary>How rare a unit is: it picks the card's frame and the odds of a pull.</summary>
public enum HeroRarity
{
    common = 0,
    rare = 1,
    epic = 2,
}
