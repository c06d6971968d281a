namespace Kestmoor.Game;

/// <summary>Rows of the inventory and kinds of calendar prize. Their counts are stored apart from the currencies' balances.</summary>
public enum ItemType
{
    None = -1,
    Coin = 0,
    Gem = 1,
    RandomCards = 2,
}
