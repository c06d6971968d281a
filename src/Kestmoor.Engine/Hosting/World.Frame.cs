/*
 * Carries a world through one frame and then describes its picture. Step takes in the input and
 * the clock, then runs posted actions, loads, physics, pointer events, the update, animation and
 * late phases, and last destruction and layout. Enlist offers a component to the phases and queues
 * it for the next RunStarts, while Condemn queues an item until RunDestruction tears it down and
 * unlinks it. Draw turns the state that these steps leave into a draw list.
 */
namespace Kestmoor.Engine;

public sealed partial class World
{
    readonly Phase fixedSteps = new(Hooks.Fixed, Callback.Fixed);
    readonly Phase frameSteps = new(Hooks.Update, Callback.Update);
    readonly Phase animation = new(Hooks.Animate, Callback.Animate);
    readonly Phase lateSteps = new(Hooks.Late, Callback.Late);
    readonly Phase layout = new(Hooks.Arrange, Callback.Arrange);
    readonly List<Component> starting = [];
    readonly List<SceneItem> condemned = [];
    /// <summary>
    /// Seconds already glided since the last fixed step, carried from frame to frame so that the
    /// steps keep their pace at any frame rate.
    /// </summary>
    double sinceFixedStep;

    internal PhysicsSpace Space { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal DrawOrder DrawOrder { get; } = new();

    internal InputFrame Input { get; private set; }

    internal InputFrame PreviousInput { get; private set; }

    internal Camera? Camera { get; set; }

    /// <summary>From world positions to the screen, for what is not under a canvas.</summary>
    public Matrix3x2 View => Camera?.View ?? Matrix3x2.Identity;

    /// <summary>Runs one frame of <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds, in InputFrame input = default)
    {
        (PreviousInput, Input, Haptic) = (Input, input, null);
        Clock.Advance(realSeconds);
        Sounds.BeginFrame();

        RunPosted();
        Stage.RunLoads(this);
        RunStarts();
        RunPhysics();
        Space.RunTriggers();
        Pointer.Route(this);
        // Catches components made by physics, trigger and pointer callbacks, which the update
        // would otherwise reach before their start.
        RunStarts();
        frameSteps.Run();
        Scheduler.RunTimers();
        Scheduler.RunRoutines(WaitKind.Frame);
        Tweens.Run(Clock);
        animation.Run();
        RunStarts();
        lateSteps.Run();
        Scheduler.RunRoutines(WaitKind.EndOfFrame);
        RunStarts();
        RunDestruction();
        layout.Run();
        Sounds.EndFrame();
    }

    /// <summary>Describes the picture as it stands. A host without a screen need never call it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        var items = DrawOrder.Collect(this);
        int dim = Dim.Frontmost(items);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.State.Tint.A <= 0 || (item.Renderer is Dim && i != dim)) continue;
            list.State = item.State;
            // The swell changes the picture alone: HitTest uses the plain view, so a button's
            // catching area stays put while it swells.
            list.State.View *= item.State.Swell;
            list.Drawing = item.Renderer;
            item.Renderer.Draw(list);
        }
        list.Drawing = null;
    }

    internal void Enlist(Component component)
    {
        if (!component.Started) starting.Add(component);
        if (component.HookSet == 0) return;
        fixedSteps.Offer(component);
        frameSteps.Offer(component);
        animation.Offer(component);
        lateSteps.Offer(component);
        layout.Offer(component);
    }

    internal void Condemn(SceneItem item) => condemned.Add(item);

    void ReservePhases(int components)
    {
        foreach (var phase in (ReadOnlySpan<Phase>)[fixedSteps, frameSteps, animation, lateSteps, layout]) phase.Reserve(components);
        starting.EnsureCapacity(components);
        condemned.EnsureCapacity(components);
    }

    internal void RunDestruction()
    {
        // The count is read afresh on each pass, so an item condemned by a TearDown goes in this
        // same run instead of being lost to the Clear.
        for (int i = 0; i < condemned.Count; i++)
        {
            if (condemned[i] is GameObject item)
            {
                item.TearDown();
                item.Link(null);
            }
            else if (condemned[i] is Component component)
            {
                component.TearDown();
                component.GameObject.Remove(component);
            }
        }
        condemned.Clear();
    }

    /// <summary>Runs several times a frame, so that nothing is stepped or drawn before its first-frame step.</summary>
    void RunStarts()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // An inactive component leaves the list unstarted and needs another Enlist. Started is
            // set before the call, so a second entry is passed over.
            if (component.Started || !component.IsActive) continue;
            component.Started = true;
            component.Call(Callback.Start);
        }
        starting.Clear();
    }

    /// <summary>Velocities change on the fixed steps alone, but bodies glide between them, which keeps slow motion smooth.</summary>
    void RunPhysics()
    {
        float frame = Clock.Delta;
        double left = frame;
        // Fixed-step callbacks see the fixed step as their delta; the frame's own is put back at
        // the end.
        Clock.Delta = Time.FixedStep;
        // With half a step carried over, a frame of two steps glides 0.5, steps, glides 1, steps,
        // then glides the last 0.5 and carries it on. Slack lets a step fall due a hair early,
        // which can leave a tiny negative remainder that is dropped.
        while (left > 0 && sinceFixedStep + left >= Time.FixedStep - Clock.Slack)
        {
            double toStep = Time.FixedStep - sinceFixedStep;
            Space.Glide((float)toStep);
            (left, sinceFixedStep) = (left - toStep, 0);
            fixedSteps.Run();
            Space.Accelerate();
            Scheduler.RunRoutines(WaitKind.FixedStep);
        }
        if (left > 0)
        {
            Space.Glide((float)left);
            sinceFixedStep += left;
        }
        Clock.Delta = frame;
    }
}
