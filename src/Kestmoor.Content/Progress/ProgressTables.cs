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
        config.levelConfigs = [.. prizes.Select((prize, index) => new LevelConfigs
        {
            level = index + 1,
            defaultExp = prize.xpEarning,
            overrideDefaultBackgroundSettings = index + 1 == NearerLevel,
            overrideBackgroundSettings = index + 1 == NearerLevel ? Nearer : new(),
        })];
    }

    /// <summary>
    /// Every thirteenth level takes the background settings of the thirteenth, the lich's lair at 130 among them: its picture
    /// is drawn a little nearer and taller, about the near edge of the road so that the road stays under the feet.
    /// </summary>
    const int NearerLevel = 13;

    static OverrideBackgroundSettings Nearer => new() { backgroundScale = 1.5072f, backgroundOffset = new(-1.54f, 0.708f) };

    public static void Fill(ExperienceManager manager) => manager.levelExperienceData =
    [
        .. Enumerable.Range(0, AccountLevels)
            .Select(level => new LevelExperienceData { requiredLevelXp = FirstLevelXp + XpGrowthPerLevel * level }),
    ];
}
