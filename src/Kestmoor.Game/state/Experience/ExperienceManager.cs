namespace Kestmoor.Game;

/// <summary>
/// The account level: it grows with experience and pays gems. Both numbers are read from the store every time,
/// so a data reset or a cloud restore is never overwritten with older ones.
/// </summary>
public sealed class ExperienceManager : Component
{
    const string Achievement = "AchievementLevelReached";
    const string MaxText = "MAX";
    const int LastLevelOfSmallReward = 10;
    const int SmallReward = 50;
    const int LargeReward = 100;

    public static ExperienceManager Instance = null!;

    public readonly Signal experienceChanged = new();
    public readonly Signal levelChanged = new();

    public LevelExperienceData[] levelExperienceData = [];

    /// <summary>The limited offer's note to itself, which lasts for the run.</summary>
    public bool ShouldShowLimitedOffer;

    public int totalExperience => GlobalValue.ExperienceTotal;

    /// <summary>Counted from 0; the table's length means that every threshold is passed.</summary>
    public int currentLevel => Math.Max(0, GlobalValue.ExperienceCurrentLevel);

    /// <summary>The gems paid for reaching the current level.</summary>
    public int LevelUpGems => currentLevel <= LastLevelOfSmallReward ? SmallReward : LargeReward;

    /// <summary>The level as the player sees it.</summary>
    public string LevelText => IsMaxed ? MaxText : FormattableString.Invariant($"{currentLevel + 1}");

    /// <summary>The progress through the level as the player sees it, such as "50 / 300".</summary>
    public string ExperienceText => IsMaxed ? MaxText : FormattableString.Invariant($"{EarnedInLevel:N0} / {NeededForLevel:N0}");

    bool IsMaxed => currentLevel >= levelExperienceData.Length;

    int EarnedInLevel => totalExperience - (currentLevel == 0 ? 0 : levelExperienceData[currentLevel - 1].requiredTotalXp);

    int NeededForLevel => levelExperienceData[currentLevel].requiredLevelXp;

    public int GetMaxLevelIndex() => levelExperienceData.Length - 1;

    /// <summary>The fraction of the current level that is earned.</summary>
    public float GetLevelProgress() => IsMaxed ? 1 : (float)EarnedInLevel / NeededForLevel;

    public void AddExperience(int xp)
    {
        if (xp <= 0) return;
        GlobalValue.ExperienceTotal = Capped.Sum(totalExperience, xp);
        CheckLevelProgress();
        experienceChanged.Raise();
    }

    /// <summary>Raises the level to what the experience has earned, and pays once however many levels that is.</summary>
    public void CheckLevelProgress()
    {
        int gained = levelExperienceData.Skip(currentLevel).Count(level => totalExperience >= level.requiredTotalXp);
        if (gained == 0) return;

        GlobalValue.ExperienceCurrentLevel = currentLevel + gained;
        levelChanged.Raise();
        Log.Info(FormattableString.Invariant($"Level Changed  {currentLevel}"));
        GlobalValue.AddItem(CurrencyType.Gem, LevelUpGems);
        if (currentLevel is 10 or 20 or 30) GlobalValue.SetQuestProgress(Achievement, currentLevel / 10);
    }

    protected override void OnWake()
    {
        if (Singleton.KeepFirst(this, ref Instance)) CalculateTotalRequiredXp();
    }

    protected override void OnStart()
    {
        CheckLevelProgress();
        GlobalValue.Losing_Traker = 0;
    }

    void CalculateTotalRequiredXp()
    {
        int sum = 0;
        foreach (var level in levelExperienceData)
        {
            sum = Capped.Sum(sum, level.requiredLevelXp);
            level.requiredTotalXp = Capped.Sum(level.requiredTotalXp, sum);
        }
    }
}
