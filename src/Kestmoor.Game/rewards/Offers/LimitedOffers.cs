namespace Kestmoor.Game;

/// <summary>The panel that holds the pages of hero offers, with the tabs of every other panel.</summary>
public sealed class LimitedOffers : TabMenu;
