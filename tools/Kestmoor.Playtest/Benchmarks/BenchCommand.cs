using System.CommandLine;
using System.Diagnostics;

namespace Kestmoor.Playtest;

/// <summary>The verb that runs every <see cref="IBenchmark"/>.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure the game against its limits. Needs a display, and a Release build to mean anything.")
    {
        var only = new Option<string>("--only") { Description = "Only the benchmark of this name." };
        Options.Add(only);
        SetAction(given => given.GetValue(only) is { } name ? Run(name) : RunAll());
    }

    /// <summary>Each has a process of its own, so that none finds the memory filled or the code compiled by another.</summary>
    static int RunAll()
    {
        int failed = Discovery.All<IBenchmark>().Count(benchmark =>
        {
            string program = Path.ChangeExtension(typeof(BenchCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
            using var process = Process.Start(program, ["bench", "--only", benchmark.Name]);
            process.WaitForExit();
            return process.ExitCode != 0;
        });
        Console.WriteLine($"{failed} benchmarks failed");
        return failed == 0 ? 0 : 1;
    }

    static int Run(string name)
    {
        int measured = 0, over = 0;
        foreach (var benchmark in Discovery.All<IBenchmark>().Where(benchmark => benchmark.Name == name))
        {
            foreach (var figure in benchmark.Measure())
            {
                Console.WriteLine($"{benchmark.Name}: {figure}{(figure.IsOver ? " OVER" : "")}");
                measured++;
                if (figure.IsOver) over++;
            }
        }
        Console.WriteLine($"{measured} figures, {over} over their limit");
        return measured > 0 && over == 0 ? 0 : 1;
    }
}
