namespace Kestmoor.Game;

/// <summary>The idle chest's button.</summary>
public sealed class Chest_Reward : Component
{
    static readonly TimeSpan ShortestWait = TimeSpan.FromMinutes(1);

    public Sound? audio;

    public void onPress()
    {
        // First of all, since a chest that refuses must not leave the spotlight on it.
        Tutorial_Manager.instance.onTutrialExit(Pose.IdleChest);
        var clock = OnlineTimeScript.Instance;
        if (!clock.CheckForInitialazation() || StoredTime.Read(GlobalValue.IdleChestLastClaimTime) is not { } claimed) return;
        if (clock.Now - claimed < ShortestWait)
        {
            MainMenuHomeScene.Tell("No Reward Yet!");
            return;
        }
        SoundManager.PlaySfx(audio);
        Afk_Reward.Instance.Open();
        GlobalValue.AddQuestProgress(Quest.DailyIdleChestQuest);
    }
}
