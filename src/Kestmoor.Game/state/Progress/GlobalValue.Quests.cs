/*
 * Stores quest points, claimed prizes, period start times, achievement counters, and a state and a
 * progress count for each quest id. The fixed values have one key each, while the values of a
 * quest get theirs from the id through two KeyFamily tables. Nothing here starts a new day or
 * week: the points, claimed marks and start time of a period are separate values, and the caller
 * has to reset them together.
 */
namespace Kestmoor.Game;

// Quests and achievements.
public static partial class GlobalValue
{
    public const string TodayQuestEarnedPointsKey = "todayQuestEarnedPoints";
    public const string WeekQuestEarnedPointsKey = "weekQuestEarnedPoints";
    public const string TodayClaimedQuestBarPrizesKey = "TodayClaimedQuestBarPrize";
    public const string WeekClaimedChestsKey = "weekClaimedChests";
    public const string TodayQuestStartTimeKey = "todayQuestStartTime";
    public const string WeekQuestStartTimeKey = "weekQuestStartTime";
    public const string AchievementLevelReachedKey = "AchievementLevelReached";
    public const string AchievementUpgradeBaseKey = "AchievementUpgradeBase";
    public const string AchievementUpgradeHeroKey = "AchievementUpgradeHero";
    public const string AchievementEvolveHeroKey = "AchievementEvolveHero";
    public const string AchievementCampaignKey = "AchievementCampaign";

    /// <summary>
    /// Joins the id and the suffix: quest "kill10" has its state under "kill10State" and its
    /// progress under "kill10Progress". The differing suffixes keep the two apart, and changing one
    /// would lose sight of saved quests.
    /// </summary>
    static readonly KeyFamily QuestStates = new("State");
    static readonly KeyFamily QuestProgress = new("Progress");

    /// <summary>
    /// The setter overwrites, so to award 20 points on top of 30 a caller must assign 50.
    /// </summary>
    public static int TodayQuestEarnedPoints
    {
        get => Store.GetInt(TodayQuestEarnedPointsKey);
        set => Store.SetInt(TodayQuestEarnedPointsKey, value);
    }

    public static int WeekQuestEarnedPoints
    {
        get => Store.GetInt(WeekQuestEarnedPointsKey);
        set => Store.SetInt(WeekQuestEarnedPointsKey, value);
    }

    /// <summary>One '0' or '1' for each prize of the daily points bar.</summary>
    public static string TodayClaimedQuestBarPrize
    {
        // Five zeros mean five unclaimed prizes. Claiming the second turns "00000" into "01000";
        // the setter checks neither length nor characters, so callers must keep both.
        get => Store.GetString(TodayClaimedQuestBarPrizesKey, "00000");
        set => Store.SetString(TodayClaimedQuestBarPrizesKey, value);
    }

    /// <summary>One '0' or '1' for each weekly chest.</summary>
    public static string WeekClaimedChests
    {
        // Same layout as the daily bar, under its own key, so a daily reset leaves the weekly
        // marks alone.
        get => Store.GetString(WeekClaimedChestsKey, "00000");
        set => Store.SetString(WeekClaimedChestsKey, value);
    }

    /// <summary>
    /// Kept as text and empty until first set, so a reader must handle the empty case before
    /// parsing.
    /// </summary>
    public static string TodayQuestStartTime
    {
        get => Store.GetString(TodayQuestStartTimeKey);
        set => Store.SetString(TodayQuestStartTimeKey, value);
    }

    public static string WeekQuestStartTime
    {
        get => Store.GetString(WeekQuestStartTimeKey);
        set => Store.SetString(WeekQuestStartTimeKey, value);
    }

    /// <summary>
    /// Like the other achievement counters, this is a plain overwrite with no cap; only
    /// AddQuestProgress goes through Capped.Sum.
    /// </summary>
    public static int AchievementLevelReached
    {
        get => Store.GetInt(AchievementLevelReachedKey);
        set => Store.SetInt(AchievementLevelReachedKey, value);
    }

    public static int AchievementUpgradeBase
    {
        get => Store.GetInt(AchievementUpgradeBaseKey);
        set => Store.SetInt(AchievementUpgradeBaseKey, value);
    }

    public static int AchievementUpgradeHero
    {
        get => Store.GetInt(AchievementUpgradeHeroKey);
        set => Store.SetInt(AchievementUpgradeHeroKey, value);
    }

    public static int AchievementEvolveHero
    {
        get => Store.GetInt(AchievementEvolveHeroKey);
        set => Store.SetInt(AchievementEvolveHeroKey, value);
    }

    public static int AchievementCampaign
    {
        get => Store.GetInt(AchievementCampaignKey);
        set => Store.SetInt(AchievementCampaignKey, value);
    }

    /// <summary>A <see cref="QuestState"/> value.</summary>
    public static int GetQuestState(string id) => Store.GetInt(QuestStates[id]);

    /// <summary>
    /// Takes the number of a QuestState, unchecked. An id that was never stored reads as 0, which
    /// is STARTED.
    /// </summary>
    public static void SetQuestState(string id, int value) => Store.SetInt(QuestStates[id], value);

    public static int GetQuestProgress(string id) => Store.GetInt(QuestProgress[id]);

    /// <summary>
    /// Replaces the count; use AddQuestProgress to add to it.
    /// </summary>
    public static void SetQuestProgress(string id, int value) => Store.SetInt(QuestProgress[id], value);

    /// <summary>Counts towards a quest without ever wrapping negative.</summary>
    public static void AddQuestProgress(string id, int amount = 1) =>
        SetQuestProgress(id, Capped.Sum(GetQuestProgress(id), amount));
}
