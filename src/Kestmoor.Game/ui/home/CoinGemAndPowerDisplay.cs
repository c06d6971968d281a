namespace Kestmoor.Game;

/// <summary>A panel's coin and gem counters, whose plus buttons lead to the shop.</summary>
public sealed class CoinGemAndPowerDisplay : Component
{
    public const int GemTab = 0, CoinTab = 1;

    public Text coinAmountText = null!, gemAmountText = null!;

    /// <summary>
    /// Whether the panel has the shop to hand. The hero screen's counters have not: theirs close that screen and open the hero
    /// list's shop, so that closing the shop leads back to the list.
    /// </summary>
    public bool findsShop = true;

    CurrencyShop? openShop;
    BalanceLabels balances;

    /// <summary>The home screen's counters and the quests' way to the exchange, which the shop stands beside.</summary>
    public static void ShowShop(int tab)
    {
        SoundManager.Click();
        CurrencyShop.InScene?.SetToggleAndTab(tab);
    }

    public void OpenShop(int gemOrCoinShop)
    {
        SoundManager.Click();
        // While the shop is locked its banner says so, and the hero screen stays.
        if (openShop is null && GlobalValue.ShopIsUnlocked == 1 && CharacterLevelInfo.instance.Exists) CharacterLevelInfo.instance.Toggle();
        (openShop ?? CharacterBannerList.instance.Shop).SetToggleAndTab(gemOrCoinShop);
    }

    /// <summary>Keeps showing the present balances until the component is enabled again.</summary>
    public void Hold()
    {
        OnUpdate();
        Enabled = false;
    }

    protected override void OnStart()
    {
        if (findsShop) openShop = CurrencyShop.InScene;
    }

    protected override void OnUpdate() => balances.Show([coinAmountText], gemAmountText);
}
