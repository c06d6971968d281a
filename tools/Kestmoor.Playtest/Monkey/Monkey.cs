using System.Diagnostics.CodeAnalysis;
using Kestmoor.Desktop;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>A player without a plan, on an unreliable computer. The seed decides the save that it begins with and all that it does.</summary>
public sealed partial class Monkey
{
    const int MovesRemembered = 25;
    const float SecondsBetweenEscapes = 75;

    static readonly float[] FrameRates = [20, 30, 30, 60];

    static readonly (string Name, Action? Progress)[] Saves =
        [("finished", Players.Finished), ("new", null), ("mid-game", Players.MidGame), ("early", () => Players.AfterLevel(4))];

    readonly Random random;
    readonly string save;
    readonly Queue<string> lastMoves = new();
    readonly Dictionary<string, int> presses = [];
    int moves, restarts;
    TimeSpan fought;

    public Monkey(int seed)
    {
        random = new Random(seed);
        (save, var progress) = Saves[seed & 3];
        var setup = new GameSetup { Progress = progress };
        if (progress is not null && OneIn(2))
        {
            // Beginning in a battle reaches levels that the monkey would hardly ever find on the map.
            setup = PlaytestGame.BattleSetup(level: 1) with { Progress = progress + ChooseLevel };
        }
        Launch(setup with { Seed = seed, RealServices = [DesktopServices.Ads(), DesktopServices.Store(setup.Services.Machine)] });
    }

    public PlaytestGame Game { get; private set; }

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
        $"{save} save, {Played:mm\\:ss} played, {fought:mm\\:ss} of it in battle, {moves} moves, {restarts} restarts, record {GlobalValue.LevelPass}";

    [MemberNotNull(nameof(Game))]
    void Launch(GameSetup setup)
    {
        var game = Game = new PlaytestGame(setup) { FrameSeconds = 1 / Pick(FrameRates) };
        game.Stepped += () =>
        {
            var frame = TimeSpan.FromSeconds(game.FrameSeconds);
            Played += frame;
            if (IsFighting) fought += frame;
            game.Services.Time.Advance(frame);
        };
        game.Step();
    }

    void ChooseLevel() => GlobalValue.levelPlaying = random.Next(GlobalValue.LevelPass) + 1;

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
