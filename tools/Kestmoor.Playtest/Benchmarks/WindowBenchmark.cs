using Kestmoor.Desktop;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Whole frames in the real window, through the level with the most enemies, each followed by a frame of as many quads from bare
/// library calls, so that both take the same share of whatever else the machine is doing.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    const float LongestSeconds = 180;

    public string Name => "window";

    public IEnumerable<Measurement> Measure()
    {
        using var run = new WindowedRun(Players.Finished);
        using var bare = new BareQuads(run.Window.View);
        var (index, _) = LevelsConfig.Instance.enemyLevelWaves.Index()
            .MaxBy(level => level.Item.Waves.SelectMany(wave => wave.enemySpawns).Sum(spawn => spawn.enemyCount));
        run.EnterBattle(index + 1);
        run.Frames.Clear();
        List<double> bareFrames = [];
        int crowd = 0, quads = 0;
        run.Game.Stepped += () =>
        {
            crowd = Math.Max(crowd, LevelEnemyManager.Instance.listEnemySpawned.Count(unit => unit.Exists && unit.isAlive));
            quads = Math.Max(quads, run.Window.Quads);
            bareFrames.Add(bare.Frame(run.Window.Quads));
        };
        run.Fight(LongestSeconds);
        double engine = run.Frames.Percentile(99), library = bareFrames.Percentile(99);
        return
        [
            new($"level {index + 1} at its fullest", crowd, "enemies"),
            new($"the most quads in one of {run.Frames.Count} frames", quads, "quads"),
            new("the middle frame", run.Frames.Percentile(50), "ms"),
            new("the 99th percentile", engine, "ms"),
            new("the longest", run.Frames.Max(), "ms"),
            new("the 99th percentile of as many quads by bare calls", library, "ms"),
            new("the game against bare calls", engine / library, "times", 1.25),
        ];
    }
}
