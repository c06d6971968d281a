namespace Kestmoor.Game;

/// <summary>The idle chest's button.</summary>
public sealed class Chest_Reward : Component
{
    static readonly TimeSpan ShortestWait = TimeSpan.FromMinutes(1);

    public Sound? audio;

    public void onPress()
    {
        var clock = OnlineTimeScript.Instance;
        if (!clock.CheckForInitialazation() || StoredTime.Read(GlobalValue.IdleChestLastClaimTime) is not { } claimed) return;
        if (clock.Now - claimed < ShortestWait)
        {
            MainMenuHomeScene.Tell("No Reward Yet!");
            return;
        }
        SoundManager.PlaySfx(audio);
        Tutorial_Manager.instance.onTutrialExit(Pose.IdleChest);
        Afk_Reward.Instance.Open();
        GlobalValue.AddQuestProgress(Quest.DailyIdleChestQuest);
    }
}
