/*
 * Builds the list that ties each name in the cloud document to a getter and a setter of the stored
 * values. Read gives the value to save; Restorer checks a value from the document and returns the
 * write to perform, or null if the type or range is wrong, so a caller can check values before
 * writing any. Fields joins the fixed fields with those generated for quests, units and levels.
 * The helpers such as Count and Words come from CloudField, and most of the stored values from
 * GlobalValue.
 */
using static Kestmoor.Game.CloudField;
using static Kestmoor.Game.GlobalValue;

namespace Kestmoor.Game;

/// <summary>The cloud document's fields, for both the save and the restore. Their names are shared with other devices: never rename.</summary>
static class CloudDocument
{
    /// <summary>
    /// The highest evolution level that a restore accepts. A value above it is refused and not
    /// lowered to fit, so 7 leaves the device's own level as it is.
    /// </summary>
    public const int MaxEvolution = 6;

    /// <summary>
    /// Levels count from 0, so the star fields run from LevelStars0 to LevelStars299. MaxStars and
    /// LastOffer are the highest values accepted, with 0 as the lowest.
    /// </summary>
    const int LevelsWithStars = 300, MaxStars = 3, LastOffer = 4;

    /// <summary>Far beyond what can be paid for, and low enough for the formulas that loop over a level.</summary>
    const int MaxUpgrade = 10_000;

    /// <summary>
    /// Each id yields two fields, one for progress and one for state, so a quest added here is both
    /// saved and restored.
    /// </summary>
    static readonly string[] DailyQuests =
        [Quest.DailyIdleChestQuest, Quest.DailyExchangeQuest, Quest.DailyPlayQuest, Quest.DailySpinQuest, Quest.DailyTreasureQuest];

    /// <summary>
    /// The highest valid index into allTurrets: 4 for five turrets. An empty list gives -1, and
    /// then Count refuses every value. It is read while the list of fields is built, so
    /// HeroDockManager.instance must exist for a save as well as for a restore.
    /// </summary>
    static int LastTurret => HeroDockManager.instance.allTurrets.Count - 1;

    /// <summary>
    /// The bound for LevelReached: 299 is taken over, 300 is refused.
    /// </summary>
    static int LastLevel => LevelsWithStars - 1;

    // Only a restore needs the bound, and restores happen at home, where the avatars are.
    static int LastAvatar => (Scenes.Find<AvatarManager>()?.avatarcons.Length ?? 1) - 1;

    /// <summary>
    /// Each call builds a new list and fixes the bounds at that moment, while the stored values are
    /// read only when Read is called. Units that share a fragment type produce the same fragment
    /// field more than once, with the same value behind it, so code that keys the fields by name
    /// must put up with repeats.
    /// </summary>
    public static IEnumerable<CloudField> Fields() =>
    [
        .. FixedFields(),
        .. DailyQuests.Select(ProgressOf),
        .. DailyQuests.Select(StateOf),
        .. Quest.AchievementIds.SelectMany(id => new[] { StateOf(id), ProgressOf(id) }),
        .. HeroDockManager.GetAllDefenders().SelectMany(unit => UnitFields(unit.uniqueId, unit.fragmentType)),
        .. Enumerable.Range(0, LevelsWithStars).Select(StarsOf),
    ];

    /// <summary>
    /// The suffix follows the id directly, with no separator. Progress has no upper bound here, but
    /// a negative value is refused.
    /// </summary>
    static CloudField ProgressOf(string id) => Count(id + "Progress", () => GetQuestProgress(id), v => SetQuestProgress(id, v));

    /// <summary>
    /// CLAIMED is the highest state accepted, so a state added with a greater number would be saved
    /// but refused on restore unless this bound moves too.
    /// </summary>
    static CloudField StateOf(string id) => Count(id + "State", () => GetQuestState(id), v => SetQuestState(id, v), (int)QuestState.CLAIMED);

    /// <summary>
    /// The name is formatted with the invariant culture, so that every device arrives at the same
    /// name for a level whatever its language. LevelStar with one argument reads and with two
    /// writes.
    /// </summary>
    static CloudField StarsOf(int level) =>
        Count(FormattableString.Invariant($"LevelStars{level}"), () => LevelStar(level), v => LevelStar(level, v), MaxStars);

