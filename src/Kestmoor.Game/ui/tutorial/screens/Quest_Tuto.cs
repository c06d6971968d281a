/*
 * While Tutorial_quest is 1 or 2, each frame targets the first reward that can be claimed, and
 * CountClaim raises the step when a reward's popup closes. Step 3 makes the close button the
 * target. Disabling the screen at that step hands the player over to the idle chest.
 */
namespace Kestmoor.Game;

/// <summary>Has up to two quest rewards claimed, and then sends the player on to the idle chest.</summary>
public sealed class Quest_Tuto : ScreenLesson
{
    const int CoinsInTheChest = 200;

    /// <summary>A reward's popup has been closed.</summary>
    public static void CountClaim()
    {
        if (GlobalValue.Tutorial_quest is 1 or 2) GlobalValue.Tutorial_quest++;
    }

    protected override void OnEnable() => Spotlight.onTutrialExit(Pose.Quests);

    protected override GameObject? NextControl()
    {
        if (GlobalValue.Tutorial_quest is not (1 or 2)) return GlobalValue.Tutorial_quest == 3 ? CloseButton : null;
        var claims = GameObject.FindAllInChildren<QuestItem>().Select(row => row.claim).Where(claim => claim.IsUsable)
            .Concat(GameObject.FindAllInChildren<QuestBarPrize>().Where(prize => prize.Badge.Active).Select(prize => prize.claimButton));
        if (claims.FirstOrDefault() is { } first) return first.GameObject;
        // Nothing is left to claim, so the step jumps to 3 and a player with fewer than two
        // rewards is not held here.
        GlobalValue.Tutorial_quest = 3;
        return null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (this.Exists) exitTuto();
    }

    static void exitTuto()
    {
        if (GlobalValue.Tutorial_quest != 3) return;
        (GlobalValue.Tutorial_quest, Chest.Count) = (5, CoinsInTheChest);
        Tutorial_Buttens.Btns?.DActive();
        Spotlight.onTutrial(Pose.IdleChest);
        DialogMenu._ins.DoinDiolag(2);
    }
}
