/*
 * Adds a fixed number of coins to the stored balance and prints the same constant on the tile, so
 * a changed amount shows up in both places.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>A tile that offers a few coins for a video.</summary>
public sealed class VideoRewardItem : Component
{
    const int Coins = 100;

    public Text rewardedTxt = null!;

    public static void WatchVideoAd() => SoundManager.Click();

    public static void GiveReward()
    {
        GlobalValue.AddItem(CurrencyType.Coin, Coins);
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
    }

    protected override void OnStart() => rewardedTxt.Value = Invariant($"+{Coins}");
}
