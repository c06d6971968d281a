using System.CommandLine;

namespace Kestmoor.Playtest;

/// <summary>The verb that runs every <see cref="IBenchmark"/>.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure the game against its limits. Needs a display, and a Release build to mean anything.")
    {
        var only = new Option<string>("--only") { Description = "Only the benchmark of this name." };
        Options.Add(only);
        SetAction(given => Run(given.GetValue(only)));
    }

    static int Run(string? name)
    {
        int measured = 0, over = 0;
        foreach (var benchmark in Discovery.All<IBenchmark>().Where(benchmark => name is null || benchmark.Name == name))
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
