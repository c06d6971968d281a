/*
 * Pay credits the amount before it shows the panel, so the reward does not depend on the player
 * closing it; OnExit hides the panel and starts the matching shower.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The panel that announces what the exchange or a free chest has paid.</summary>
public sealed class ShopReward : Component
{
    public GameObject Coin = null!, gem = null!;
    public Text UItext = null!;

    public void Pay(CurrencyType currency, int amount)
    {
        GlobalValue.AddItem(currency, amount);
        bool coins = currency == CurrencyType.Coin;
        (Coin.Active, gem.Active, GameObject.Active) = (coins, !coins, true);
        UItext.Value = coins ? Invariant($" {amount:N0} ") : Invariant($"{amount:N0}");
    }

    public void OnExit()
    {
        SoundManager.Click();
        GameObject.Active = false;
        // The icon that Pay left active is the record of which currency was paid.
        Shower.ToPanel(Coin.Active ? CurrencyType.Coin : CurrencyType.Gem);
    }
}
