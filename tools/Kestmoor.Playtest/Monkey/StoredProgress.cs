using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// What a data folder holds that a player earned or paid for once: levels and stars, units and their upgrades, the steps of the lessons,
/// and the prizes marked as claimed. None of it may go back, or a prize could be paid again.
/// </summary>
internal sealed class StoredProgress
{
    readonly Dictionary<string, int> counts = [];
    readonly Dictionary<string, string> claims = [];

    StoredProgress()
    {
    }

    /// <summary>What was wrong with the file, if the game could not load it.</summary>
    public string? Damage { get; private init; }

    public int LevelReached => counts.GetValueOrDefault("level reached");

    public static StoredProgress Read(string folder)
    {
        using var save = new PreferenceFile(folder);
        if (save.TryTakeNotice(out string? damage)) return new() { Damage = $"the save was damaged: {damage}" };
        _ = new World(new WorldOptions { Prefs = save.Store });
        var progress = new StoredProgress();
        progress.Count("level reached", GlobalValue.LevelPass);
        progress.Count("wall", GlobalValue.UpgradeStrongWall);
        for (int level = 1; level <= GlobalValue.LevelPass + 1; level++) progress.Count($"stars of level {level}", GlobalValue.LevelStar(level));
        foreach (var unit in Roster.All)
        {
            progress.Count($"{unit.Id} unlocked", GlobalValue.GetHeroIsUnlocked(unit.Id));
            progress.Count($"{unit.Id} evolution", GlobalValue.GetEvolutionLevel(unit.Id));
            progress.Count($"{unit.Id} upgrade", GlobalValue.GetCharacterCurrentUpgrade(unit.Id));
        }
        progress.Count("battle lesson", GlobalValue.TutorialGame);
        progress.Count("menu lesson", GlobalValue.Tutorial_Menu);
        progress.Count("base lesson", GlobalValue.Tutorial_Base);
        progress.Count("upgrade lesson", GlobalValue.Tutorial_Upgrade);
        progress.Count("quest lesson", GlobalValue.Tutorial_quest);
        progress.Count("mana lesson", GlobalValue.TutorialMidGame);
        progress.Count("health lesson", GlobalValue.Tutorial_Health);
        progress.Count("speed lesson", GlobalValue.IncreaseGameSpeedTutorial);
        progress.Count("swipe lesson", GlobalValue.SwipeScreenTutorial);
        progress.Count("days of the calendar claimed", GlobalValue.LastRewardDailyReward);
        progress.Count("levels reached for achievements", GlobalValue.AchievementLevelReached);
        progress.Count("base upgrades for achievements", GlobalValue.AchievementUpgradeBase);
        progress.Count("hero upgrades for achievements", GlobalValue.AchievementUpgradeHero);
        progress.Count("evolutions for achievements", GlobalValue.AchievementEvolveHero);
        progress.Count("campaign achievements", GlobalValue.AchievementCampaign);
        progress.claims["daily points prizes"] = GlobalValue.TodayClaimedQuestBarPrize;
        progress.claims["weekly chests"] = GlobalValue.WeekClaimedChests;
        return progress;
    }

    /// <summary>Says what went back since an earlier look at the same folder, or null when nothing did.</summary>
    public string? LossesFrom(StoredProgress earlier)
    {
        List<string> lost =
        [
            .. earlier.counts.Where(pair => counts.GetValueOrDefault(pair.Key) < pair.Value)
                .Select(pair => $"{pair.Key} went from {pair.Value} to {counts.GetValueOrDefault(pair.Key)}"),
            .. earlier.claims.Where(pair => Unclaimed(pair.Value, claims.GetValueOrDefault(pair.Key, "")))
                .Select(pair => $"{pair.Key} went from {pair.Value} to {claims.GetValueOrDefault(pair.Key)}"),
        ];
        return lost.Count == 0 ? null : string.Join("; ", lost);
    }

    void Count(string what, int value) => counts[what] = value;

    static bool Unclaimed(string before, string after) => before.Index().Any(mark => mark.Item == '1' && (mark.Index >= after.Length || after[mark.Index] != '1'));
}
