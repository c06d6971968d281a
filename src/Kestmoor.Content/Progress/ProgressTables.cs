using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The shipped tables of the campaign and of the account levels.</summary>
public static class ProgressTables
{
    const int AccountLevels = 100;
    const int FirstLevelXp = 200;
    const int XpGrowthPerLevel = 100;

    /// <summary>Sets up the campaign, with as many levels as the prize table has.</summary>
    public static void Fill(LevelsConfig config, Func<string, Template?> findEnemy)
    {
        config.findEnemy = findEnemy;
        config.levelPrizeJson = TextAsset.Load("tables/level-prizes.json");
        config.levelEnemyWavesJson = TextAsset.Load("tables/level-waves.json");
        var prizes = LevelTableReader.ReadPrizes(config.levelPrizeJson, levelCount: 1);
        config.levelConfigs = [.. prizes.Select((prize, index) => new LevelConfigs { level = index + 1, defaultExp = prize.xpEarning })];
    }

    public static void Fill(ExperienceManager manager) => manager.levelExperienceData =
    [
        .. Enumerable.Range(0, AccountLevels)
            .Select(level => new LevelExperienceData { requiredLevelXp = FirstLevelXp + XpGrowthPerLevel * level }),
    ];
}
