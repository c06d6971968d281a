namespace Kestmoor.Game;

/// <summary>A milestone on the daily points bar: locked, ready or claimed, as decided whenever it is shown.</summary>
public sealed class QuestBarPrize : Component
{
    public int prizeIndex;

    /// <summary>Its children are the locked look, the claimed look and the ready glow.</summary>
    public GameObject prizeObject = null!;

    public Button claimButton = null!;
    public GameObject Badge = null!;
    public Template<RewardPanel> rewardPanel = null!;

    public void Claim()
    {
        if (!BarPrize.IsReady(prizeIndex)) return;
        BarPrize.MarkClaimed(prizeIndex);
        RewardPanel.Open(rewardPanel).SetInfor(prizeIndex);
        Evaluate();
        Quest.OnClaimQuest.Raise();
    }

    protected override void OnEnable() => Evaluate();

    void Evaluate()
    {
        bool reached = BarPrize.IsReached(prizeIndex), ready = BarPrize.IsReady(prizeIndex);
        var looks = prizeObject.Children;
        (looks[0].Active, looks[1].Active, looks[2].Active) = (!reached, reached && !ready, ready);
        claimButton.Interactable = Badge.Active = ready;
        if (ready) Quest.OnPrizeReady.Raise(true);
    }
}
