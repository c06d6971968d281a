using Kestmoor.Desktop;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>A player without a plan, on an unreliable computer. The seed decides the save that it begins with and all that it does.</summary>
public sealed partial class Monkey
{
    const int MovesRemembered = 25, LastLessonLevel = 11, LessonSteps = 80;
    const float SecondsBetweenEscapes = 75;

    static readonly float[] FrameRates = [20, 30, 30, 60];

    static readonly (string Name, Action<Monkey> Begin)[] Beginnings =
    [
        ("finished save", monkey => monkey.Resume(Players.Finished)),
        ("new save", monkey => monkey.Launch(new GameSetup())),
        ("mid-game save", monkey => monkey.Resume(Players.MidGame)),
        ("early save", monkey => monkey.Resume(() => Players.AfterLevel(monkey.Pick([4, 9, 14])))),
        ("in a lesson", monkey => monkey.TakeOverFromBot()),
    ];

    readonly Random random;
    readonly string beginning;
    readonly Queue<string> lastMoves = new();
    readonly Dictionary<string, int> presses = [];
    int moves, restarts;
    TimeSpan fought;

    public Monkey(int seed)
    {
        random = new Random(seed);
        (beginning, var begin) = Beginnings[(uint)seed % Beginnings.Length];
        begin(this);
    }

    public PlaytestGame Game { get; private set; } = null!;

    public TimeSpan Played { get; private set; }

    public IEnumerable<string> LastMoves => lastMoves;

    public IEnumerable<string> PressedControls => presses.Keys;

    /// <summary>Plays on for a span of simulated time, and throws at the first thing that is wrong.</summary>
    public void Play(TimeSpan span)
    {
        var end = Played + span;
        while (Played < end)
        {
            var escape = Played + TimeSpan.FromSeconds(SecondsBetweenEscapes * Between(0.2f, 1.8f));
            while (Played < escape && Played < end)
            {
                Move();
                Inspect();
            }
            // A round that is cut short has to go as the full one does, or it would not replay.
            if (Played >= escape) Escape();
        }
    }

    public override string ToString() =>
        $"{beginning}, {Played:mm\\:ss} played, {fought:mm\\:ss} of it in battle, {moves} moves, {restarts} restarts, record {GlobalValue.LevelPass}";

    /// <summary>Beginning in a battle now and then reaches levels that the monkey would hardly ever find on the map.</summary>
    void Resume(Action progress) =>
        Launch(OneIn(2) ? new GameSetup { Progress = progress } : PlaytestGame.BattleSetup(level: 1) with { Progress = progress + ChooseLevel });

    void ChooseLevel() => GlobalValue.levelPlaying = random.Next(GlobalValue.LevelPass) + 1;

    /// <summary>The later lessons lie too far in for the monkey to get there by itself.</summary>
    void TakeOverFromBot()
    {
        var bot = new Bot(new BotOptions { ToLevel = LastLessonLevel, Seed = random.Next(1000) });
        _ = bot.Lessons().Distinct().ElementAtOrDefault(random.Next(LessonSteps));
        TakeOver(bot.Game);
    }

    void Launch(GameSetup setup) => TakeOver(new PlaytestGame(setup with
    {
        Seed = random.Next(),
        RealServices = [DesktopServices.Ads(), DesktopServices.Store(setup.Services.Machine)],
    }));

    void TakeOver(PlaytestGame game)
    {
        (Game, game.FrameSeconds) = (game, 1 / Pick(FrameRates));
        game.Stepped += () =>
        {
            var frame = TimeSpan.FromSeconds(game.FrameSeconds);
            Played += frame;
            if (IsFighting) fought += frame;
            game.Services.Time.Advance(frame);
        };
        game.Step();
    }

    void Note(string move)
    {
        moves++;
        lastMoves.Enqueue(FormattableString.Invariant($"{Played:mm\\:ss\\.ff} in {Scenes.ActiveName} at x{Time.Scale:0.##}: {move}"));
        if (lastMoves.Count > MovesRemembered) lastMoves.Dequeue();
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    bool OneIn(int times) => random.Next(times) == 0;
}
