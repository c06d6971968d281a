namespace Kestmoor.Game;

/// <summary>What the first win of a level pays: an element of the prize table.</summary>
public sealed class LevelPrize
{
    public int CoinReward = 100;
    public int GemReward = 2;
    public int xpEarning = 200;

    /// <summary>The victory screen's ad multiplier plus one.</summary>
    public int freevideo = 200;

    /// <summary>The ad multiplies the coins when this is 0, and the gems otherwise.</summary>
    public int GemOrCoin = 0;

    /// <summary>Anything but 0 pays one key.</summary>
    public int keyCount = 0;
}
