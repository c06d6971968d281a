/*
 * Holds the random moves and the weights by which Move picks among them. Play, in the other part
 * of the class, alternates Move with Inspect. A move draws what it needs from the one seeded
 * random, so adding, dropping or reordering a draw changes what a given seed replays. Moves call
 * Note before they act, which leaves the move that throws as the last in the list. Simulated time
 * passes through Game, whose Stepped event advances Played.
 */
namespace Kestmoor.Playtest;

// What the monkey does, and what happens to it.
public sealed partial class Monkey
{
    const float StallSeconds = 0.25f, LongestFightSeconds = 200;

    /// <summary>
    /// Type joins two of these, so backspaces can come before or after other text, and 99999999999
    /// is too large for an int.
    /// </summary>
    static readonly string[] Words = ["a", "Wren", " ", "\b\b\b\b\b\b\b\b", "<b>", "<color=", "{0}", "-1", "99999999999", "ÅßЖ", "\U0001F600", "*-'\""];

    /// <summary>
    /// The weights are relative and need no fixed total. One press in 25 may hit any control, Pause
    /// included, and one in five clicks two to four times.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Make)[] Moves =
    [
        (560, monkey => monkey.PressControl(monkey.OneIn(25) ? null : StaysInBattle, monkey.OneIn(5) ? monkey.random.Next(2, 5) : 1)),
        (40, monkey => monkey.FollowFinger()),
        (110, monkey => monkey.ClickAnywhere()),
        (90, monkey => monkey.Drag()),
        (40, monkey => monkey.TurnWheel()),
        (30, monkey => monkey.UseKeys()),
        (40, monkey => monkey.Idle(monkey.Between(1, 6))),
        (14, monkey => monkey.FightOn()),
        (10, monkey => monkey.Minimise()),
        (10, monkey => monkey.Stall()),
        (10, monkey => monkey.MoveClock()),
        (14, monkey => monkey.UpsetConnection()),
        (3, monkey => monkey.Restart()),
    ];

    Vector2 AnyPoint => Screen.Rect.At(new(random.NextSingle(), random.NextSingle()));

    void Move()
    {
        // The roll goes down by each weight until it is negative: 580 leaves 20 after the first
        // entry and -20 after the second, so FollowFinger is made.
        int roll = random.Next(Moves.Sum(move => move.Weight));
        Moves.First(move => (roll -= move.Weight) < 0).Make(this);
        if (!OneIn(4)) Game.Run(Between(0, 0.6f));
    }

    /// <summary>A handler that the pointer can reach. The less often it has been pressed, the likelier it is.</summary>
    (GameObject Item, Vector2 Point)? Choose<THandler>(Func<GameObject, bool>? suits = null) where THandler : class
    {
        var items = Scenes.FindAll<THandler>().Select(handler => ((Component)(object)handler).GameObject).Where(suits ?? (_ => true));
        // Each key is an exponential draw scaled by one plus the presses, and the smallest goes
        // first. Of two controls, one never pressed leads one pressed three times in four cases of
        // five. Taking the draw from 1 keeps the logarithm's argument above zero.
        foreach (var item in items.OrderBy(item => -Math.Log(1 - random.NextDouble()) * (1 + presses.GetValueOrDefault(item.Path))))
            if (PlaytestGame.ReachablePoint(item) is { } point) return (item, point);
        return null;
    }

    bool PressControl(Func<GameObject, bool>? suits = null, int clicks = 1)
    {
        if (Choose<IPressHandler>(suits) is not var (control, point)) return false;
        presses[control.Path] = presses.GetValueOrDefault(control.Path) + 1;
        Note($"press {control.Path}{(clicks > 1 ? $" {clicks} times" : "")}");
        for (int click = 0; click < clicks; click++) Game.Click(point);
        // The press may have destroyed its control, so Exists is asked before the text field is
        // looked up.
        if (control.Exists && control.Find<TextField>() is not null) Type();
        return true;
    }

    bool FollowFinger()
    {
        if (PlaytestGame.Pointing is not { } hand) return false;
        Note($"follow the finger to {Input.HitTest(hand.Position.XY)?.Path ?? "the field"}");
        Game.Follow(hand);
        return true;
    }

