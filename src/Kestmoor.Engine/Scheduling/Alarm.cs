namespace Kestmoor.Engine;

/// <summary>A timer in scaled time; with a period it repeats.</summary>
internal sealed class Alarm(SceneItem owner, Action action, double due, float period)
{
    public Action Action => action;

    public bool IsDone { get => field || owner.Doomed; set; }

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
