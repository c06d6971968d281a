namespace Kestmoor.Playtest;

/// <summary>What kind of player the bot is, and how far it plays.</summary>
public sealed record BotOptions
{
    public int ToLevel { get; init; } = 31;

    public int Seed { get; init; } = 1;

    /// <summary>Runs as each launch of the game begins, before its first frame.</summary>
    public Action<PlaytestGame> Launched { get; init; } = _ => { };

    /// <summary>It gives up when the calendar passes this day.</summary>
    public int MostDays { get; init; } = 120;

    /// <summary>Whether it spends anything beyond what the lessons ask for.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>Holds its upgrades back until it has lost a battle.</summary>
    public bool UpgradesOnlyAfterALoss { get; init; }

    /// <summary>Whether it casts anything beyond what the lessons ask for.</summary>
    public bool Casts { get; init; } = true;

    /// <summary>Kills and restarts the game the first time that it reaches each step of each lesson.</summary>
    public bool Kills { get; init; }

    /// <summary>Runs before each of the bot's looks at the screen, for a test to put trouble in its way.</summary>
    public Action BeforeEachLook { get; init; } = () => { };

    /// <summary>Starts the game, and starts it again after a night away; by default a headless one of its own.</summary>
    public Func<GameSetup, PlaytestGame> Start { get; init; } = setup => new PlaytestGame(setup);

    public Action<string> Report { get; init; } = _ => { };
}
