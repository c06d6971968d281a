using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>Shows what a purchase has brought.</summary>
public sealed class IAP_Popup : Menu
{
    const int TokenGems = 5;

    public Text coinRewardAmount = null!, gemRewardAmount = null!;

    /// <summary>Holds the gem row and then the coin row.</summary>
    public GameObject contents = null!;

    /// <summary>The line for a paying player, which a token gift does not earn.</summary>
    public GameObject removeExtraAds = null!;

    /// <summary>On the prototype, opens a copy with these amounts; on an open copy, closes it.</summary>
    public void Toggle(int gemReward, int coinReward)
    {
        SoundManager.Click();
        if (GameObject.IsShown) GameObject.Destroy();
        else GameObject.Template!.Instantiate(MainMenuHomeScene.Instance.GameObject).Get<IAP_Popup>().ShowRewards(gemReward, coinReward);
    }

    void ShowRewards(int gems, int coins)
    {
        (contents.Children[0].Active, contents.Children[1].Active) = (gems != 0, coins != 0);
        (gemRewardAmount.Value, coinRewardAmount.Value) = (Invariant($"{gems:N0}"), Invariant($"{coins:N0}"));
        removeExtraAds.Active = gems is not (0 or TokenGems);
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
    }
}
