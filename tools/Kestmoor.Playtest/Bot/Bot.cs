using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// Plays the campaign from nothing, twice a day, without ads or purchases. It reads the scene and the stored progress to
/// decide, but it only ever acts by clicking what a player could click.
/// </summary>
public sealed partial class Bot(BotOptions options)
{
    const float Patience = 60, LookSeconds = 0.2f, HoursBetweenVisits = 12;
    const int LossesPerVisit = 2, BattlesPerVisit = 8;

    readonly HashSet<string> killedAt = [];
    float lastProgress;
    int visits, attempts, lossesThisVisit, battlesThisVisit, presses;
    string lastSteps = "";

    public PlaytestGame Game { get; private set; } = null!;

    public int Day => 1 + visits / 2;

    /// <summary>The day on which each level was won, from level 1.</summary>
    public List<int> DaysWon { get; } = [];

    public int Losses { get; private set; }

    /// <summary>Where each of the lessons stands.</summary>
    public static string Steps => $"battle {GlobalValue.TutorialGame}, menu {GlobalValue.Tutorial_Menu}, base {GlobalValue.Tutorial_Base}, "
        + $"upgrade {GlobalValue.Tutorial_Upgrade}, quest {GlobalValue.Tutorial_quest}, mana {GlobalValue.TutorialMidGame}, health {GlobalValue.Tutorial_Health}";

    /// <summary>Plays until the level is won or the days have run out. Being stuck, like any exception in the game, is thrown.</summary>
    public bool Play()
    {
        foreach (string _ in Lessons()) continue;
        return GlobalValue.LevelPass >= options.ToLevel;
    }

    /// <summary>Plays, and pauses with a lesson's name whenever a dialog or a finger is waiting for it.</summary>
    public IEnumerable<string> Lessons()
    {
        Launch(new GameSetup { Seed = options.Seed });
        while ((GlobalValue.LevelPass < options.ToLevel || InBattle) && Day <= options.MostDays)
        {
            options.BeforeEachLook();
            Game.Run(LookSeconds);
            while (DaysWon.Count < GlobalValue.LevelPass) DaysWon.Add(Day);
            if (options.Kills && Steps != lastSteps && killedAt.Add(lastSteps = Steps)) Relaunch();
            if (WaitingLesson() is { } lesson) yield return lesson;
            if (FollowLesson() || (InBattle ? ActInBattle() : ActAtHome())) NoteProgress();
            else if (Time.RealNow - lastProgress > Patience) throw Stuck("Nothing useful can be pressed");
        }
    }

    static bool DialogShows => Scenes.Find<DialogSystem>() is { IsPlaying: true } || DialogMenu._ins is { DialogObject.IsShown: true };

    static string? WaitingLesson() => DialogShows ? $"dialog at {Steps} in level {GlobalValue.levelPlaying}"
        : PlaytestGame.Pointing is { } hand ? $"{hand.Lesson?.Target?.Name} at {Steps}"
        : null;

    void NoteProgress() => lastProgress = Time.RealNow;

    InvalidOperationException Stuck(string why) => new(
        $"{why} on day {Day} after level {GlobalValue.LevelPass} ({Steps}). On the screen: {string.Join(" | ", Game.Texts.Distinct().Take(50))}");

    void Launch(GameSetup setup)
    {
        Game = options.Start(setup);
        Game.FrameSeconds = 1f / 30;
        options.Launched(Game);
        Game.WaitForHome();
        PlanErrands(arriving: true);
        NoteProgress();
    }

    /// <summary>Starts the game anew without quitting it, as a kill does.</summary>
    void Relaunch() => Launch(Game.Setup with { Seed = Game.Setup.Seed + 1 });

    void ComeBackLater()
    {
        Game.World.Quit();
        Game.Services.Time.Advance(TimeSpan.FromHours(HoursBetweenVisits));
        (visits, lossesThisVisit, battlesThisVisit) = (visits + 1, 0, 0);
        Relaunch();
    }

    /// <summary>Reads on in a dialog, or presses where a finger points.</summary>
    bool FollowLesson()
    {
        if (DialogShows)
        {
            Game.Click(new(0, 150));
            return true;
        }
        if (PlaytestGame.Pointing is not { } hand) return false;
        Game.Run(0.3f);
        if (!hand.Exists || !hand.IsVisible) return true;
        Game.Follow(hand);
        CountPress();
        return true;
    }

    /// <summary>Pressing for ever without getting to a battle is being stuck too.</summary>
    void CountPress()
    {
        const int MostPressesBetweenBattles = 3000;
        if (++presses > MostPressesBetweenBattles) throw Stuck("The same things are pressed over and over");
    }

    bool Try(string nameOrLabel) => Game.FindControl(nameOrLabel) is { } control && Try(control);

    bool Try(GameObject control)
    {
        if (PlaytestGame.ReachablePoint(control) is not { } point) return false;
        Game.Click(point);
        CountPress();
        return true;
    }

    /// <summary>Scrolls to a control first, when it lies in a list.</summary>
    bool Reach(GameObject control)
    {
        if (Try(control)) return true;
        Game.ScrollTo(control);
        return Try(control);
    }
}
