/*
 * Checks when callbacks, routines, tweens and timers run and what ends them, often by comparing
 * one ordered log. Probes and lambdas add words to Calls, the host is stepped or run for a stretch
 * of time, and the list is then compared, so a call that comes twice, late or out of turn shows
 * up. Scenes, Time and Rng are static and reach the world of the host built last, so a test that
 * makes its own HeadlessHost works in that one from then on. Shudder counts how often its steps
 * were unwound, and Tally is the static state that a new run has to find reset.
 */
namespace Kestmoor.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        // One frame then holds exactly one fixed step, which is why "fixed" can be expected once.
        Host.FrameSeconds = Time.FixedStep;
        var probe = new Probe(Calls);
        var animator = new Animator(new StateMachine("m", new Clip("c", 1).Event(0.03f, "e"))).On("e", () => probe.Note("animation"));
        Place(Canvas.Create("canvas", 0).Holding(new GameObject().Stretched().With(new Image { CatchesPointer = true }, new Button(() => probe.Note("click")))));
        var item = Place(new GameObject().With(probe, animator, new CircleCollider { IsTrigger = true }));
        // Run takes the first step at once, up to Wait.Frame, so "routine" falls in the frame
        // under test. Destroying the item at the end of that frame puts "disable" and "destroy"
        // last in the log.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end of frame");
            item.Destroy();
        }
        // The press gets a frame of its own before the log is cleared, so waking, enabling and the
        // press itself stay out of the comparison. The release then completes the click inside the
        // frame under test.
        Host.Press(default);
        Calls.Clear();
        // This probe writes to a throwaway list and passes on only its "start"; otherwise its own
        // "fixed", "update" and "late" would double those of the first probe.
        Place(new GameObject("other").With(new CircleCollider(), new Probe([]) { OnCall = call => { if (call == "start") probe.Note("start"); } }));
        Host.World.Post(() => probe.Note("posted"));
        probe.After(0, () => probe.Note("timer"));
        probe.Run(Steps());
        // Five seconds outlast the test, so the tween reports once, for the single frame that
        // runs.
        Tween.Value(probe, 0, 1, 5, _ => probe.Note("tween"));

        Host.Release();

        Assert.Equal(["posted", "start", "fixed", "enter other", "click", "update", "timer", "routine", "tween", "animation", "late",
            "end of frame", "disable", "destroy"], Calls);
    }

    [Fact]
    public void A_copy_wakes_in_its_place_inside_the_call_and_the_prototype_never_does()
    {
        Vector3 wokeAt = default;
        var template = new Template("Orc", () =>
        {
            var root = new GameObject();
            // The position is read inside the wake call itself, so the test fails if a copy is
            // woken first and moved to its place afterwards.
            return root.With(new Probe(Calls) { OnCall = call => { if (call == "wake") wokeAt = root.Position; } });
        });
        Assert.False(template.PrototypeObject.IsShown);
        Assert.Empty(Calls);

        var copy = template.Instantiate(Place(new GameObject().At(5, 5)), new Vector3(1, 2, 3));

        // No frame has run since Instantiate, so waking and enabling must have happened within the
        // call; "start" is still to come.
        Assert.Equal(["wake", "enable"], Calls);
        Assert.Equal(("Orc(Clone)", new Vector3(1, 2, 3)), (copy.Name, wokeAt));
    }

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_only_what_persists_outlives_it()
    {
        var host = new HeadlessHost(new WorldOptions
        {
            Scenes =
            [
                new("First", () => [new GameObject("kept").With(new Probe(Calls, "a ")), new GameObject("lost").With(new Probe(Calls, "b "))]),
                new("Second", () => []),
            ],
        });
        host.Step();
        // Both objects wake and enable before either starts, so a start may rely on the whole
        // scene being awake. Only the first six calls are compared, since those of the frame
        // follow them.
        Assert.Equal(["a wake", "a enable", "b wake", "b enable", "a start", "b start"], Calls.Take(6));

        // Both are looked up before the load, while "lost" can still be found; its reference is
        // then asked whether the object still exists.
        var (kept, lost) = (Scenes.FindObject("kept")!, Scenes.FindObject("lost"));
        Scenes.Persist(kept);
        var load = Scenes.LoadAsync("Second");
        // The load finishes as frames run, and RunUntil gives false if the condition is not met
        // within its limit.
        Assert.True(host.RunUntil(() => load.IsDone, 1));

        Assert.Equal(("Second", true, false), (Scenes.ActiveName, kept.Exists, lost.Exists));
        Assert.Contains("b destroy", Calls);
    }

    [Fact]
    public void Hiding_ends_routines_with_their_finally_blocks_but_timers_end_only_with_the_component()
    {
        var runner = Runner();
        IEnumerable<Wait> Inner()
        {
            try
            {
                Calls.Add("first step");
                yield return Wait.Seconds(1);
                Calls.Add("second step");
            }
            finally
            {
                Calls.Add("finally");
            }
        }
        // The steps are nested through Wait.For, so stopping the outer routine must also unwind
        // the inner one for "finally" to be heard.
        runner.Run([Wait.For(Inner())]);
        runner.Every(1, 1, () => Calls.Add("timer"));
        runner.GameObject.Active = false;
        // Hidden from the start, the runner still hears its timer at 1 s. Destroying it at 1.5 s
        // silences the ring due at 2 s, although the run goes on to 3.5 s.
        Host.Run(1.5f);
        runner.GameObject.Destroy();
        Host.Run(2);

        Assert.Equal(["first step", "finally", "timer"], Calls);
    }

    [Fact]
    public void A_routine_run_again_starts_over_in_the_same_object_and_steps_after_those_begun_before_it()
    {
        var runner = Runner();
        IEnumerable<Wait> Steps(string name)
        {
            Calls.Add($"{name} 1");
            yield return Wait.Frame;
            Calls.Add($"{name} 2");
        }
        var first = runner.Run(Steps("a"));
        runner.Run(Steps("b"));

        // This ends "a" before its second step and takes the first step of "c" at once. Though "c"
        // lives in the older object, it must queue behind "b", hence "b 2" before "c 2".
        var again = runner.RunAgain(first, Steps("c"));
        Host.Step();

        Assert.Same(first, again);
        Assert.Equal(["a 1", "b 1", "c 1", "b 2", "c 2"], Calls);
        Assert.True(again.IsDone);
    }

    [Fact]
    public void A_routine_run_again_is_stopped_as_the_newest_when_its_object_hides()
    {
        var runner = Runner();
        IEnumerable<Wait> Waiting(string name)
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                Calls.Add(name);
            }
        }
        var first = runner.Run(Waiting("a"));
        runner.Run(Waiting("b"));
        // Each turn stops what the routine was running, so "a" and two of the "c" are unwound here
        // and cleared from the log. One "c" is left, and it must come after "b" and only once.
        for (int i = 0; i < 3; i++) first = runner.RunAgain(first, Waiting("c"));
        Calls.Clear();

        runner.GameObject.Active = false;

        Assert.Equal(["b", "c"], Calls);
    }

    [Fact]
    public void A_routine_begun_again_on_every_frame_of_a_long_fight_leaves_nothing_behind()
    {
        // As the wall's shudder, begun again at every blow and never let to end: a battle of ten minutes is 36,000 frames.
        var wall = Place(new GameObject()).Add(new Wall());
        var shudder = new Shudder();
        // Gives the bytes this thread allocated while the steps were begun again and a frame was
        // run, the given number of times.
        long Blows(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                wall.RunAgain(shudder);
                Host.Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A warm-up, so that what is allocated only on first use is not charged to the measured
        // run.
        Blows(100);
        Assert.Equal(0, Blows(36_000));

        // 100 + 36,000 beginnings, and each but the first unwound the one before it: 36,099.
        // Hiding the wall unwinds the last.
        Assert.Equal(36_099, shudder.Stilled);
        wall.GameObject.Active = false;
        Assert.Equal(36_100, shudder.Stilled);
    }

    [Fact]
    public void Steps_that_ended_on_one_component_and_were_begun_by_another_are_stopped_by_that_one_alone()
    {
        var (first, second) = (Runner(), Runner());
        var shudder = new Shudder(seconds: 1);
        first.RunAgain(shudder);
        // The steps wait 1 s and so end by themselves here, which already counts as one unwinding.
        Host.Run(1.5f);
        var routine = second.RunAgain(shudder);
        // The first component ran these steps once, but they now belong to the second, so its
        // destruction must leave them running.
        first.GameObject.Destroy();
        Host.Step();
        Assert.False(routine.IsDone);

        second.GameObject.Active = false;
        Assert.Equal((true, 2), (routine.IsDone, shudder.Stilled));
    }

    [Fact]
    public void A_component_whose_routines_have_all_ended_stops_only_its_own_when_hidden()
    {
        var (first, second) = (Runner(), Runner());
        first.Run([Wait.Seconds(1)]);
        Host.Run(1.5f);
        // Begun between the ended routine of the first component and its new one, so hiding the
        // first has to go by owner and not by order.
        var theirs = second.Run([Wait.Seconds(10)]);
        var ours = first.Run([Wait.Seconds(10)]);

        first.GameObject.Active = false;

        Assert.Equal((true, false), (ours.IsDone, theirs.IsDone));
    }

    sealed class Wall : Component;

    /// <summary>
    /// Steps kept in one object that can be run again without allocating. Take is asked for index 0
    /// and gives one wait; at index 1 it returns false, which ends the run. The wait is set even
    /// then because an out parameter must be assigned.
    /// </summary>
    sealed class Shudder(float seconds = 1000) : ReusedSteps
    {
        /// <summary>
        /// Goes up whether the steps ran out or were stopped, so it tells how many runs have ended.
        /// </summary>
        public int Stilled { get; private set; }

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Seconds(seconds);
            return index == 0;
        }

        protected override void Unwound() => Stilled++;
    }

    [Fact]
    public void A_timer_set_again_from_its_own_call_rings_in_its_time_and_a_spent_one_set_anew_keeps_only_its_new_call()
    {
        var runner = Runner();
        void First()
        {
            Calls.Add("first");
            // Set at about 1 s from inside the ringing timer, so it must ring at about 2 s and not
            // be lost when the current ring is finished.
            runner.After(1, () => Calls.Add("second"));
        }
        runner.After(1, First);
        Host.Run(1.2f);
        runner.After(1, () => Calls.Add("third"));
        // First has already rung, so there is nothing left to cancel; "second" and "third", due at
        // about 2 s and 2.2 s, must both survive this.
        runner.CancelTimers(First);
        Host.Run(1.2f);

        Assert.Equal(["first", "second", "third"], Calls);
    }

    [Fact]
    public void A_timer_spent_by_one_component_and_set_again_for_another_rings_whatever_the_first_does_next()
    {
        var (first, second) = (Runner(), Runner());
        first.After(0.5f, () => Calls.Add("first"));
        Host.Run(1);
        second.After(1, () => Calls.Add("second"));
        // The timer of the first component rang at 0.5 s. Neither cancelling nor destroying may
        // reach the one set at 1 s for the second, which is due at 2 s.
        first.CancelTimers();
        first.GameObject.Destroy();
        Host.Run(1.5f);

        Assert.Equal(["first", "second"], Calls);
    }

    [Fact]
    public void A_spare_timer_made_ahead_rings_for_whoever_takes_it_and_once_spent_keeps_nothing_of_them()
    {
        Host.World.Reserve(timers: 2, components: 4);
        var gone = SetOneAndDestroyIt();
        // The second collection takes objects that were kept alive until their finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(["rang"], Calls);
        Assert.False(gone.IsAlive, "A spent timer kept the object that set it.");
    }

    /// <summary>An object that sets a timer, hears it ring, and is destroyed; out of line, so that nothing here holds it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference SetOneAndDestroyIt()
    {
        var owner = Runner();
        // The lambda uses only Calls and so captures the test, not the owner; only the engine
        // could still be holding the owner afterwards.
        owner.After(0.1f, () => Calls.Add("rang"));
        Host.Run(0.5f);
        owner.GameObject.Destroy();
        Host.Step(2);
        return new WeakReference(owner);
    }

    [Theory]
    [InlineData(0, false), InlineData(0.1f, false), InlineData(2, true)]
    public void Scaled_waits_follow_the_time_scale_and_real_ones_do_not(float scale, bool scaledDone)
    {
        Time.Scale = scale;
        var runner = Runner();
        var (scaled, real) = (runner.Run([Wait.Seconds(2)]), runner.Run([Wait.RealSeconds(1)]));
        // 5760 degrees are sixteen full turns, and Roll must read back as 5760 and not be wrapped
        // to 0.
        var (scaledTween, realTween) = (runner.GameObject.ScaleTo(2, 2), runner.GameObject.RotateTo(5760, 1).InRealTime());
        Place(new GameObject().With(new Probe(Calls)));

        // One real second is 0, 0.1 or 2 scaled ones, so the waits of 2 s end only at scale 2.
        // Fixed steps follow the scale too: 0, 5 or 100 of them.
        Host.Run(1);

        Assert.Equal((scaledDone, scaledDone, true, true), (scaled.IsDone, scaledTween.IsDone, real.IsDone, realTween.IsDone));
        Assert.Equal(5760, runner.GameObject.Roll);
        Assert.Equal((int)(50 * scale), Calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_events_skip_destroyed_listeners()
    {
        // Failures are then gathered in Host.Failures instead of being thrown into the test. Two
        // are expected: one from the signal, one from the update.
        Host.ThrowOnFailure = false;
        var gone = Place(new GameObject()).Add(new Probe(Calls, "gone "));
        var signal = new Signal<string>();
        signal.Add(gone.Note);
        signal.Add(_ => throw new InvalidOperationException());
        signal.Add(Calls.Add);
        gone.GameObject.Destroy();
        Place(new GameObject().With(new Probe([]) { OnCall = call => { if (call == "update") throw new InvalidOperationException(); } }, new Probe(Calls)));

        signal.Raise("heard");
        Host.Step();

        Assert.Equal(2, Host.Failures.Count);
        Assert.Contains("heard", Calls);
        Assert.Contains("update", Calls);
        Assert.DoesNotContain("gone heard", Calls);
    }

    [Fact]
    public void Two_runs_with_one_seed_are_identical_whatever_the_first_left_in_statics()
    {
        static List<float> Play(int seed)
        {
            // Naming the assembly has its statics reset for the new host. Otherwise the second run
            // would begin with a higher Bonus, the old rolls and a second listener.
            var host = new HeadlessHost(new WorldOptions { Seed = seed, StatefulAssemblies = [typeof(Tally).Assembly] });
            Tally.Rolled.Add(value => Tally.Rolls.Add(value + Tally.Bonus++));
            Runner().Every(0, 0.1f, () => Tally.Rolled.Raise(Rng.Value));
            host.Run(1);
            // Copied out, so that the result does not change when the next run resets or fills the
            // list.
            return [.. Tally.Rolls];
        }

        var first = Play(7);

        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
    }

    [Fact]
    public void Moving_under_a_turned_and_mirrored_parent_can_keep_the_place()
    {
        var parent = Place(new GameObject().At(3, 1).Rolled(30).Scaled(2).Mirrored());
        var arrow = Place(new GameObject().At(-1, 4).Rolled(75));
        // A point off both axes of the arrow, so that a wrong turn or a lost mirroring would move
        // it.
        var tip = arrow.ToWorld(new(1, 0.5f));

        arrow.SetParent(parent, keepPlace: true);

        Assert.True(Vector2.Distance(tip, arrow.ToWorld(new(1, 0.5f))) < 1e-4f);
    }

    /// <summary>
    /// Static state of three kinds that a reset has to cover: listeners, a collection and a plain
    /// number. Bonus grows with each roll, so leftovers would change the results.
    /// </summary>
    static class Tally
    {
        public static readonly Signal<float> Rolled = new();
        public static readonly List<float> Rolls = [];
        public static int Bonus = 3;
    }
}
