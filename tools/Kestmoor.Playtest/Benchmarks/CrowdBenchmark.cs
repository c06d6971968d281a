/*
 * Steps a proving ground full of enemies and yields time and allocation for each frame. Measure is
 * lazy, so each March runs only when the caller asks for the next figure.
 */
using System.Diagnostics;
using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>What a crowd of enemies costs to simulate while it marches on the wall and attacks it.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    const int Frames = 1200;

    public string Name => "crowd";

    public IEnumerable<Measurement> Measure()
    {
        // The first run only warms the code up.
        March(400);
        var (hundred, bytes) = March(100);
        yield return new("100 enemies", hundred, "ms a frame", 1);
        yield return new("100 enemies allocate, attacks included", bytes, "bytes a frame");
        // Starting at 40 to 54 instead of -4 to 10 measures the march by itself.
        yield return new("100 enemies allocate on the march", March(100, from: 40).Bytes, "bytes a frame");
        yield return new("400 enemies", March(400).Milliseconds, "ms a frame", 5);
    }

    static (double Milliseconds, double Bytes) March(int count, float from = -4)
    {
        var game = Proving.Ground();
        var kinds = Enemies.Rows.Where(row => row.Kind <= EnemyKind.Thrower).ToList();
        // Kinds take turns, and the last number moves on after each full round: with 4 kinds,
        // enemies 0 to 3 get 0, 4 to 7 get 1, and 20 starts again at 0.
        for (int i = 0; i < count; i++) Proving.Send(kinds[i % kinds.Count].Name, from + Rng.Range(0f, 14), i / kinds.Count % 5);
        // These first three seconds stay outside the measurement.
        game.Run(3);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        game.Step(Frames);
        return (watch.Elapsed.TotalMilliseconds / Frames, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
    }
}
