namespace Kestmoor.Game;

/// <summary>The campaign's tables: each level's settings, prize and waves, and the enemy templates that the waves name.</summary>
public sealed partial class LevelsConfig : Component
{
    const int UnknownLevelExp = 9999;

    // The first thirteen levels carry the background settings of all the later ones.
    const int BackgroundCycle = 13;

    public static LevelsConfig Instance = null!;

    /// <summary>One record for each level, in order.</summary>
    public LevelConfigs[] levelConfigs = [];

    public TextAsset levelPrizeJson = null!;
    public TextAsset levelEnemyWavesJson = null!;

    /// <summary>The enemy catalogue: the template of exactly this name, or null.</summary>
    public Func<string, Template?> findEnemy = _ => null;

    /// <summary>Element n - 1 is the prize of level n.</summary>
    public LevelPrize[] LevelPrizeJsonConfig = [];

    /// <summary>The waves of each element of <see cref="levelConfigs"/>.</summary>
    public EnemyLevelWaves[] enemyLevelWaves = [];

    public static Template? GetEnemyPrefab(string enemyName) => Instance.findEnemy(enemyName);

    /// <summary>The waves of the level being played, or null when there is no such level.</summary>
    public EnemyWave[]? GetLevelWave()
    {
        int index = Array.FindIndex(levelConfigs, config => config.level == GlobalValue.levelPlaying);
        return index < 0 ? null : enemyLevelWaves[index].Waves;
    }

    public int GetCurrentLevelExp() => ConfigOf(GlobalValue.levelPlaying)?.defaultExp ?? UnknownLevelExp;

    public LevelConfigs? GetBackground()
    {
        int remainder = GlobalValue.levelPlaying % BackgroundCycle;
        return ConfigOf(remainder == 0 ? BackgroundCycle : remainder);
    }

    protected override void OnWake()
    {
        if (!Singleton.KeepFirst(this, ref Instance)) return;

        // Parsed on waking, so that any component's first frame can read the tables.
        LevelPrizeJsonConfig = LevelTableReader.ReadPrizes(levelPrizeJson, levelConfigs.Length);
        enemyLevelWaves = LevelTableReader.ReadWaves(levelEnemyWavesJson, levelConfigs.Length, name => findEnemy(name) is not null);
    }

    LevelConfigs? ConfigOf(int level) => Array.Find(levelConfigs, config => config.level == level);
}
