namespace Kestmoor.Game;

// Aids for whoever writes the wave table. They rewrite the parsed table in memory.
public sealed partial class LevelsConfig
{
    const int SplitLevels = 20;
    const int SplitPasses = 20;
    const int LargestUnsplitCount = 7;
    const int LargestSmallGroup = 3;

    /// <summary>Names the unnamed entries of each first wave after the template at their position.</summary>
    public void FillNames(IReadOnlyList<Template> empty)
    {
        foreach (var wave in FirstWaves(levelConfigs.Length))
        {
            foreach (var (spawn, template) in wave.enemySpawns.Zip(empty))
            {
                if (spawn.enemyName.Length == 0 && spawn.enemyCount > 0) spawn.enemyName = template.Name;
            }
        }
    }

    /// <summary>Breaks the large groups of the early levels' first waves into small ones.</summary>
    public void SplitUnits()
    {
        foreach (var wave in FirstWaves(SplitLevels))
        {
            for (int pass = 0; pass < SplitPasses; pass++) wave.enemySpawns = [.. wave.enemySpawns.SelectMany(Split)];
        }
    }

    /// <summary>Drops the entries of each first wave that spawn nothing.</summary>
    public void RemovedUnused()
    {
        foreach (var wave in FirstWaves(enemyLevelWaves.Length))
            wave.enemySpawns = Array.FindAll(wave.enemySpawns, spawn => spawn.enemyCount > 0);
    }

    /// <summary>Draws each wave's spawn interval: longer when it ends in a large group.</summary>
    public void CalculateTime(EnemyWave[] enemyWaves)
    {
        foreach (var wave in enemyWaves)
        {
            if (wave.enemySpawns is not [.., var last]) continue;
            float seconds = last.enemyCount > LargestSmallGroup ? Rng.Range(0.5f, 1f) : Rng.Range(0f, 0.5f);
            wave.SpawnInterval = Maths.RoundToInt(seconds * 100) / 100f;
        }
    }

    public void CalculateSpawnTimes()
    {
        foreach (var level in enemyLevelWaves) CalculateTime(level.Waves);
    }

    IEnumerable<EnemyWave> FirstWaves(int levels) => enemyLevelWaves.Take(levels).SelectMany(level => level.Waves.Take(1));

    static IEnumerable<EnemySpawn> Split(EnemySpawn spawn)
    {
        if (spawn.enemyCount <= LargestUnsplitCount) return [spawn];
        var few = new EnemySpawn { enemyName = spawn.enemyName, enemyCount = Rng.Range(2, 7) };
        spawn.enemyCount -= few.enemyCount;
        return [few, spawn];
    }
}
