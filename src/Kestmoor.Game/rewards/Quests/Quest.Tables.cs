/*
 * Builds the quest lists as QuestData snapshots, from tables in code and progress kept in
 * GlobalValue. Daily quests come from a fixed list, while an achievement family offers its lowest
 * unclaimed tier. The quest screen calls both generators when it refreshes, and HasClaimable runs
 * them to test for something to claim. A list does not follow later changes in the stored state;
 * it has to be made again.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

// What there is to do, and what it pays. The ids are the stems of stored keys.
public sealed partial class Quest
{
    public const string DailyPlayQuest = "DailyPlayQuest", DailySpinQuest = "DailySpinQuest", DailyTreasureQuest = "DailyTreasureQuest";
    public const string DailyIdleChestQuest = "DailyIdleChestQuest", DailyExchangeQuest = "DailyExchangeQuest";
    public const string Daily3StarsQuest = "Daily3StarsQuest", DailyDamageQuest = "DailyDamageQuest";
    public const string WeeklyPlayQuest = "WeeklyPlayQuest", WeeklyDamageQuest = "WeeklyDamageQuest";
    /// <summary>
    /// QuestItem.Claim tells achievements by the word Achievement in the id and gives no bar points
    /// for them, so these ids must keep that word.
    /// </summary>
    public const string AchievementLevelReached = "AchievementLevelReached", AchievementUpgradeBase = "AchievementUpgradeBase";
    public const string AchievementUpgradeHero = "AchievementUpgradeHero", AchievementEvolveHero = "AchievementEvolveHero";
    public const string AchievementCampaign = "AchievementCampaign", AchievementLevelPass = "AchievementLevelPass";

    const CurrencyType Coin = CurrencyType.Coin, Gem = CurrencyType.Gem;

    /// <summary>The ids of each family's tiers. The cloud document holds them all, though the last is seldom offered.</summary>
    public static readonly string[] AchievementLevelReached_All = TierIds(AchievementLevelReached, 11),
        AchievementUpgradeBase_All = TierIds(AchievementUpgradeBase, 12),
        AchievementUpgradeHero_All = TierIds(AchievementUpgradeHero, 13),
        AchievementEvolveHero_All = TierIds(AchievementEvolveHero, 5),
        AchievementCampaign_All = TierIds(AchievementCampaign, 5),
        AchievementLevelPass_All = TierIds(AchievementLevelPass, 5);

    /// <summary>
    /// Static initialisers run in textual order, so this array must stay below the id arrays, or it
    /// would take them as null. Targets rise within a family, so the lowest unclaimed tier is the
    /// first that can be completed. Some progress figures add one to the stored value: a stored
    /// wall upgrade of 19 counts as level 20 and completes the first base tier.
    /// </summary>
    static readonly Family[] Families =
    [
        new(AchievementLevelReached_All, () => GlobalValue.ExperienceCurrentLevel + 1,
            (_, target) => Invariant($"Player reaches level {target}!"),
            [.. Enumerable.Range(1, 10).Select(tier => (10 * tier, 20_000, Coin))]),
        new(AchievementUpgradeBase_All, () => GlobalValue.UpgradeStrongWall + 1,
            (_, target) => Invariant($"Upgrade Base to Level {target}!"),
            [
                (20, 10_000, Coin), (40, 30, Gem), (60, 30, Gem), (80, 45, Gem), (100, 50, Gem),
                (120, 100, Gem), (140, 100, Gem), (160, 100, Gem), (180, 100, Gem), (200, 200, Gem),
            ]),
        new(AchievementUpgradeHero_All, () => GlobalValue.GetQuestProgress(AchievementUpgradeHero) + 1,
            (_, target) => Invariant($"Upgrade A Hero To Level {target}!"),
            [
                (10, 5000, Coin), (20, 10, Gem), (30, 20, Gem), (40, 10_000, Coin), (60, 15_000, Coin), (80, 30, Gem),
                (100, 30_000, Coin), (120, 50, Gem), (140, 100, Gem), (160, 100, Gem), (180, 200, Gem), (200, 200, Gem),
            ]),
        new(AchievementEvolveHero_All, () => GlobalValue.GetQuestProgress(AchievementEvolveHero),
            (tier, target) => tier == 0 ? "Evolve A Hero To 6 Stars!" : Invariant($"Evolve {target} Hero To 6 Stars!"),
            [(1, 50_000, Coin), (5, 500, Gem), (10, 1000, Gem), (15, 2000, Gem)]),
        new(AchievementCampaign_All, () => GlobalValue.LevelPass,
            (tier, _) => Invariant($" Complete Campaign Map {tier + 1} !"),
            // The campaign's four maps end at level 150, so the fifth map's tier keeps its stored id but is never offered.
            [(30, 10_000, Coin), (80, 20_000, Coin), (130, 30_000, Coin), (150, 40_000, Coin)]),
        new(AchievementLevelPass_All, () => GlobalValue.LevelPass + 1,
            (tier, target) => Invariant($" Reach Level {target} {(tier == 0 ? "" : "!")}"),
            [(20, 10_000, Coin), (40, 10_000, Coin), (60, 10_000, Coin), (80, 10_000, Coin)]),
    ];

    /// <summary>
    /// Includes ids past the end of a family's tier table, such as AchievementLevelReached_11,
    /// which GenerateAchievement does not offer.
    /// </summary>
    public static IEnumerable<string> AchievementIds => Families.SelectMany(family => family.Ids);

    /// <summary>The daily quests.</summary>
    public static void GenerateFakeQuest(out List<QuestData> list) => list =
    [
        Counted(DailyPlayQuest, 1, 10_000, Coin, "Play a level!"),
        Counted(DailySpinQuest, 2, 10_000, Coin, "Spin The Wheel Two Times!"),
        Counted(DailyTreasureQuest, 2, 10_000, Coin, "Open Treasure Chest Two Times!"),
        Counted(DailyIdleChestQuest, 2, 10_000, Coin, "Open Idle Rewards Chest Two Times!"),
        Counted(DailyExchangeQuest, 1, 10_000, Coin, "Exchange gems to gold once!"),
        Counted(Daily3StarsQuest, 5, 50, Gem, "Complete 5 Passed level With 3 Stars"),
    ];

    /// <summary>Each family's lowest unclaimed tier, the lower tiers first.</summary>
    public static void GenerateAchievement(out List<QuestData> list) => list =
    [
        .. from family in Families
           let tier = Array.FindIndex(family.Ids, id => GlobalValue.GetQuestState(id) != (int)QuestState.CLAIMED)
           where tier >= 0 && tier < family.Tiers.Length
           orderby tier
           select family.Offer(tier),
    ];

    /// <summary>
    /// Makes both lists afresh, so the answer follows stored progress without the quest screen
    /// being open. Prizes of the points bar are not looked at.
    /// </summary>
    public static bool HasClaimable()
    {
        GenerateFakeQuest(out var daily);
        GenerateAchievement(out var achievements);
        return daily.Concat(achievements).Any(quest => quest.IsClaimable);
    }

    static QuestData Counted(string id, int target, int prize, CurrencyType currency, string description) =>
        new(id, target, currency, prize, description, GlobalValue.GetQuestProgress(id));

    /// <summary>
    /// The first tier has the bare family name and numbering starts at 2: a count of 5 gives
    /// AchievementEvolveHero, then AchievementEvolveHero_2 to AchievementEvolveHero_5.
    /// QuestData.Family cuts the number off at the underscore.
    /// </summary>
    static string[] TierIds(string family, int count) => [family, .. Enumerable.Range(2, count - 1).Select(tier => Invariant($"{family}_{tier}"))];

    /// <summary>
    /// Tiers[n] belongs to Ids[n], so Ids must be at least as long as Tiers. Progress is a
    /// function, read anew at each offer, and one figure serves all tiers.
    /// </summary>
    sealed record Family(string[] Ids, Func<int> Progress, Func<int, int, string> Describe, (int Target, int Prize, CurrencyType Currency)[] Tiers)
    {
        /// <summary>
        /// The tier counts from zero and must be below Tiers.Length, which GenerateAchievement
        /// checks first. Tier 1 of the evolve family gives AchievementEvolveHero_2, target 5 and
        /// 500 gems.
        /// </summary>
        public QuestData Offer(int tier)
        {
            var (target, prize, currency) = Tiers[tier];
            return new(Ids[tier], target, currency, prize, Describe(tier, target), Progress());
        }
    }
}
