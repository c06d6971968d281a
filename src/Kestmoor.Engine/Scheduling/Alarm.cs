namespace Kestmoor.Engine;

/// <summary>A timer in scaled time; with a period it repeats.</summary>
internal sealed class Alarm(SceneItem? owner, Action action, double due, float period)
{
    static readonly Action Nothing = static () => { };

    public Action Action => action;

    public SceneItem? Owner => owner;

    public bool IsDone { get => field || owner is not { Doomed: false }; set; }

    /// <summary>A spare timer, made before it is needed, that is done until it is set.</summary>
    public Alarm()
        : this(null, Nothing, 0, 0) => IsDone = true;

    /// <summary>Lets go of its owner and call once it has left the schedule, so that a spare timer keeps nothing of a scene.</summary>
    public void Release() => (owner, action) = (null, Nothing);

    /// <summary>Whether the scheduler still holds it: until then, even a timer that is done may not be set again.</summary>
    public bool IsScheduled { get; set; }

    /// <summary>Sets a timer that is done and out of the schedule again, as a new one, for any owner.</summary>
    public void Set(SceneItem nextOwner, Action next, double nextDue, float nextPeriod) =>
        (owner, action, due, period, IsDone) = (nextOwner, next, nextDue, nextPeriod, false);

    public void Poll(Clock clock)
    {
        while (!IsDone && clock.Now >= due - Clock.Slack)
        {
            due += period;
            IsDone = period <= 0;
            Log.Guard(action);
        }
    }
}
