/*
 * Runs the benchmarks and turns their figures into an exit code. Without a name, RunAll starts
 * this same program once for each benchmark, passing its name with --only, and the child takes the
 * Run path. The parent knows a child's result only by its exit code, so Run must return nonzero
 * when a figure is over its limit.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestmoor.Desktop;

namespace Kestmoor.Playtest;

/// <summary>The verb that runs every <see cref="IBenchmark"/>.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure the game against its limits. Needs a display, and a Release build to mean anything.")
    {
        var only = new Option<string>("--only") { Description = "Only the benchmark of this name." };
        var size = new SizeOption("The window's size in pixels, for the benchmarks that draw.");
        Options.Add(only);
        Options.Add(size);
        SetAction(given =>
        {
            // Set before anything runs, because benchmarks read the size from this static
            // property.
            Size = given.GetValue(size);
            return given.GetValue(only) is { } name ? Run(name) : RunAll();
        });
    }

    /// <summary>The size of the window that the benchmarks draw on.</summary>
    public static (int Width, int Height) Size { get; private set; } = (Display.DefaultWidth, Display.DefaultHeight);

    /// <summary>Each has a process of its own, so that none finds the memory filled or the code compiled by another.</summary>
    static int RunAll()
    {
        // Count starts each process and waits for it to end, so no two benchmarks compete for the
        // machine.
        int failed = Discovery.All<IBenchmark>().Count(benchmark =>
        {
            // The program lies beside its assembly: name.dll becomes name.exe on Windows and plain
            // name elsewhere.
            string program = Path.ChangeExtension(typeof(BenchCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
            // Statics do not cross processes, so the size is handed on as text, such as 1280x720.
            using var process = Process.Start(program, ["bench", "--only", benchmark.Name, "--size", $"{Size.Width}x{Size.Height}"]);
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
        // A name that matches no benchmark measures nothing and so fails too.
        return measured > 0 && over == 0 ? 0 : 1;
    }
}
