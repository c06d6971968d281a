/*
 * Checks tweened motion and a practice target in an engine that runs a single empty scene, without
 * the game around them. The constructor starts the engine, and xUnit builds a new test object for
 * each case, so no motion carries over. Place puts a component on a root object and steps a frame
 * before the test drives time with Run.
 */
using Kestmoor.Engine;
using Tolvane.Animations;

namespace Kestmoor.Game.Tests;

public sealed class MotionTests
{
    readonly TestGame game = new(new() { Scenes = [new SceneDefinition("Empty", () => [])] });

    public MotionTests() => game.Step();

    [Theory]
    [InlineData(AnimationType.Move, true), InlineData(AnimationType.Jump, true), InlineData(AnimationType.MoveAndScale, false)]
    public void Only_moves_and_jumps_play_while_time_is_stopped(AnimationType type, bool arrives)
    {
        // The half-second move is given 0.6 seconds, so one that plays has reached 10 and one that
        // is held is still at 0.
        var actions = Place(new TweenActions { animationType = type, animationDuration = 0.5f, targetLocation = new(10, 0, 0) });
        Time.Scale = 0;
        actions.DoAnimation();
        game.Run(0.6f);
        Assert.Equal(arrives ? 10 : 0, actions.Position.X, 0.001f);
    }

    [Fact]
    public void A_loop_turns_the_short_way_and_back_and_hiding_restores_the_pose()
    {
        var item = Place(new TweenActions
        {
            animationType = AnimationType.Rotate,
            targetRotation = 270,
            animationDuration = 1,
            doOnStart = true,
            infiniteLoop = true,
        }).GameObject;
        // A target of 270 degrees is reached the short way, as 270 - 360 = -90. One-second legs
        // then go there, back and there again; the wide tolerance allows for frames that don't
        // fall exactly on the end of a leg.
        foreach (float roll in new[] { -90, 0, -90 })
        {
            game.Run(1);
            Assert.Equal(roll, item.Roll, 8f);
        }
        item.Active = false;
        game.Run(1);
        Assert.Equal(0, item.Roll);
    }

    [Fact]
    public void A_practice_target_drains_and_refills_when_it_runs_out()
    {
        var bar = new Image();
        var target = Place(new Damageable.Damageable { Health = 100, DamageDelay = 0.2f, ProgressBar = bar, Renderer = bar });
        target.TakeDamage(60);
        game.Run(0.3f);
        Assert.Equal(0.4f, bar.FillAmount, 0.001f);
        // Only 40 health is left, so this blow of 60 runs it out and the target refills to 100.
        target.TakeDamage(60);
        game.Run(0.3f);
        Assert.Equal(100, target.Health);
    }

    T Place<T>(T component) where T : Component
    {
        new GameObject().With(component).SetParent(null);
        game.Step();
        return component;
    }
}
