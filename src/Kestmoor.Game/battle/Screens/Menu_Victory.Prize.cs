/*
 * Shows the prize of the level and pays the extra that a video earns. MenuManager calls
 * SetWinningPrize when the victory screen opens; the prize itself is stored by then, so the
 * counting numbers are only for show. SetWinningPrize also keeps the extra amounts, which the two
 * video buttons later hand to WatchFor.
 */
namespace Kestmoor.Game;

public sealed partial class Menu_Victory
{
    const int GemButton = 0, CoinButton = 1, AdvertisedMultiple = 5;
    const float CountDelay = 0.3f, CountSeconds = 1.2f;

    /// <summary>Says that the prize was paid on an earlier win.</summary>
    public GameObject Rewardpanel = null!;

    public GameObject coin = null!, gem = null!, exp = null!, key = null!, fragment = null!;
    public Image keyImage = null!, fragmentImage = null!;
    public Text coinText = null!, coinTextx5 = null!, gemText = null!, gemTextx5 = null!, expText = null!;

    /// <summary>The video for more gems, and the one for more coins.</summary>
    public GameObject[] watchAdsBtn = [];

    /// <summary>
    /// What a video adds, without the prize already paid. SetWinningPrize must have run before a
    /// video button is pressed, or these are still 0.
    /// </summary>
    int _coinReward, _gemReward;

    public void SetWinningPrize(int coinCount, int gemCount, int expCount, int adRewardAvailableMultiplier, bool gemOrCoin,
        int fragmentKeyCount, Sprite? keySprite, Sprite? sprite)
    {
        ShowAmount(coin, coinText, coinCount);
        ShowAmount(gem, gemText, gemCount);
        ShowAmount(exp, expText, expCount);
        (key.Active, keyImage.Sprite) = (fragmentKeyCount > 0, keySprite);
        (fragment.Active, fragmentImage.Sprite) = (sprite is not null, sprite);

        // At most one of the two video buttons shows: gemOrCoin picks which, and a multiplier of 0
        // or less hides both.
        watchAdsBtn[GemButton].Active = adRewardAvailableMultiplier > 0 && gemOrCoin;
        watchAdsBtn[CoinButton].Active = adRewardAvailableMultiplier > 0 && !gemOrCoin;
        (_coinReward, _gemReward) = (coinCount * adRewardAvailableMultiplier, gemCount * adRewardAvailableMultiplier);
        // For 120 coins and a multiplier of 4, the label reads 600: the 120 already paid and the
        // 480 held in _coinReward.
        coinTextx5.Value = $"{coinCount * AdvertisedMultiple}";
        gemTextx5.Value = $"{gemCount * AdvertisedMultiple}";
    }

    public void WatchAdLevelPrizeCoin() => WatchFor(CurrencyType.Coin, _coinReward, watchAdsBtn[CoinButton]);

    public void WatchAdLevelPrizeGem() => WatchFor(CurrencyType.Gem, _gemReward, watchAdsBtn[GemButton]);

    static void WatchFor(CurrencyType currency, int amount, GameObject button)
    {
        void Pay(bool earned)
        {
            // A video that was not watched to its reward pays nothing and leaves the button up for
            // another try. Only a payment hides it.
            if (!earned) return;
            GlobalValue.AddItem(currency, amount);
            button.Active = false;
        }

        AppLovinAds.ins.ShowRewardBasedAd(Pay);
    }

    static void ShowAmount(GameObject row, Text label, int amount)
    {
        row.Active = amount > 0;
        // The tween starts after 0.3 seconds, and until then the label would show whatever text
        // the scene gave it.
        label.Value = "0";
        Tween.Value(label, 0, amount, CountSeconds, shown => label.Value = $"{Maths.RoundToInt(shown)}").Delayed(CountDelay);
    }
}
