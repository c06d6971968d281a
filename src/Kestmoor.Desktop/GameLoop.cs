using System.Diagnostics;
using Kestmoor.Content;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>Runs a world in the window, frame by frame, until either wants to stop.</summary>
internal sealed class GameLoop(World world, GameWindow window, AudioOutput audio, PreferenceFile save, ILogger log)
{
    /// <summary>After a longer stall the game goes on from where it was, and does not leap.</summary>
    const float LongestFrameSeconds = 0.25f;

    readonly InputReader input = new();
    readonly Stopwatch sinceFrame = new();
    bool warm;

    /// <summary>Begins by showing the frame that the world has already run.</summary>
    public void Run()
    {
        Present(0);
        using (var process = Process.GetCurrentProcess())
            log.LogInformation("First frame after {Seconds:F2} s", (DateTime.Now - process.StartTime).TotalSeconds);

        while (!window.ShouldClose && !world.QuitRequested)
        {
            if (window.IsMinimised) SitOut();
            else Frame();
        }
        world.Quit();
        save.Flush();
        log.LogInformation("Quit");
    }

    void Frame()
    {
        float seconds = MathF.Min((float)sinceFrame.Elapsed.TotalSeconds, LongestFrameSeconds);
        sinceFrame.Restart();
        world.WindowSize = window.View.Size;
        world.Step(seconds, input.Read(window.View));
        Present(seconds);
    }

    void Present(float seconds)
    {
        audio.Submit(world.Sounds);
        if (world.Haptic is { } kind) Rumble.Play(kind);
        save.Tick(seconds);
        if (save.TryTakeNotice(out string? notice)) Tell(notice);
        window.Show(world);

        if (warm || !(warm = window.IsArtReady)) return;
        log.LogInformation("The art is ready");
    }

    void Tell(string notice)
    {
        log.LogWarning("{Notice}", notice);
        world.Post(() => SaveAlert.Show(notice));
    }

    void SitOut()
    {
        world.Pause(true);
        save.Flush();
        audio.Suspended = true;
        window.WaitWhileMinimised();
        if (window.ShouldClose) return;
        audio.Suspended = false;
        world.Pause(false);
        sinceFrame.Restart();
    }
}
