/*
 * Makes the weekly quests, shows their points, and starts them over when their period has run out.
 * WeeklyCountdown drives this: it waits, calls ResetWeeklyQuest and then SetWeeklyBarProgress, and
 * stores the new start. The start is kept in GlobalValue, so a later run of the countdown goes on
 * from it.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

// The weekly quests, which no screen starts yet.
public sealed partial class Quest
{
    const float FullWeeklyBar = 1000;

    static readonly TimeSpan WeeklyPeriod = TimeSpan.FromSeconds(600);

    public ScrollView? weeklyRect;
    public Image? weeklyFillBar;
    public List<QuestData> weeklyQuestList = [];

    public void GenerateWeeklyQuest() => weeklyQuestList =
    [
        Counted(WeeklyPlayQuest, 50, 5000, CurrencyType.Coin, "Play 50 level!"),
        Counted(WeeklyDamageQuest, 1_000_000, 5000, CurrencyType.Coin, "Inflict 1000000 damage to enemies"),
    ];

    public void SetWeeklyBarProgress() => weeklyFillBar?.FillAmount = GlobalValue.WeekQuestEarnedPoints / FullWeeklyBar;

    public void ResetWeeklyQuest()
    {
        // Clearing comes before the list is made, as QuestData fixes its state and progress when
        // constructed.
        Clear([WeeklyPlayQuest, WeeklyDamageQuest]);
        (GlobalValue.WeekClaimedChests, GlobalValue.WeekQuestEarnedPoints) = (NoneClaimed, 0);
        GenerateWeeklyQuest();
        if (weeklyRect is not null) FillRows(weeklyRect, weeklyQuestList);
    }

    public IEnumerable<Wait> WeeklyCountdown()
    {
        var device = World.Service<IDevice>();
        while (true)
        {
            var start = StoredTime.Read(GlobalValue.WeekQuestStartTime) ?? device.UtcNow;
            GlobalValue.WeekQuestStartTime = StoredTime.Write(start);
            while ((WeeklyPeriod - (device.UtcNow - start)).TotalSeconds > TickSeconds) yield return Wait.Seconds(TickSeconds);
            ResetWeeklyQuest();
            SetWeeklyBarProgress();
            // The next pass reads this back; with the old start still stored, it would reset again
            // at once.
            GlobalValue.WeekQuestStartTime = StoredTime.Write(device.UtcNow);
        }
    }
}
