using Kestmoor.Game;
using Tolvane.Animations;

namespace Kestmoor.Content;

/// <summary>The coin and gem counters, and the coins and gems that fly to them.</summary>
public static class Balances
{
    public static readonly Template<Coin_Ui> FlyingCoin = new("Coin-ui", icon => Flying(icon, "coin"));
    public static readonly Template<Coin_Ui> FlyingGem = new("Gem-ui", icon => Flying(icon, "gem"));

    const float HomeY = 369;

    /// <summary>
    /// A panel's counters, which lie exactly over the home screen's, above the top edge of a full panel and clear of its close button, so
    /// that one set shows. Hang it on the panel's full-screen root, after the frame.
    /// </summary>
    public static GameObject ForPanel(bool findsShop = true)
    {
        var display = new CoinGemAndPowerDisplay { findsShop = findsShop };
        return Counters(display.OpenShop, out display.gemAmountText, out display.coinAmountText).With(display);
    }

    internal static GameObject ForHome(MainMenuHomeScene hub)
    {
        var counters = Counters(CoinGemAndPowerDisplay.ShowShop, out hub.gem, out var coins);
        hub.coinTxt = [coins];
        return counters;
    }

    static GameObject Counters(Action<int> openShop, out Text gems, out Text coins, float left = 300, float width = 176, float y = HomeY) =>
        Kit.Sheet("Balances",
            Counter("gem", "AddGems", () => openShop(CoinGemAndPowerDisplay.GemTab), width, out gems).At(left + width / 2, y),
            Counter("coin", "AddCoins", () => openShop(CoinGemAndPowerDisplay.CoinTab), width + 12, out coins).At(left + width * 1.5f + 40, y));

    static GameObject Counter(string icon, string buttonName, Action openShop, float width, out Text number)
    {
        var counter = Kit.Counter(icon, out number, width, openShop);
        counter.Child("plus").Named(buttonName);
        return counter;
    }

    static GameObject Flying(Coin_Ui icon, string picture)
    {
        icon.isCoin = picture == "coin";
        var flight = new TweenActions
        { animationType = AnimationType.Jump, animationEase = Ease.InQuad, animationDuration = 0.7f, doOnStart = true };
        return Kit.Icon(picture, 52).OnCanvas(Layer.Reward + 1).Covering().With(flight, out icon.flight).With(new randomParticleRotation { z = true });
    }
}
