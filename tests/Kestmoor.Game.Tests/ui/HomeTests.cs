using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class HomeTests
{
    [Fact]
    public void The_title_screen_holds_time_for_ten_seconds_once_in_a_run()
    {
        var game = new TestGame(new() { Progress = Playtest.Players.SkipTutorial });
        game.Run(5);
        Assert.True(game.Sees("50%"));
        Assert.Equal(0, Time.Scale);
        Assert.False(game.CanTap("PlayBtn"));

        game.Run(5.1f);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanTap("PlayBtn"));

        var root = Managers.ins;
        Scenes.Load("Menu");
        game.Step(3);
        Assert.True(game.CanTap("PlayBtn"));
        Assert.Same(root, Assert.Single(Scenes.FindAll<Managers>()));
    }
}
