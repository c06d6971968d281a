using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

/// <summary>A run of the real game with shortcuts that only a test may take. A logged exception fails the step that it happened in.</summary>
public sealed partial class TestGame(GameSetup? setup = null) : PlaytestGame(setup)
{
    /// <summary>Quits, and begins a new run on the same stored progress and services.</summary>
    public TestGame Restart()
    {
        World.Quit();
        return new TestGame(Setup with { Progress = null });
    }
}
