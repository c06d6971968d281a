/*
 * Splits the requested time into rounds of at most RoundMinutes, each with a new Monkey and the
 * next seed, so 25 minutes from seed 1 gives seeds 1, 2 and 3 with 10, 10 and 5 minutes. A round
 * that throws while playing is reported with its last moves and a command to replay it, and the
 * next round still runs. The totals come last and decide the exit code.
 */
using System.CommandLine;

namespace Kestmoor.Playtest;

/// <summary>The verb that lets a <see cref="Monkey"/> loose, in short rounds so that a failure is quick to replay.</summary>
internal sealed class MonkeyCommand : Command
{
    const int RoundMinutes = 10;

    public MonkeyCommand() : base("monkey", "Play at random, and fail on an exception, a negative balance, stuck time or a dead end.")
    {
        var minutes = new Option<int>("--minutes") { Description = "How long to play, in simulated minutes.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "The first round's seed; the others count on.", DefaultValueFactory = _ => 1 };
        var pictures = new Option<DirectoryInfo>("--out") { Description = "A folder for a picture of each failure. Needs a display." };
        Options.Add(minutes);
        Options.Add(seed);
        Options.Add(pictures);
        SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(pictures)));
    }

    static int Run(int minutes, int firstSeed, DirectoryInfo? pictures)
    {
        using var camera = pictures is null ? null : new ShotCamera(Desktop.Display.DefaultWidth, Desktop.Display.DefaultHeight);
        HashSet<string> pressed = [];
        double played = 0;
        int failed = 0;
        for (int seed = firstSeed, left = minutes; left > 0; seed++, left -= RoundMinutes)
        {
            var monkey = new Monkey(seed);
            try
            {
                monkey.Play(TimeSpan.FromMinutes(Math.Min(left, RoundMinutes)));
                Console.WriteLine($"seed {seed}: {monkey}");
            }
            catch (Exception failure)
            {
                failed++;
                // The inner exception's trace is preferred, as it shows where a wrapped failure
                // began.
                Console.WriteLine($"FAILED seed {seed}: {monkey}\n{failure.Message}\n{failure.InnerException?.StackTrace ?? failure.StackTrace}");
                foreach (string move in monkey.LastMoves) Console.WriteLine("  " + move);
                // Names the full round length even if this round was shorter, because a longer
                // round makes the same moves up to the failure.
                Console.WriteLine($"Replay it with: monkey --seed {seed} --minutes {RoundMinutes}");
                camera?.Save(World.Current, Path.Combine(pictures!.FullName, $"monkey-{seed}.png"));
            }
            // Failed rounds count too, with the time they reached.
            played += monkey.Played.TotalMinutes;
            pressed.UnionWith(monkey.PressedControls);
        }
        Console.WriteLine($"{played:0} minutes played, {pressed.Count} different controls pressed, {failed} rounds failed");
        // With zero or negative minutes no round runs, and that returns 1 as a failure does.
        return failed == 0 && played > 0 ? 0 : 1;
    }
}
