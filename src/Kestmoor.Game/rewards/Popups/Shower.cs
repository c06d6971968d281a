namespace Kestmoor.Game;

/// <summary>The coins and gems that fly to their counter when a reward is paid.</summary>
static class Shower
{
    public static void ToHome(CurrencyType currency) => Send(currency, home: true);

    public static void ToPanel(CurrencyType currency) => Send(currency, home: false);

    /// <summary>Sends each currency of which something was paid.</summary>
    public static void ToHome(int coins, int gems)
    {
        if (gems > 0) ToHome(CurrencyType.Gem);
        if (coins > 0) ToHome(CurrencyType.Coin);
    }

    static void Send(CurrencyType currency, bool home)
    {
        Coin_Ui.Inmenu = home;
        if (currency == CurrencyType.Coin) MainMenuHomeScene.Instance.coinUi();
        else MainMenuHomeScene.Instance.gemUi();
    }
}
