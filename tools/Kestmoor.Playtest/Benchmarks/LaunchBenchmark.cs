/*
 * Starts the real program five times, each in a fresh scratch folder so that no launch finds what
 * an earlier one saved, and reports two waits.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>How long a new player waits for the real program: the middle one of several first launches.</summary>
public sealed class LaunchBenchmark : IBenchmark
{
    const int Launches = 5;

    public string Name => "launch";

    public IEnumerable<Measurement> Measure()
    {
        // Without the list, each measurement below would launch the program five times again.
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        yield return new("first frame", launches.Select(launch => launch.Frame).Percentile(50), "s", 0.9);
        // The worst gap is taken here, so one slow launch is enough to exceed the limit.
        yield return new("art ready after the first frame", launches.Max(launch => launch.Art - launch.Frame), "s", FlashScene.Seconds);
    }

    static (double Frame, double Art) Launch()
    {
        using var folder = new ScratchFolder();
        using var program = new RealProgram(folder.Path, size: BenchCommand.Size);
        return (program.Await("First frame"), program.Await("The art is ready"));
    }
}
