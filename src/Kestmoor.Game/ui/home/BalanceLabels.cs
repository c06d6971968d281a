namespace Kestmoor.Game;

/// <summary>Keeps a screen's coin and gem labels up to date, writing them only when a balance has changed.</summary>
struct BalanceLabels
{
    (int Coins, int Gems)? shown;

    public void Show(ReadOnlySpan<Text> coinLabels, Text gemLabel)
    {
        var now = (Coins: GlobalValue.SavedCoins, Gems: GlobalValue.SavedGems);
        if (shown == now) return;
        shown = now;
        foreach (var label in coinLabels) label.Value = MainMenuHomeScene.IconicLettersForNumbers(now.Coins);
        gemLabel.Value = MainMenuHomeScene.IconicLettersForNumbers(now.Gems);
    }
}
