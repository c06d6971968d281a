namespace Kestmoor.Game;

/// <summary>A pack of one hero's fragments that the store sells, with its price before and after the discount.</summary>
public sealed record Offers(Sprite Hero, string Name, FragmentType Fragment, int HowManyFragment, string Price, string DiscontPrice);
