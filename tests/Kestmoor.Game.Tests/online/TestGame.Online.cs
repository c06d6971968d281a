using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>The text of every row that the open page of the ranking shows, as "rank name score".</summary>
    public IEnumerable<string> RankingRows => Scenes.FindAll<LeaderboardPlace>().Where(row => row.lightPlace is not null)
        .Select(row => new[] { row.lightPlace, row.darkPlace, row.playerPlace }.Single(look => look.parent.Active))
        .Select(look => $"{look.place.Value} {look.playerName.Value} {look.rank1.Value}");

    /// <summary>On the home screen, past the tutorial, with the services and preferences of <paramref name="setup"/>.</summary>
    public static TestGame AtHomeWith(GameSetup setup)
    {
        var game = new TestGame(setup with { Progress = Players.SkipTutorial + setup.Progress });
        game.WaitForHome();
        return game;
    }

    public void PressSignIn()
    {
        if (!CanTap("Sign In")) Tap("AccountBtn");
        Tap("Sign In");
    }

    public void MinimiseAndReturn()
    {
        World.Pause(true);
        World.Pause(false);
        Step();
    }
}
