/*
 * Points at a pulled card until the pull screen's exit is active, then gives the player a moment
 * to look before the spotlight moves to that exit.
 */
namespace Kestmoor.Game;

/// <summary>Has the first card turned over, and then shows the way out.</summary>
public sealed class PullLesson : ScreenLesson
{
    const float SecondsToLook = 0.8f;

    bool turned;

    protected override bool Locks => false;

    protected override GameObject? NextControl()
    {
        if (!PullCardsHandler.IsLesson || turned) return null;
        // Once true it stays true, so the coroutine starts only once.
        turned = PullCardsHandler.Ins.Ext.Active;
        if (turned) Run(ShowWayOut());
        return turned ? null : GameObject.FindInChildren<CardPulled>()?.GameObject;
    }

    static IEnumerable<Wait> ShowWayOut()
    {
        yield return Wait.RealSeconds(SecondsToLook);
        Spotlight.onTutrial(Pose.PullExit);
    }
}
