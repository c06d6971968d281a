namespace Kestmoor.Game;

/// <summary>A panel's coin and gem counters, whose plus buttons lead to the shop.</summary>
public sealed class CoinGemAndPowerDisplay : Component
{
    public const int GemTab = 0, CoinTab = 1;

    public Text coinAmountText = null!, gemAmountText = null!;

    BalanceLabels balances;

    public static void OpenShop(int gemOrCoinShop)
    {
        SoundManager.Click();
        CurrencyShop.InScene?.SetToggleAndTab(gemOrCoinShop);
    }

    /// <summary>Keeps showing the present balances until the component is enabled again.</summary>
    public void Hold()
    {
        OnUpdate();
        Enabled = false;
    }

    protected override void OnUpdate() => balances.Show([coinAmountText], gemAmountText);
}
