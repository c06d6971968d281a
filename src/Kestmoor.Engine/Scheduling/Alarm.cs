namespace Kestmoor.Engine;

/// <summary>A timer in scaled time; with a period it repeats.</summary>
internal sealed class Alarm(SceneItem owner, Action action, double due, float period)
{
    public Action Action => action;

    public SceneItem Owner => owner;

    public bool IsDone { get => field || owner.Doomed; set; }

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
