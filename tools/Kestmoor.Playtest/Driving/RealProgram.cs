using System.Diagnostics;
using Kestmoor.Desktop;

namespace Kestmoor.Playtest;

/// <summary>The game as a player starts it, in a process and a window of its own: the published game, which the tool's build puts
/// beside it. Disposing of it kills it.</summary>
internal sealed class RealProgram : IDisposable
{
    readonly Process process;
    readonly string logFile;

    public RealProgram(string dataFolder, int? seed = null, (int Width, int Height)? size = null)
    {
        logFile = Path.Combine(dataFolder, FileLog.FileName);
        File.Delete(logFile);
        string program = Path.Combine(AppContext.BaseDirectory, "game", "Kestmoor.Desktop" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        string[] arguments =
        [
            "--data-dir", dataFolder,
            .. seed is { } given ? ["--seed", $"{given}"] : Array.Empty<string>(),
            .. size is { } pixels ? ["--size", $"{pixels.Width}x{pixels.Height}"] : Array.Empty<string>(),
        ];
        process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // What the game says on its terminal (one line, on a machine without sound) has no place among the verb's figures.
        process.BeginErrorReadLine();
    }

    public bool HasEnded => process.HasExited;

    public string Log
    {
        get
        {
            if (!File.Exists(logFile)) return "";
            using var reader = new StreamReader(new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>Waits for words in the log, and returns the seconds from the launch until they were there.</summary>
    public double Await(string words)
    {
        const int PatienceSeconds = 60, PollMilliseconds = 10;
        var launch = process.StartTime;
        while (!Log.Contains(words, StringComparison.Ordinal))
        {
            if (process.WaitForExit(PollMilliseconds) || (DateTime.Now - launch).TotalSeconds > PatienceSeconds)
                throw new InvalidOperationException($"The game never logged \"{words}\":\n{Log}");
        }
        return (DateTime.Now - launch).TotalSeconds;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
