using System.CommandLine;
using System.Runtime.InteropServices;
using Kestmoor.Content;
using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>Reads the command line and puts the game together.</summary>
internal static class Program
{
    static readonly Option<DirectoryInfo> DataDir = new("--data-dir")
    {
        Description = "The folder for saved progress and the log.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kestmoor")),
    };

    static readonly Option<Uri?> Server = new("--server")
    {
        Description = "The address of a shared server. Without it, the game runs one of its own.",
        CustomParser = given =>
        {
            if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && ServerChannel.IsSafe(url)) return url;
            given.AddError("--server needs an https:// address, or an http:// one on this machine.");
            return null;
        },
    };

    static readonly Option<bool> Dev = new("--dev") { Description = "Switch on the developer keys and panels." };
    static readonly Option<int?> Seed = new("--seed") { Description = "Start the random numbers from this seed." };
    static readonly SizeOption Size = new("The window's size in pixels as it opens.");

    static int Main(string[] args)
    {
        // The shipped tables are checked, and what the game's statics begin as is read, while the command line, the save and the
        // services are seen to: none of those needs the other, and the world can be built only once both are done.
        var readying = Task.Run(Ready);
        var command = new RootCommand("Kestmoor: hold the fortress against the horde.") { DataDir, Server, Dev, Seed, Size };
        command.SetAction(given => Run(given, readying));
        return command.Parse(args).Invoke();
    }

    /// <summary>What is wrong with the files that the game ships; nothing is built from tables that are missing or damaged.</summary>
    static List<string> Ready()
    {
        var checking = Task.Run(() => ShippedTables.Problems(Assets.Folder));
        World.Prepare(GameContent.StatefulAssemblies);
        return checking.GetAwaiter().GetResult();
    }

    static int Run(ParseResult given, Task<List<string>> readying)
    {
        string folder = given.GetRequiredValue(DataDir).FullName;
        try
        {
            // The save file comes first: it is what keeps a second copy away from the folder, the log included.
            using var save = new PreferenceFile(folder);
            using var log = new FileLog(folder);
            try
            {
                return Play(given, readying, folder, save, log);
            }
            catch (Exception error)
            {
                log.LogCritical(error, "The game has crashed");
                return 1;
            }
        }
        catch (SaveFolderInUseException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static int Play(ParseResult given, Task<List<string>> readying, string folder, PreferenceFile save, ILogger log)
    {
        int seed = given.GetValue(Seed) ?? Random.Shared.Next();
        log.LogInformation("Starting in {Folder} with seed {Seed}", folder, seed);
        using var services = new DesktopServices(folder, given.GetValue(Server), log);
        // Building the first scene takes as long as opening the window, and neither needs the other.
        var opening = Task.Run(() =>
        {
            var problems = readying.GetAwaiter().GetResult();
            if (problems.Count > 0) return (null, problems);
            var world = new World(GameContent.Options with
            {
                Seed = seed,
                Prefs = save.Store,
                Services = services.Bundle.All,
                Logger = log,
                Developer = given.GetValue(Dev),
            });
            world.Step(0);
            return ((World?)world, problems);
        });
        // The sound device takes its time to open too, and needs neither.
        Display.TakeLibraryWarnings();
        var sound = Task.Run(() => new AudioOutput(log));
        using var window = new GameWindow(given.GetValue(Size));

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestClose();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        window.PrepareWhile(opening);
        var (opened, broken) = opening.GetAwaiter().GetResult();
        using var audio = sound.GetAwaiter().GetResult();
        if (opened is null)
        {
            foreach (string problem in broken) log.LogCritical("A file that the game ships is broken: {Problem}", problem);
            window.ShowUntilClosed(
            [
                "Kestmoor cannot start: a file that it ships is missing or damaged.", "",
                .. broken, "",
                "Installing the game again puts it right.", $"What went wrong is also in {Path.Combine(folder, FileLog.FileName)}.",
            ]);
            return 1;
        }

        new GameLoop(opened, window, audio, save, log).Run();
        return 0;
    }
}
