namespace Kestmoor.Game;

/// <summary>The prompt that asks for a rating, and thanks the player with gems.</summary>
public sealed class RateUs : Component
{
    public const int Gift = 50;

    const int Rated = 1;
    const float ThanksDelay = 3;

    public Template<RewardPanel> rewardPanel = null!;

    public void Close()
    {
        GameObject.Active = false;
        if (GlobalValue.RateUS != Rated) GlobalValue.RateUS = GlobalValue.LevelPass;
    }

    public void Rate()
    {
        if (GlobalValue.RateUS == Rated) return;
        OutsideLinks.OpenStorePage();
        // Paid together with the mark, so that closing the prompt or the game during the wait loses nothing.
        GlobalValue.RateUS = Rated;
        GlobalValue.AddItem(CurrencyType.Gem, Gift);
        MainMenuHomeScene.Instance.Run(Thank());
    }

    IEnumerable<Wait> Thank()
    {
        yield return Wait.RealSeconds(ThanksDelay);
        RewardPanel.Open(rewardPanel).SetInfor(CurrencyType.Gem, Gift);
        GameObject.Active = false;
    }
}