    void ClickAnywhere()
    {
        var point = AnyPoint;
        Note($"click {point:0} on {Input.HitTest(point)?.Path ?? "the field"}");
        Game.Click(point);
    }

    void Drag()
    {
        // Falls back to a random point when no handler can be reached, so a drag always has both
        // ends.
        var from = OneIn(4) ? AnyPoint : (OneIn(3) ? Choose<IPressHandler>() : Choose<IDragHandler>())?.Point ?? AnyPoint;
        var to = OneIn(2) ? AnyPoint : Choose<IDragHandler>()?.Point ?? AnyPoint;
        Note($"drag from {from:0} on {Input.HitTest(from)?.Path ?? "the field"} to {to:0}");
        Game.Drag(from, to, random.Next(1, 12));
    }

    void TurnWheel()
    {
        Note("turn the wheel");
        Game.Scroll(AnyPoint, random.Next(-12, 8));
    }

    void UseKeys()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note($"press the key {key}");
        Game.PressKey(key);
        Type();
    }

    void Type()
    {
        string text = Pick(Words) + Pick(Words);
        Note($"type \"{text.Replace("\b", "\\b", StringComparison.Ordinal)}\"");
        Game.Type(text);
    }

    void Idle(float seconds)
    {
        Note($"wait {seconds:0.0} s");
        Game.Run(seconds);
    }

    /// <summary>Left to chance, the monkey would walk out of every battle long before its end.</summary>
    static bool StaysInBattle(GameObject control) => control.Name != "Pause";

    void FightOn()
    {
        var end = Played + TimeSpan.FromSeconds(Between(0, LongestFightSeconds));
        // Ends early when the battle is over or time stands still. Inspect runs in each pass
        // because Play calls it only after the whole move.
        while (IsFighting && Time.Scale > 0 && Played < end)
        {
            PressControl(StaysInBattle);
            ClickAnywhere();
            Game.Run(Between(0, 2));
            Inspect();
        }
    }

    void Minimise()
    {
        // The exponent is what is drawn, so short and long absences are equally likely: from 1
        // second up to 100,000, about 28 hours. The clock moves without a frame, so Played does
        // not count it.
        var away = TimeSpan.FromSeconds(Math.Pow(10, Between(0, 5)));
        Note($"minimise for {away:g}");
        Game.World.Pause(true);
        Game.Services.Time.Advance(away);
        Game.World.Pause(false);
    }

    void Stall()
    {
        Note("stall");
        (float frame, Game.FrameSeconds) = (Game.FrameSeconds, StallSeconds);
        Game.Step(random.Next(1, 4));
        Game.FrameSeconds = frame;
    }

    void MoveClock()
    {
        // From 1 minute to 100,000, about 69 days, and backwards one time in four.
        var jump = TimeSpan.FromMinutes(Math.Pow(10, Between(0, 5)) * (OneIn(4) ? -1 : 1));
        Note($"move the clock by {jump:g}");
        Game.Services.Time.Advance(jump);
    }

    void UpsetConnection()
    {
        var services = Game.Services;
        var remote = Pick(services.Remotes);
        // Half of the entries reconnect, so troubles can pile up over several moves but do not
        // last for good.
        var (what, change) = Pick<(string, Action)>(
        [
            ("lose the connection", () => services.Network.IsReachable = false),
            ($"break {remote.GetType().Name}", () => remote.Failing = true),
            ($"hang {remote.GetType().Name}", () => remote.Holding = true),
            ("reconnect", services.Recover),
            ("reconnect", services.Recover),
            ("reconnect", services.Recover),
        ]);
        Note(what);
        change();
    }

    void Restart()
    {
        bool killed = OneIn(2);
        Note(killed ? "kill and restart" : "quit and restart");
        restarts++;
        if (!killed) Game.World.Quit();
        // A failure while quitting is thrown here, before Launch replaces Game and its list of
        // failures.
        if (Game.Failures is [var failure, ..]) throw failure;
        // Progress is cleared so that the action which prepared the opening save is not handed to
        // the next start.
        Launch(Game.Setup with { Scenes = null, Progress = null });
    }
}