    /// <summary>
    /// Four names start with the unit's id, but the fragment count uses the key of its fragment
    /// type, because fragments are stored by type and not by unit. The unlocked flag is a whole
    /// number here, so a true or false in the document is refused.
    /// </summary>
    static CloudField[] UnitFields(string id, FragmentType fragment) =>
    [
        Count(id + "isUnlocked", () => GetHeroIsUnlocked(id), v => SetHeroIsUnlocked(id, v)),
        Count(id + "EvolutionLevel", () => GetEvolutionLevel(id), v => SetEvolutionLevel(id, v), MaxEvolution),
        Count(id + "upgradeHealthCurrent", () => GetCharacterCurrentUpgrade(id), v => SetCharacterCurrentUpgrade(id, v), MaxUpgrade),
        Count(ItemKeys<FragmentType>.Of(fragment), () => GetItem(fragment), v => SetItem(fragment, v)),
        Count(id + "UpgradedDamage", () => GetUpgradedDamage(id), v => SetUpgradedDamage(id, v)),
    ];

    /// <summary>
    /// The text is the name in the document and can differ from the property behind it:
    /// LevelReached mirrors LevelPass, and SpecialOffers mirrors SpecialOfferStartTime. The helper
    /// sets what a restore accepts: Switch a boolean, Number any int, Count an int from 0 up to its
    /// bound, Words any text, Claims five digits of 0 or 1. Whole numbers may arrive as long, but
    /// one outside the int range, such as 3,000,000,000, is refused. PlayerAllPower is saved from
    /// the computed RosterPower, yet restored into the stored property.
    /// </summary>
    static CloudField[] FixedFields() =>
    [
        Switch("isSound", () => isSound, v => isSound = v),
        Switch("isMusic", () => isMusic, v => isMusic = v),
        Switch("isNewGame", () => isNewGame, v => isNewGame = v),
        // Written for the record only: a device keeps its own name.
        Words("UserName", () => UserName, _ => { }),
        Count("LeaderboardScore", () => LeaderboardScore, v => LeaderboardScore = v),
        Number("OnlineSave", () => OnlineSave, v => OnlineSave = v),
        Number("FireStoreStatus", () => FireStoreStatus, v => FireStoreStatus = v),
        Number("SpinedinDay", () => SpinedinDay, v => SpinedinDay = v),
        Words("SpinResetTime", () => SpinResetTime, v => SpinResetTime = v),
        Count("todayQuestEarnedPoints", () => TodayQuestEarnedPoints, v => TodayQuestEarnedPoints = v),
        Count("weekQuestEarnedPoints", () => WeekQuestEarnedPoints, v => WeekQuestEarnedPoints = v),
        Claims("TodayClaimedQuestBarPrize", () => TodayClaimedQuestBarPrize, v => TodayClaimedQuestBarPrize = v),
        Claims("weekClaimedChests", () => WeekClaimedChests, v => WeekClaimedChests = v),
        Words("IdleChestLastClaimTime", () => IdleChestLastClaimTime, v => IdleChestLastClaimTime = v),
        Words("todayQuestStartTime", () => TodayQuestStartTime, v => TodayQuestStartTime = v),
        Words("SpecialOffers", () => SpecialOfferStartTime, v => SpecialOfferStartTime = v),
        Words("weekQuestStartTime", () => WeekQuestStartTime, v => WeekQuestStartTime = v),
        Count("AchievementLevelReached", () => AchievementLevelReached, v => AchievementLevelReached = v),
        Count("AchievementUpgradeBase", () => AchievementUpgradeBase, v => AchievementUpgradeBase = v),
        Count("AchievementUpgradeHero", () => AchievementUpgradeHero, v => AchievementUpgradeHero = v),
        Count("AchievementEvolveHero", () => AchievementEvolveHero, v => AchievementEvolveHero = v),
        Count("AchievementCampaign", () => AchievementCampaign, v => AchievementCampaign = v),
        Number("lastDayShowNativeAd1", () => lastDayShowNativeAd1, v => lastDayShowNativeAd1 = v),
        Number("lastDayShowNativeAd2", () => lastDayShowNativeAd2, v => lastDayShowNativeAd2 = v),
        Number("lastDayShowNativeAd3", () => lastDayShowNativeAd3, v => lastDayShowNativeAd3 = v),
        Count("CurrentTurret", () => CurrentTurret, v => CurrentTurret = v, LastTurret),
        Words("FreeCoinChestTimer", () => FreeCoinChestResetTime, v => FreeCoinChestResetTime = v),
        Words("FreeGemChestTimer", () => FreeGemChestResetTime, v => FreeGemChestResetTime = v),
        Count("LevelReached", () => LevelPass, v => LevelPass = v, LastLevel),
        Count("ItemPoison", () => ItemPoison, v => ItemPoison = v),
        Count("ItemFreeze", () => ItemFreeze, v => ItemFreeze = v),
        Count("UpgradeStrongWall", () => UpgradeStrongWall, v => UpgradeStrongWall = v, MaxUpgrade),
        Count("FortMaxManaLevel", () => FortMaxManaLevel, v => FortMaxManaLevel = v, MaxUpgrade),
        Count("FortManaRecovery", () => FortManaRecoveryLevel, v => FortManaRecoveryLevel = v, MaxUpgrade),
        Count("FortUnlockedSkills", () => FortUnlockedSkills, v => FortUnlockedSkills = v, MaxUpgrade),
        Count("FortUnlockedPlatforms", () => FortUnlockedPlatforms, v => FortUnlockedPlatforms = v, HeroDockManager.SlotCount),
        Count("CurrentAvatar", () => CurrentAvatar, v => CurrentAvatar = v, LastAvatar),
        Number("DebugTime", () => DebugTimeDailyReward, v => DebugTimeDailyReward = v),
        Count("LastReward", () => LastRewardDailyReward, v => LastRewardDailyReward = v),
        Words("LastRewardTime", () => LastRewardTimeDailyReward, v => LastRewardTimeDailyReward = v),
        Count("currentLevel", () => ExperienceCurrentLevel, v => ExperienceCurrentLevel = v, MaxUpgrade),
        Count("totalExperience", () => ExperienceTotal, v => ExperienceTotal = v),
        Number("IncreaseGameSpeedDontShowAgain", () => IncreaseGameSpeedTutorial, v => IncreaseGameSpeedTutorial = v),
        Number("DontShowAgain", () => SwipeScreenTutorial, v => SwipeScreenTutorial = v),
        Number("DailyRewardIsUnlocked", () => DailyRewardIsUnlocked, v => DailyRewardIsUnlocked = v),
        Number("ChallengesIsUnlocked", () => ChallengesIsUnlocked, v => ChallengesIsUnlocked = v),
        Number("LuckyIsUnlocked", () => LuckySpinIsUnlocked, v => LuckySpinIsUnlocked = v),
        Number("ShopIsUnlocked", () => ShopIsUnlocked, v => ShopIsUnlocked = v),
        Number("QuestIsUnlocked", () => QuestIsUnlocked, v => QuestIsUnlocked = v),
        Words("WishList", () => ShopWishList, v => ShopWishList = v),
        Number("tutorialGame", () => TutorialGame, v => TutorialGame = v),
        Number("tutorialupgread", () => GlobalValue.Tutorial_Upgrade, v => GlobalValue.Tutorial_Upgrade = v),
        Number("tutorialmidGame", () => TutorialMidGame, v => TutorialMidGame = v),
        Number("tutorialGMenu", () => Tutorial_Menu, v => Tutorial_Menu = v),
        Number("tutorialbase", () => Tutorial_Base, v => Tutorial_Base = v),
        Number("TUROIALHealth", () => Tutorial_Health, v => Tutorial_Health = v),
        Number("tutorialQuest", () => Tutorial_quest, v => Tutorial_quest = v),
        Count("losttrack", () => Losing_Traker, v => Losing_Traker = v),
        Count("CoinShop1_key", () => CoinShop1, v => CoinShop1 = v),
        Count("CoinShop2_key", () => CoinShop2, v => CoinShop2 = v),
        Count("CoinShop3_key", () => CoinShop3, v => CoinShop3 = v),
        Words("nakamaauthtoken", () => NakamaAuthToken, v => NakamaAuthToken = v),
        Words("nakamarefreshtoken", () => NakamaRefreshToken, v => NakamaRefreshToken = v),
        Words("nakamaguid", () => NakamaGUID, v => NakamaGUID = v),
        Number("leaderboardsaved", () => LeaderboardSaved, v => LeaderboardSaved = v),
        Number("OfflineEarningOfflineNotification", () => OfflineEarningOfflineNotification, v => OfflineEarningOfflineNotification = v),
        Number("DailyRewardOfflineNotification", () => DailyRewardOfflineNotification, v => DailyRewardOfflineNotification = v),
        Count("PlayerAllPower", () => ExperienceUi.RosterPower, v => PlayerAllPower = v),
        Count("SpecialOffer", () => SavedSpecialOffer, v => SavedSpecialOffer = v, LastOffer),
        Count("Coin", () => SavedCoins, v => SavedCoins = v),
        Count("Gem", () => SavedGems, v => SavedGems = v),
    ];
}
