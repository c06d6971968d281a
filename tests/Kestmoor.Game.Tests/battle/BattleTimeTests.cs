/*
 * Starts battles, drives them through the speed, pause and popup buttons, and compares the
 * engine's Time.Scale with the value each step should leave. The slow-motion tests also check the
 * chosen speed kept in IncreaseGameSpeed.gameTime. Slow starts a slow motion of one real second
 * whose end callback raises ended, so comparing ended with 1 proves that the callback ran exactly
 * once. xUnit builds a new instance for each case, so the count starts at zero.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class BattleTimeTests
{
    int ended;

    [Fact]
    public void A_pause_holds_everything_and_resumes_at_double_speed()
    {
        var game = TestGame.InBattle();
        game.Tap("Speed");
        game.Tap("Pause");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.CanTap("Speed") || game.CanTap("Charge"));
        game.Tap("Resume");
        Assert.Equal(2, Time.Scale);
        game.Tap("x2");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_slow_motion_locks_speed_and_pause_and_gives_the_chosen_speed_back()
    {
        var game = TestGame.InBattle();
        game.Tap("Speed");
        Assert.True(Slow());
        Assert.False(Slow());
        // Both taps land inside the slow motion and must do nothing: the scale stays at SlowScale,
        // and after it the double speed chosen earlier is back.
        game.Tap("Speed");
        game.Tap("Pause");
        Assert.Equal(SlowMotion.SlowScale, Time.Scale);
        game.Run(2);
        Assert.Equal((2, GameTime.DoubleSpeed, 1), (Time.Scale, IncreaseGameSpeed.gameTime, ended));
    }

    [Theory]
    [InlineData(0.2f), InlineData(1.3f)]
    public void A_slow_motion_never_restarts_time_under_a_popup(float openedAfter)
    {
        var game = TestGame.InBattle();
        game.Tap("Speed");
        Slow();
        // At 0.2 s the popup opens during the slow motion, at 1.3 s after its end.
        game.Run(openedAfter);
        game.Tap("Refill");
        Assert.False(game.RunUntil(() => Time.Scale > 0, 3));
        game.Tap("Close");
        Assert.Equal((1, GameTime.NormalSpeed, 1), (Time.Scale, IncreaseGameSpeed.gameTime, ended));
        Assert.True(game.CanTap("x1"));
    }

    [Theory]
    [InlineData("victory"), InlineData("defeat"), InlineData("scene")]
    public void A_slow_motion_that_is_cut_short_leaves_nothing_behind(string cause)
    {
        var game = TestGame.InBattle();
        game.Tap("Speed");
        Slow();
        if (cause == "victory") GameManager.Instance.Victory();
        else if (cause == "defeat") GameManager.Instance.GameOver();
        else Scenes.Load("Playing");
        game.Step(2);
        // A false result means the scale stayed at 1 for the whole three seconds.
        Assert.False(game.RunUntil(() => Time.Scale != 1, 3));
        Assert.Equal((GameTime.NormalSpeed, 1), (IncreaseGameSpeed.gameTime, ended));
    }

    [Fact]
    public void Neither_button_restarts_time_that_a_dialog_holds()
    {
        var game = TestGame.InBattle();
        BattleTime.Hold();
        game.Tap("Speed");
        game.Tap("Pause");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Sees("Paused"));
    }

    bool Slow() => SlowMotion.TryStart([Wait.RealSeconds(1)], () => ended++);
}
