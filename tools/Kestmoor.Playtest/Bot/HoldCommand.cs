/*
 * Plays one campaign with the bot in this process while child processes replay the levels it
 * enters. Before each of the bot's looks, a hook checks whether a new level's battle has begun; if
 * so, it copies the stored progress to a folder of its own and starts this same program on it. The
 * child takes the --save branch and answers through its exit code and last line of output. Once
 * the bot stops, the answers are awaited and printed in level order.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// The verb that has the <see cref="Bot"/> play the campaign, keeps its progress as it begins each level, and plays every one of those
/// levels again from there as a <see cref="HeldLevel"/>, each in a process of its own while the bot plays on.
/// </summary>
internal sealed class HoldCommand : Command
{
    public HoldCommand() : base("hold", "Play each level behind a wall that cannot fall, with what the bot has when it gets there, the heroes shooting alone.")
    {
        var to = new Option<int>("--to") { Description = "The last level to play.", DefaultValueFactory = _ => CampaignCurves.Levels };
        var seed = new Option<int>("--seed") { Description = "Picks the bot's run.", DefaultValueFactory = _ => 1 };
        var processes = new Option<int>("--processes") { Description = "Levels played at once.", DefaultValueFactory = _ => 4 };
        var level = new Option<int>("--level") { Description = "Plays only this level, from the progress in --save.", Hidden = true };
        var save = new Option<DirectoryInfo>("--save") { Description = "A data folder with the progress to play --level from.", Hidden = true };
        foreach (var option in (Option[])[to, seed, processes, level, save]) Options.Add(option);
        // A given --save marks a child's run of one level. At least one turn is kept, because a
        // semaphore that starts at zero would never let a level begin.
        SetAction(given => given.GetValue(save) is { } folder
            ? PlayOne(given.GetValue(level), folder.FullName)
            : Run(given.GetValue(to), given.GetValue(seed), Math.Max(1, given.GetValue(processes))));
    }

    static int PlayOne(int level, string folder)
    {
        string outcome = HeldLevel.Play(level, folder);
        Console.WriteLine(outcome);
        // A level that is not won gives a line beginning with "not won", so only a victory returns
        // 0, which PlayApart reads as Won.
        return outcome.StartsWith("won", StringComparison.Ordinal) ? 0 : 1;
    }

    static int Run(int last, int seed, int processes)
    {
        using var scratch = new ScratchFolder();
        using var campaign = new PreferenceFile(Path.Combine(scratch.Path, "campaign"));
        using var turns = new SemaphoreSlim(processes);
        var outcomes = new SortedDictionary<int, Task<(bool Won, string Line)>>();
        var bot = new Bot(new BotOptions
        {
            ToLevel = last,
            Seed = seed,
            Start = setup => new PlaytestGame(setup with { Prefs = campaign.Store }),
            BeforeEachLook = () =>
            {
                int level = GlobalValue.levelPlaying;
                // With level 7 passed, only the first look in level 8's battle gets through; a
                // second try after a loss finds the level already listed.
                if (!Bot.InBattle || level <= GlobalValue.LevelPass || outcomes.ContainsKey(level)) return;
                // The copy below is taken from the file, so the store has to be written out first.
                campaign.Flush();
                string folder = Directory.CreateDirectory(Path.Combine(scratch.Path, $"{level}")).FullName;
                File.Copy(Path.Combine(scratch.Path, "campaign", PreferenceFile.FileName), Path.Combine(folder, PreferenceFile.FileName));
                outcomes[level] = PlayApart(level, folder, turns);
            },
        });

        bool arrived = PlayCommand.Arrives(bot);
        // Has to come before the results are read, and before the scratch folder that the children
        // play from is disposed of.
        Task.WaitAll(outcomes.Values);

        var lost = outcomes.Where(outcome => !outcome.Value.Result.Won).Select(outcome => outcome.Key).ToList();
        foreach (var (level, outcome) in outcomes) Console.WriteLine($"level {level,3}  {outcome.Result.Line}");
        var longest = outcomes.Where(outcome => outcome.Value.Result.Won).MaxBy(outcome => HeldLevel.SecondsOf(outcome.Value.Result.Line));
        Console.WriteLine($"the bot {(arrived ? "reached" : "did not reach")} level {last}; {outcomes.Count - lost.Count} of {last} levels won "
            + $"within {HeldLevel.MostSeconds:0} s by the heroes' fire alone, the longest in {HeldLevel.SecondsOf(longest.Value?.Result.Line ?? "")} s "
            + $"(level {longest.Key}){(lost.Count > 0 ? "; not won: " + string.Join(", ", lost) : "")}");
        return arrived && outcomes.Count == last && lost.Count == 0 ? 0 : 1;
    }

    /// <summary>One world runs in a process, so each level gets a process of its own.</summary>
    static async Task<(bool Won, string Line)> PlayApart(int level, string folder, SemaphoreSlim turns)
    {
        await turns.WaitAsync();
        try
        {
            string program = Path.ChangeExtension(typeof(HoldCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
            string[] arguments = ["hold", "--level", $"{level}", "--save", folder];
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            // Both streams are read while the child runs: a pipe left to fill up could block the
            // child, and the wait for its exit would never end.
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            await process.WaitForExitAsync();
            string said = (await output).Trim().Split('\n')[^1];
            return (process.ExitCode == 0, said.Length > 0 ? said : $"failed: {(await errors).Trim()}");
        }
        finally
        {
            // Also reached when the child cannot be started; a turn not given back would leave
            // later levels waiting.
            turns.Release();
        }
    }
}
