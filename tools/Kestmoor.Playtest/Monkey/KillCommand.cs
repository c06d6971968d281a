using System.CommandLine;
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// The verb that plays the real program from a fresh install, through its window, and kills it again and again on one data folder: in
/// battles, in lessons, just after a claim, a pull or an upgrade, and while it is saving. After each kill it checks what the folder kept.
/// </summary>
internal sealed class KillCommand : Command
{
    public KillCommand() : base("kill", "Kill the real program at random moments of play, and check that nothing stored is lost. Needs a display.")
    {
        var times = new Option<int>("--times") { Description = "How often to start and kill it.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        Options.Add(times);
        Options.Add(seed);
        SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
    }

    static int Run(int times, int seed)
    {
        using var folder = new ScratchFolder();
        var random = new Random(seed);
        var kept = StoredProgress.Read(folder.Path);
        Dictionary<string, int> moments = [];
        int botTrouble = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            using var life = new KilledLife(folder.Path, kill % 8 == 1 ? KilledLife.Aim.Victory : (KilledLife.Aim)(kill % 4), random);
            life.Live();
            foreach (string moment in life.StruckDuring) moments[moment] = moments.GetValueOrDefault(moment) + 1;
            if (life.BotTrouble is { } trouble)
            {
                botTrouble++;
                Console.WriteLine($"kill {kill}: the bot lost its way ({trouble})");
            }

            var found = StoredProgress.Read(folder.Path);
            string? fault = life.Log.Contains("[Critical]", StringComparison.Ordinal) ? "the game logged a crash" : found.Damage ?? found.LossesFrom(kept);
            Console.WriteLine($"kill {kill,3}: during {string.Join(", ", life.StruckDuring)}; level {found.LevelReached}{(fault is null ? "" : $"; {fault}")}");
            if (fault is not null)
            {
                Console.WriteLine($"{life.Log}\nFAILED at kill {kill}: {fault}");
                return 1;
            }
            kept = found;
        }

        using var survivor = new RealProgram(folder.Path, seed);
        survivor.Await("The art is ready");
        // An error may be logged on a start like any other (the account was linked at the first one), but not a crash.
        bool sound = !survivor.Log.Contains("[Critical]", StringComparison.Ordinal);
        string figures = string.Join(", ", moments.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"));
        Console.WriteLine(sound
            ? $"{times} kills ({figures}), the campaign at level {kept.LevelReached}, {botTrouble} times the bot lost its way; nothing lost, nothing paid twice"
            : $"{survivor.Log}\nFAILED to start cleanly");
        return sound ? 0 : 1;
    }
}
