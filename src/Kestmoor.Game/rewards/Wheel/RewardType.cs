namespace Kestmoor.Game;

/// <summary>What a piece of the lucky wheel pays.</summary>
public enum RewardType { None = 0, Coin = 1, Gem = 2, Card = 3 }
