using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Whole frames in the real window, through the level with the most enemies.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    const float LongestSeconds = 180;

    public string Name => "window";

    public IEnumerable<Measurement> Measure()
    {
        using var run = new WindowedRun(Players.Finished);
        var (index, _) = LevelsConfig.Instance.enemyLevelWaves.Index()
            .MaxBy(level => level.Item.Waves.SelectMany(wave => wave.enemySpawns).Sum(spawn => spawn.enemyCount));
        run.EnterBattle(index + 1);
        run.Frames.Clear();
        int crowd = 0;
        run.Game.Stepped += () => crowd = Math.Max(crowd, LevelEnemyManager.Instance.listEnemySpawned.Count(unit => unit.Exists && unit.isAlive));
        run.Fight(LongestSeconds);
        return
        [
            new($"level {index + 1} at its fullest", crowd, "enemies"),
            new($"the middle one of {run.Frames.Count} frames", run.Frames.Percentile(50), "ms"),
            new("the 99th percentile", run.Frames.Percentile(99), "ms", 16.7),
            new("the longest", run.Frames.Max(), "ms"),
        ];
    }
}
