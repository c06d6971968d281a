/*
 * Points at the claim while saved step 10 lasts, moves to 11 once no reward is ready, and starts
 * the quest lesson on closing.
 */
namespace Kestmoor.Game;

/// <summary>Has the first daily reward claimed, and then sends the player on to the quests.</summary>
public sealed class DailyRewardLesson : ScreenLesson
{
    public GameObject claimButton = null!;

    protected override GameObject? NextControl()
    {
        if (GlobalValue.Tutorial_Menu != 10 || !OnlineTimeScript.Instance.isInitialized) return null;
        if (DailyRewardsInterface.IsReady) return claimButton;
        GlobalValue.Tutorial_Menu = 11;
        return null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!this.Exists || (GlobalValue.Tutorial_Menu, GlobalValue.LevelPass, GlobalValue.Tutorial_quest) != (11, 3, 0)) return;
        // With 0 left behind, closing the screen again does not repeat the guide.
        GlobalValue.Tutorial_quest = 1;
        Tutorial_Buttens.Btns?.Guide(Pose.Quests, Tutorial_Buttens.OnlyQuests);
    }
}
