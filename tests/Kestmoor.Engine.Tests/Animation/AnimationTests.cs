/*
 * Drives animators, track players and tweens through simulated time and checks the events, states
 * and positions that result. Tests place objects in the world of the EngineTest base, advance it
 * with Host.Run, and note what happened in Calls, whose order is then compared. Nothing moves
 * between calls to Host.Run, so commands given before one take effect within it.
 */
namespace Kestmoor.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// One machine is shared by the tests, while each animator keeps its own state. Attack has
    /// events at its very start and very end, the two moments a frame step could most easily miss
    /// or repeat.
    /// </summary>
    static readonly StateMachine Fighter = new StateMachine("fighter",
            new Clip("Idle", 1, loops: true),
            new Clip("Attack", 0.5f).Event(0, "raise").Event(0.2f, "strike").Event(0.5f, "rest"),
            new Clip("Die", 1))
        .Parameters("isDead")
        .When(StateMachine.Any, "Die", animator => animator.GetBool("isDead"))
        .OnTrigger("Idle", "Attack", "melee")
        .AtEnd("Attack", "Idle");

    /// <summary>
    /// Binds each event of the machine to a recorder of its name before the animator is placed.
    /// ToList takes a copy first, so that binding cannot disturb the loop.
    /// </summary>
    Animator PlaceFighter()
    {
        var animator = new Animator(Fighter);
        foreach (string name in animator.UnboundEvents.ToList()) animator.On(name, () => Calls.Add(name));
        return Place(new GameObject()).Add(animator);
    }

    [Theory]
    [InlineData(1), InlineData(3), InlineData(144)]
    public void Events_fire_exactly_once_a_pass_at_any_frame_rate(int framesPerSecond)
    {
        // At one frame a second a single step spans the whole half-second attack and more than
        // three passes of the 0.3 second loop, and still no event may be lost.
        Host.FrameSeconds = 1f / framesPerSecond;
        var animator = PlaceFighter();
        var track = Place(new GameObject()).Add(new TrackPlayer(new Clip("Step", 0.3f, loops: true).Event(0.25f, "step")) { AutoPlay = true });
        int steps = 0;
        track.Event.Add(_ => steps++);
        animator.SetTrigger("melee");

        Host.Run(3);

        // The loop's event comes at 0.25, 0.55 and so on up to 2.95 seconds, which makes ten in
        // three seconds.
        Assert.Equal(["raise", "strike", "rest"], Calls);
        Assert.Equal(("Idle", 10), (animator.StateName, steps));
    }

    [Fact]
    public void A_state_that_is_left_raises_no_more_events()
    {
        var animator = PlaceFighter();
        animator.SetTrigger("melee");
        // A tenth of a second passes the event at 0 but not the one at 0.2. The two seconds that
        // follow would reach it if Attack were still running.
        Host.Run(0.1f);
        animator.SetBool("isDead", true);
        Host.Run(2);

        Assert.Equal(["raise"], Calls);
        Assert.Equal("Die", animator.StateName);
    }

    [Fact]
    public void A_transition_added_to_a_machine_in_use_is_taken_from_the_state_that_an_animator_is_in()
    {
        var machine = new StateMachine("waver", new Clip("Idle", 1, loops: true), new Clip("Wave", 1, loops: true)).Parameters("go");
        var animator = Place(new GameObject()).Add(new Animator(machine));
        // The animator runs first, so the transition arrives when it has already entered Idle.
        Host.Run(0.2f);
        machine.When("Idle", "Wave", unit => unit.GetBool("go"));
        animator.SetBool("go", true);
        Host.Run(0.2f);

        Assert.Equal("Wave", animator.StateName);
    }

    [Fact]
    public void Unknown_names_are_errors_that_name_them()
    {
        var animator = PlaceFighter();
        Action[] mistakes = [() => animator.SetTrigger("oops"), () => animator.Play("oops"), () => new TrackPlayer().Find("oops"), () => Sprite.Named("oops")];

        // Each call must throw, and its message must hold the wrong name so that the mistake can
        // be found.
        Assert.All(mistakes, mistake => Assert.Contains("oops", Assert.Throws<AssetException>(mistake).Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_queued_clip_follows_and_the_last_one_leaves_no_trace_on_the_object()
    {
        var item = Place(new GameObject().At(10, 0));
        var player = item.Add(new TrackPlayer(new Clip("Slide", 1).Node("", Channel.X, (0, 0), (1, 8)), new Clip("Rest", 1)));
        player.Completed.Add(clip => Calls.Add(clip.Name));
        player.Set("Slide");
        player.Queue("Rest");

        Host.Run(0.5f);
        // Slide adds to the object's own place: halfway from 0 to 8 is 4, on top of 10. Once both
        // clips have ended, the offset is gone and X is 10 again.
        Assert.Equal(14, item.Position.X, 0.01f);
        Host.Run(2);
        Assert.Equal(10, item.Position.X);
        Assert.Equal(["Slide", "Rest"], Calls);
    }

    [Fact]
    public void A_sequence_plays_its_tweens_in_turn_and_a_tween_dies_with_its_target()
    {
        GameObject item = Place(new GameObject()), doomed = Place(new GameObject());
        // The move and the joined scaling start together and the call waits for the move's end at
        // one second. The jump then takes another second, so at 1.5 it is halfway, at X 6 and its
        // full height of 2.
        Tween.Sequence(item).Then(item.MoveTo(new(4, 0, 0), 1)).Join(item.ScaleTo(3, 0.5f)).ThenCall(() => Calls.Add("arrived"))
            .Then(item.JumpTo(new(8, 0, 0), 2, 1)).OnComplete(() => Calls.Add("landed"));
        doomed.MoveTo(Vector3.One, 1).OnComplete(() => Calls.Add("ghost"));
        // Destroyed before any time has passed, so its tween must not report completion.
        doomed.Destroy();

        Host.Run(1.5f);
        Assert.True(Vector3.Distance(item.Position, new(6, 2, 0)) < 0.01f);
        Host.Run(1);

        Assert.Equal((new Vector3(8, 0, 0), new Vector2(3)), (item.Position, item.Scale));
        Assert.Equal(["arrived", "landed"], Calls);
    }

    [Fact]
    public void A_path_at_a_speed_takes_as_long_as_it_is()
    {
        var item = Place(new GameObject());
        // The path is 3 + 5 = 8 units long, which at 4 units a second takes two seconds. After one
        // second 4 units are done: 3 across and 1 up. Linear easing keeps distance in step with
        // time.
        var flight = item.FollowPath([new(3, 0, 0), new(3, 5, 0)], 4).SpeedBased().Eased(Ease.Linear);

        Host.Run(1);
        Assert.True(Vector3.Distance(item.Position, new(3, 1, 0)) < 0.01f);
        Host.Run(1);
        Assert.True(flight.IsDone);
    }
}
