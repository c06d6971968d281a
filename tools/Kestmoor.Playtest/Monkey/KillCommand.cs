using System.CommandLine;
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The verb that kills the real program again and again on one data folder, every other time while it is saving.</summary>
internal sealed class KillCommand : Command
{
    /// <summary>The game hands this turret back as soon as it starts, so taking it away gives every launch something to save.</summary>
    const string Bait = "Turret_1_CrossBow";

    const int LongestLifeMilliseconds = 4000, PatienceMilliseconds = 30_000;

    public KillCommand() : base("kill", "Kill the real program at random moments, and check that no progress is lost. Needs a display.")
    {
        var times = new Option<int>("--times") { Description = "How often to start and kill it.", DefaultValueFactory = _ => 100 };
        Options.Add(times);
        SetAction(given => Run(given.GetValue(times)));
    }

    static int Run(int times)
    {
        using var folder = new ScratchFolder();
        string progress = Open(folder.Path, Players.LateGame);
        int midSave = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            var launch = DateTime.UtcNow;
            string log = StartAndKill(folder.Path, whileSaving: kill % 2 == 0);
            if (File.GetLastWriteTimeUtc(Path.Combine(folder.Path, PreferenceFile.TemporaryName)) > launch) midSave++;
            string found = Open(folder.Path);
            if (found == progress && !log.Contains("[Critical]", StringComparison.Ordinal)) continue;
            Console.WriteLine($"{log}\nExpected {progress}\nFound {found}\nFAILED at kill {kill}");
            return 1;
        }

        using var survivor = new RealProgram(folder.Path);
        survivor.Await("The art is ready");
        bool sound = !survivor.Log.Contains("[Error]", StringComparison.Ordinal);
        Console.WriteLine(sound ? $"{times} kills, {midSave} leaving a save unfinished, no progress lost" : $"{survivor.Log}\nFAILED to start cleanly");
        return sound ? 0 : 1;
    }

    static string StartAndKill(string folder, bool whileSaving)
    {
        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, PreferenceFile.TemporaryName) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();

        var program = new RealProgram(folder);
        using (program)
        {
            if (!whileSaving) Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            else if (!saving.Wait(PatienceMilliseconds)) throw new InvalidOperationException($"The game saved nothing:\n{program.Log}");
            if (program.HasEnded) throw new InvalidOperationException($"The game ended by itself:\n{program.Log}");
        }
        watcher.EnableRaisingEvents = false;
        return program.Log;
    }

    /// <summary>Loads the folder as the game does, sets the bait, and sums up the progress or says what was wrong with the file.</summary>
    static string Open(string folder, Action? store = null)
    {
        using var save = new PreferenceFile(folder);
        if (save.TryTakeNotice(out string? damage)) return damage;
        _ = new World(new WorldOptions { Prefs = save.Store });
        store?.Invoke();
        GlobalValue.SetHeroIsUnlocked(Bait, 0);
        return string.Join(' ', (object[])
        [
            GlobalValue.UserName, GlobalValue.SavedCoins, GlobalValue.SavedGems, GlobalValue.UpgradeStrongWall, GlobalValue.LevelPass,
            string.Concat(Enumerable.Range(1, GlobalValue.LevelPass).Select(level => GlobalValue.LevelStar(level))),
            .. Roster.Heroes.Select(hero => $"{hero.Id}:{GlobalValue.GetEvolutionLevel(hero.Id)}:{GlobalValue.GetItem(hero.Fragment)}"),
        ]);
    }
}
