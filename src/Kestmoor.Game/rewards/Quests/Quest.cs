/*
 * Shows the daily quests, the points bar and the achievements, and starts the daily quests over a
 * day after their stored start. On being shown it draws the points, builds the rows and then runs
 * Countdown, which resets when the day is over. Claims in QuestItem and QuestBarPrize come back
 * through the static signal OnClaimQuest, which rebuilds lists, rows and badges from GlobalValue.
 */
namespace Kestmoor.Game;

/// <summary>The quest screen: the day's quests with their points bar, and the achievements.</summary>
public sealed partial class Quest : TabMenu
{
    /// <summary>
    /// The last prize, at five times BarPrize.PointsApart, sits at this value. Six daily quests of
    /// 20 points give 120, so the total can pass it.
    /// </summary>
    const float FullBar = 100;
    const float TickSeconds = 0.4f;
    /// <summary>
    /// One character for each prize in BarPrize.All; BarPrize.MarkClaimed turns a character to 1.
    /// </summary>
    const string NoneClaimed = "00000";

    static readonly TimeSpan Period = TimeSpan.FromDays(1);

    public static readonly Signal OnClaimQuest = new();
    public static readonly Signal<bool> OnPrizeReady = new();

    public Template<QuestItem> questItem = null!;
    public ScrollView dailyRect = null!, achievementRect = null!;
    public GameObject prizesContent = null!;
    public Image fillBar = null!;
    public Text pointsText = null!, remainingTimeText = null!;

    /// <summary>The dots of the daily tab and the achievements tab.</summary>
    public GameObject[] Badges = [];

    readonly CountdownLabel countdown = new(" : ");
    List<QuestData> dailyQuestList = [], achievementList = [];

    /// <summary>
    /// Countdown dates the day by the online clock, so the screen opens only once that check
    /// returns true.
    /// </summary>
    public void Toggling()
    {
        SoundManager.Click();
        if (GlobalValue.QuestIsUnlocked <= 0) MainMenuHomeScene.Tell("Win level 3 to unlock quests");
        else if (OnlineTimeScript.Instance.CheckForInitialazation()) ontrue();
    }

    public override void ontrue()
    {
        base.ontrue();
        Time.Scale = 1;
    }

    public override void onfalse() => Exit();

    public void Close()
    {
        SoundManager.Click();
        onfalse();
    }

    /// <summary>
    /// Zero or less leaves the total alone and only redraws.
    /// </summary>
    public void GiveQuestPoints(int points)
    {
        if (points > 0) GlobalValue.TodayQuestEarnedPoints += points;
        ShowPoints();
    }

    public void ResetQuestOnChange()
    {
        GenerateFakeQuest(out dailyQuestList);
        GenerateAchievement(out achievementList);
        FillRows(dailyRect, dailyQuestList);
        FillRows(achievementRect, achievementList);
        Badge();
    }

    protected override void OnWake()
    {
        base.OnStart();
        OnClaimQuest.Add(ResetQuestOnChange);
        OnPrizeReady.Add(BadgeDaily);
    }

    protected override void OnEnable()
    {
        ChangeTab(0);
        ShowPoints();
        // Must come before Countdown, which takes the ids to reset from dailyQuestList.
        ResetQuestOnChange();
        dailyRect.Progress = achievementRect.Progress = 0;
        Run(Countdown());
        // Whole division: 45 levels passed store 2. The campaign rows compare LevelPass itself
        // with their targets, not this figure.
        GlobalValue.SetQuestProgress(AchievementCampaign, GlobalValue.LevelPass / 20);
    }

    /// <summary>The tabs are wired on waking, so that a tab chosen in the first frame stays chosen.</summary>
    protected override void OnStart() { }

    static void Clear(IEnumerable<string> ids)
    {
        foreach (string id in ids)
        {
            GlobalValue.SetQuestState(id, (int)QuestState.STARTED);
            GlobalValue.SetQuestProgress(id, 0);
        }
        World.Prefs.RequestFlush();
    }

    void FillRows(ScrollView list, List<QuestData> quests)
    {
        list.Content.DestroyChildren();
        foreach (var quest in quests) questItem.Instantiate(list.Content).SetInfo(this, quest);
    }

    void ShowPoints()
    {
        fillBar.FillAmount = GlobalValue.TodayQuestEarnedPoints / FullBar;
        pointsText.Value = FormattableString.Invariant($"{GlobalValue.TodayQuestEarnedPoints}");
        // The prizes look at the points whenever they are shown.
        prizesContent.Active = false;
        prizesContent.Active = true;
    }

    void BadgeDaily(bool active) => Badges[0].Active = active;

    void Badge()
    {
        BadgeDaily(dailyQuestList.Exists(quest => quest.IsClaimable) || PageInisialazation.QuestBarCheck());
        Badges[1].Active = achievementList.Exists(quest => quest.IsClaimable);
        // The home badge follows the two tab badges, so it is set after them.
        PageInisialazation._ins.Badge[PageInisialazation.QuestBadge].Active = Badges[0].Active || Badges[1].Active;
    }

    IEnumerable<Wait> Countdown()
    {
        var clock = OnlineTimeScript.Instance;
        string began = GlobalValue.TodayQuestStartTime;
        DateTime start;
        if (string.IsNullOrWhiteSpace(began)) start = StartPeriod();
        else if (StoredTime.Read(began) is { } read) start = read;
        else
        {
            Log.Warning($"The quests' day began at '{began}', which is not a time; it is not counted down.");
            yield break;
        }
        while (true)
        {
            var left = Period - (clock.Now - start);
            // With 0.3 seconds left, less than one tick, the day counts as over. After three days
            // away the reset happens once, since StartPeriod starts the new day at the present
            // time.
            if (left.TotalSeconds <= TickSeconds)
            {
                // Stored quests are cleared first, because StartPeriod rebuilds the rows from
                // them.
                ResetDailyQuest();
                start = StartPeriod();
                continue;
            }
            countdown.Show(remainingTimeText, left);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    DateTime StartPeriod()
    {
        var now = OnlineTimeScript.Instance.Now;
        GlobalValue.TodayQuestStartTime = StoredTime.Write(now);
        (GlobalValue.TodayClaimedQuestBarPrize, GlobalValue.TodayQuestEarnedPoints) = (NoneClaimed, 0);
        ShowPoints();
        ResetQuestOnChange();
        return now;
    }

    /// <summary>
    /// DailyDamageQuest is not in the daily list, so it is named here to be cleared too.
    /// </summary>
    void ResetDailyQuest() => Clear([.. dailyQuestList.Select(quest => quest.questId), DailyDamageQuest]);
}
