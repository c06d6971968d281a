using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// What a data folder holds that a player earned or paid for once: levels and stars, units and their upgrades, the finished lessons,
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
        // A lesson's step may go back, to teach again what a restart broke off, but a finished lesson stays finished.
        progress.Finished("battle lessons", GlobalValue.TutorialGame >= Tutorial_InGame.LastStep);
        progress.Finished("home lessons", GlobalValue.Tutorial_Menu >= 20);
        progress.Finished("fortress lesson", GlobalValue.Tutorial_Base >= 2);
        progress.Finished("upgrade lesson", GlobalValue.Tutorial_Upgrade >= 5);
        progress.Finished("quest lesson", GlobalValue.Tutorial_quest >= 7);
        progress.Finished("mana lesson", GlobalValue.TutorialMidGame >= 3);
        progress.Finished("health lesson", GlobalValue.Tutorial_Health >= 2);
        progress.Finished("speed lesson", GlobalValue.IncreaseGameSpeedTutorial >= 1);
        progress.Finished("swipe lesson", GlobalValue.SwipeScreenTutorial >= 1);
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

    void Finished(string lesson, bool finished) => counts[$"{lesson} finished"] = finished ? 1 : 0;

    static bool Unclaimed(string before, string after) => before.Index().Any(mark => mark.Item == '1' && (mark.Index >= after.Length || after[mark.Index] != '1'));
}
