using System.Diagnostics;
using Kestmoor.Desktop;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>What the process holds over a hundred battles from all over the campaign, with a visit home after each.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    const int Battles = 100, Stretch = 25;
    const float BattleSeconds = 40;
    const double Megabyte = 1 << 20;

    public string Name => "memory";

    public IEnumerable<Measurement> Measure()
    {
        using var run = new WindowedRun(Players.Finished) { DrawEvery = 40 };
        List<double> resident = [];
        for (int battle = 0; battle < Battles; battle++)
        {
            // A stride with no factor in common with the number of levels gives every stretch its share of each landscape.
            run.EnterBattle(1 + battle * 37 % GlobalValue.LevelPass);
            run.Fight(BattleSeconds);
            run.GoHome();
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        // The first stretch fills the caches of art.
        double early = resident.Skip(Stretch).Take(Stretch).Average(), late = resident.TakeLast(Stretch).Average();
        using var process = Process.GetCurrentProcess();
        return
        [
            // A bigger window needs more of everything, and has no limit of its own.
            new("resident at the peak", process.PeakWorkingSet64 / Megabyte, "MB", BenchCommand.Size == (Display.DefaultWidth, Display.DefaultHeight) ? 400 : null),
            new($"resident over battles {Stretch + 1} to {2 * Stretch}", early, "MB"),
            new($"growth from there to the last {Stretch}", late - early, "MB", 20),
        ];
    }
}
