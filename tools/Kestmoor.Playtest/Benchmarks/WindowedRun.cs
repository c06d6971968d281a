using System.Diagnostics;
using Kestmoor.Desktop;
using Kestmoor.Game;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace Kestmoor.Playtest;

/// <summary>A scripted game with all that the real program has around it: the window, the sounds, the server and the save file.</summary>
internal sealed class WindowedRun : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly GameWindow window = new(BenchCommand.Size);
    readonly AudioOutput audio = new(NullLogger.Instance);
    readonly PreferenceFile save;
    readonly DesktopServices services;
    readonly Stopwatch frame = new();

    /// <summary>Returns on the home screen.</summary>
    public WindowedRun(Action progress)
    {
        save = new PreferenceFile(folder.Path);
        services = new DesktopServices(folder.Path, server: null, NullLogger.Instance);
        Game = new PlaytestGame(new GameSetup { Prefs = save.Store, RealServices = services.Bundle.All, Progress = progress });
        Game.Stepping += frame.Restart;
        Game.Stepped += Present;
        Game.Run(FlashScene.Seconds + 1);
        // From here on a frame takes as long as its work, and not until the screen's next turn.
        Raylib.SetTargetFPS(0);
        Frames.Clear();
    }

    public PlaytestGame Game { get; }

    public GameWindow Window => window;

    /// <summary>The milliseconds that each frame took. What the script does between frames is not in them.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>Only one frame in so many is drawn.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Goes from the home screen into a level, as its Play button does.</summary>
    public void EnterBattle(int level)
    {
        GlobalValue.levelPlaying = level;
        MainMenuHomeScene.Instance.LoadScene();
        if (!Game.RunUntil(() => Scenes.ActiveName == "Playing", 5)) throw new InvalidOperationException("The battle did not load.");
        Game.WaitForBattle();
    }

    /// <summary>Plays the level to its end behind a wall that cannot fall, casting every ability as soon as it is ready.</summary>
    public void Fight(float mostSeconds)
    {
        TheFortrest.Instance.takeDamageOff = true;
        for (float end = Time.RealNow + mostSeconds; Time.RealNow < end && !GameManager.Instance.GameOverBool; Game.Run(0.5f))
        {
            var cards = Scenes.FindAll<AffectZoneDragButton>();
            if (PlaytestGame.ReachablePoint(Rng.Pick(cards).GameObject) is { } card) Game.Click(card);
            if (cards.Exists(each => each.isInUse)) Game.ClickField(AbilityTrial.Target);
        }
    }

    public void GoHome()
    {
        MenuManager.Instance.LoadHomeMenuScene();
        Game.RunUntil(() => Scenes.ActiveName == "Menu", 5);
        Game.Run(0.5f);
    }

    public void Dispose()
    {
        services.Dispose();
        audio.Dispose();
        window.Dispose();
        save.Dispose();
        folder.Dispose();
    }

    void Present()
    {
        audio.Submit(Game.World.Sounds);
        save.Tick(Game.FrameSeconds);
        if (Time.Frame % DrawEvery != 0) return;
        window.Show(Game.World);
        Frames.Add(frame.Elapsed.TotalMilliseconds);
    }
}
