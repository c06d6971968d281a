using Kestmoor.Game;
using Tolvane.Animations;

namespace Kestmoor.Content;

/// <summary>The coin and gem counters, and the coins and gems that fly to them.</summary>
public static class Balances
{
    const float CounterWidth = 184;

    public static readonly Template<Coin_Ui> FlyingCoin = new("Coin-ui", icon => Flying(icon, "coin"));
    public static readonly Template<Coin_Ui> FlyingGem = new("Gem-ui", icon => Flying(icon, "gem"));

    /// <summary>A panel's counters, on its frame's top edge. Hang it on the panel's full-screen root, after the frame.</summary>
    public static GameObject ForPanel()
    {
        var display = new CoinGemAndPowerDisplay();
        return Counters(new(352, 338), out display.gemAmountText, out display.coinAmountText, 160).With(display);
    }

    internal static GameObject ForHome(MainMenuHomeScene hub)
    {
        var counters = Counters(Coin_Ui.HomeGems + new Vector2(44, 0), out hub.gem, out var coins, CounterWidth);
        hub.coinTxt = [coins];
        return counters;
    }

    static GameObject Counters(Vector2 first, out Text gems, out Text coins, float width) => Kit.Sheet("Balances",
        Counter("gem", "AddGems", CoinGemAndPowerDisplay.GemTab, width, out gems).At(first.X - 12, first.Y),
        Counter("coin", "AddCoins", CoinGemAndPowerDisplay.CoinTab, width + 16, out coins).At(first.X + width + 34, first.Y));

    static GameObject Counter(string icon, string buttonName, int shopTab, float width, out Text number)
    {
        var counter = Kit.Counter(icon, out number, width, () => CoinGemAndPowerDisplay.OpenShop(shopTab));
        counter.Child("plus").Named(buttonName);
        return counter;
    }

    static GameObject Flying(Coin_Ui icon, string picture)
    {
        icon.isCoin = picture == "coin";
        var flight = new TweenActions { animationType = AnimationType.Jump, animationEase = Ease.InQuad, animationDuration = 0.7f, doOnStart = true };
        return Kit.Icon(picture, 52).OnCanvas(Layer.Reward + 1).With(flight, out icon.flight);
    }
}
