namespace Kestmoor.Game;

// The campaign, the account level and the features that winning opens (1 = open).
public static partial class GlobalValue
{
    public const string LevelReachedKey = "LevelReached";
    public const string CurrentExperienceLevelKey = "currentLevel";
    public const string TotalExperienceKey = "totalExperience";
    public const string LOSTTRACK = "losttrack";
    public const string REDIRECT = "ScenesRedirect";
    public const string DailyRewardIsUnlockedKey = "DailyRewardIsUnlocked";
    public const string ChallengesIsUnlockedKey = "ChallengesIsUnlocked";
    public const string LuckySpinIsUnlockedKey = "LuckyIsUnlocked";
    public const string ShopIsUnlockedKey = "ShopIsUnlocked";
    public const string QuestIsUnlockedKey = "QuestIsUnlocked";

    /// <summary>The highest level won, 0 for none. The next one to play is this plus 1.</summary>
    public static int LevelPass { get => Store.GetInt(LevelReachedKey); set => Store.SetInt(LevelReachedKey, value); }

    /// <summary>The account level, counted from 0.</summary>
    public static int ExperienceCurrentLevel
    {
        get => Store.GetInt(CurrentExperienceLevelKey);
        set => Store.SetInt(CurrentExperienceLevelKey, value);
    }

    public static int ExperienceTotal { get => Store.GetInt(TotalExperienceKey); set => Store.SetInt(TotalExperienceKey, value); }

    /// <summary>Battles lost since the last win or the start of the run.</summary>
    public static int Losing_Traker { get => Store.GetInt(LOSTTRACK); set => Store.SetInt(LOSTTRACK, value); }

    /// <summary>The panel that the home scene opens when it loads. Whoever acts on it sets it back to 0.</summary>
    public static int Scenes_ReDirect { get => Store.GetInt(REDIRECT); set => Store.SetInt(REDIRECT, value); }

    public static int DailyRewardIsUnlocked
    {
        get => Store.GetInt(DailyRewardIsUnlockedKey);
        set => Store.SetInt(DailyRewardIsUnlockedKey, value);
    }

    public static int ChallengesIsUnlocked
    {
        get => Store.GetInt(ChallengesIsUnlockedKey);
        set => Store.SetInt(ChallengesIsUnlockedKey, value);
    }

    public static int LuckySpinIsUnlocked
    {
        get => Store.GetInt(LuckySpinIsUnlockedKey);
        set => Store.SetInt(LuckySpinIsUnlockedKey, value);
    }

    public static int ShopIsUnlocked { get => Store.GetInt(ShopIsUnlockedKey); set => Store.SetInt(ShopIsUnlockedKey, value); }

    public static int QuestIsUnlocked { get => Store.GetInt(QuestIsUnlockedKey); set => Store.SetInt(QuestIsUnlockedKey, value); }

    /// <summary>The best star count of a level.</summary>
    public static int LevelStar(int level) => Store.GetInt(LevelStarKey(level));

    /// <summary>Records a result; a replay with fewer stars never lowers the record.</summary>
    public static void LevelStar(int level, int stars)
    {
        if (stars > LevelStar(level)) Store.SetInt(LevelStarKey(level), stars);
    }

    /// <summary>1 once a map's star chest has been claimed.</summary>
    public static int GetMissionChestProgress(int map, int chest) => Store.GetInt(MissionChestKey(map, chest));

    public static void SetMissionChestProgress(int map, int chest) => Store.SetInt(MissionChestKey(map, chest), 1);

    // The leaderboard's score adds up the stars of every level won, once a minute.
    static readonly NumberedKeys LevelStarKeys = new("LevelStars");

    static string LevelStarKey(int level) => LevelStarKeys[level];

    static string MissionChestKey(int map, int chest) => FormattableString.Invariant($"ChestCount_Map{map}_Chest{chest}");
}
