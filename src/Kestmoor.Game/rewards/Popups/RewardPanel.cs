using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The popup that announces a reward. Only the prizes of the points bar are granted by it; callers pay the rest.</summary>
public sealed class RewardPanel : Menu
{
    public Text rewardAmount = null!;
    public Image rewardImage = null!;
    public Text? dayText;

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    public Sprite[] coinAndGemSprites = [];

    /// <summary>By prize of the points bar.</summary>
    public Sprite[] chestRewardSprites = [];

    public float coinImageScale = 1, gemImageScale = 1, dailyRewardCardScale = 1;

    Vector2? initialScale;

    /// <summary>Opens a copy in front of the home screen, for the caller to fill.</summary>
    public static RewardPanel Open(Template<RewardPanel> template) => template.Instantiate(MainMenuHomeScene.Instance.GameObject);

    public void SetInfor(CurrencyType rewardType, int amount)
    {
        bool coins = rewardType == CurrencyType.Coin;
        Fill(coinAndGemSprites[coins ? 0 : 1], Invariant($"{amount:N0}"), coins ? coinImageScale : gemImageScale);
    }

    /// <summary>Tells what a later day of the calendar holds; the type is an <see cref="ItemType"/>.</summary>
    public void SetInfor(int rewardType, Sprite rewardSprite, int amount, int day)
    {
        Fill(rewardSprite, Invariant($"You'll Recive  {amount} {(ItemType)rewardType}"));
        dayText?.Value = Invariant($"Day {day}");
    }

    public void SetInfor(Sprite theSprite, string theText) => Fill(theSprite, theText, dailyRewardCardScale);

    /// <summary>Grants a prize of the points bar, and shows it.</summary>
    public void SetInfor(int chestIndex)
    {
        if (BarPrize.All.ElementAtOrDefault(chestIndex) is not { } prize) return;
        prize.Grant();
        Fill(chestRewardSprites[chestIndex], prize.Text);
    }

    /// <summary>Closes a copy.</summary>
    public void Togle()
    {
        Quest_Tuto.CountClaim();
        Toggle();
    }

    /// <summary>Closes the map's own popup.</summary>
    public void CloseThisPopupCamp() => CloseThisPopup();

    /// <summary>Closes a popup that is shown in place.</summary>
    public void CloseThisPopup()
    {
        SoundManager.Click();
        GameObject.Active = false;
    }

    void Fill(Sprite sprite, string text, float scale = 1)
    {
        (rewardImage.Sprite, rewardAmount.Value) = (sprite, text);
        initialScale ??= rewardImage.GameObject.Scale;
        rewardImage.GameObject.Scale = initialScale.Value * scale;
    }
}
