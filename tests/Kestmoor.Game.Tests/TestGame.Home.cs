using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>On the home screen, past the tutorial, with whatever else <paramref name="progress"/> stores.</summary>
    public static TestGame AtHome(Action? progress = null, bool developer = false)
    {
        var game = new TestGame(new GameSetup { Developer = developer, Progress = Players.SkipTutorial + progress });
        game.WaitForHome();
        return game;
    }
}
