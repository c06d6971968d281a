using System.Diagnostics;
using System.Globalization;
using Kestmoor.Desktop;

namespace Kestmoor.Playtest;

/// <summary>
/// Hands every move and press of a headless game's pointer on to the real program's window through the display, and keeps the headless
/// game to the wall clock, so that what the bot sees in its own copy is what the window shows.
/// </summary>
internal sealed class WindowMirror
{
    readonly string window;
    readonly Letterbox view;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double ahead;
    InputFrame last = new() { Pointer = Screen.Size };

    WindowMirror(string window, int width, int height)
    {
        this.window = window;
        view = Letterbox.In(width, height);
    }

    /// <summary>Finds the game's window on the display, and follows the game from its next frame on.</summary>
    public static WindowMirror Attach(HeadlessHost game)
    {
        string window = Xdotool("search", "--sync", "--name", "^Kestmoor$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        var size = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var mirror = new WindowMirror(window, size["WIDTH"], size["HEIGHT"]);
        game.Sending += mirror.Send;
        game.Stepped += () => mirror.Keep(game.FrameSeconds);
        return mirror;
    }

    void Send(InputFrame next)
    {
        List<string> command = [];
        if (next.Pointer != last.Pointer || next.Down != last.Down)
        {
            var pixel = PixelOf(next.Pointer);
            command.AddRange(["mousemove", "--window", window, Number(pixel.X), Number(pixel.Y)]);
        }
        if (next.Down != last.Down) command.AddRange([next.Down ? "mousedown" : "mouseup", "1"]);
        if (next.Wheel != 0) command.AddRange(["click", "--repeat", Number(MathF.Abs(next.Wheel)), next.Wheel > 0 ? "4" : "5"]);
        last = next;
        if (command.Count > 0) Xdotool([.. command]);
    }

    /// <summary>Waits out what the frame is ahead of the wall clock.</summary>
    void Keep(float frameSeconds)
    {
        ahead += frameSeconds;
        double wait = ahead - clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        // A frame that took longer than it stands for is not made up for by rushing the next ones.
        else ahead = clock.Elapsed.TotalSeconds;
    }

    Vector2 PixelOf(Vector2 point) => (point / new Vector2(Screen.Width, -Screen.Height) + new Vector2(0.5f)) * view.Size + new Vector2(view.X, view.Y);

    static string Number(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    static string Xdotool(params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)}: {run.StandardError.ReadToEnd()}");
        return output;
    }
}
