namespace Kestmoor.Game;

/// <summary>The calendar: the next day can be claimed 24 hours after the last, and missed days cost nothing.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Raised with the day, before the claim is stored.</summary>
    public readonly Signal<int> onClaimPrize = new();

    public List<RewardItem> rewards = [];

    /// <summary>The day that can be claimed and the last one that was, counted from 1; 0 for none.</summary>
    public int availableReward, lastReward;

    DateTime lastRewardTime;
    TimeSpan debugTime;

    public static void Reset() => GlobalValue.ResetDailyReward();

    public RewardItem GetReward(int day) => rewards[day - 1];

    /// <summary>The time left until the next day.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - Now + Day - debugTime;

    public void InitializeTimer()
    {
        debugTime = TimeSpan.FromHours(GlobalValue.DebugTimeDailyReward);
        CheckRewards();
        onInitialize.Raise();
    }

    public void CheckRewards()
    {
        string stored = GlobalValue.LastRewardTimeDailyReward;
        lastReward = GlobalValue.LastRewardDailyReward;
        if (stored == "")
        {
            availableReward = 1;
            return;
        }
        if (!OnlineTimeScript.Instance.isInitialized) return;
        lastRewardTime = StoredTime.Read(stored) ?? DateTime.MinValue;
        bool due = (Now - lastRewardTime + debugTime).Duration() >= Day;
        if (due && lastReward >= rewards.Count) lastReward = 0;
        availableReward = due ? lastReward + 1 : 0;
    }

    public void ClaimPrize()
    {
        if (availableReward > 0)
        {
            onClaimPrize.Raise(availableReward);
            GlobalValue.LastRewardDailyReward = availableReward;
            GlobalValue.LastRewardTimeDailyReward = StoredTime.Write(Now + debugTime);
            GlobalValue.DebugTimeDailyReward = (int)debugTime.TotalHours;
        }
        else
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
        }
        CheckRewards();
    }

    protected override void OnWake()
    {
        base.OnWake();
        InitializeTimer();
    }

    protected override void OnApplicationPause(bool paused)
    {
        base.OnApplicationPause(paused);
        CheckRewards();
    }
}
