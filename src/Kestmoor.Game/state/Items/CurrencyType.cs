namespace Kestmoor.Game;

/// <summary>The two currencies. The names are part of stored keys.</summary>
public enum CurrencyType
{
    Coin = 0,
    Gem = 1,
}
