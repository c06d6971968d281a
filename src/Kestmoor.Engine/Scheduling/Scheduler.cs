namespace Kestmoor.Engine;

/// <summary>Resumes a world's timers and routines in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    // A restarted routine leaves an empty place behind and goes last, where a new one would.
    readonly List<Routine?> routines = [];
    readonly List<Alarm> alarms = [];

    // Timers that have rung or been cancelled and left the schedule, and components' emptied lists of timers, to be
    // taken again by anyone, so that a unit's first timers make no garbage.
    readonly Stack<Alarm> spentAlarms = new();
    readonly Stack<List<Alarm>> spareLists = new();

    public void Start(Routine routine)
    {
        routine.Step(clock);
        if (!routine.IsDone) routines.Add(routine);
    }

    public void Restart(Routine routine)
    {
        int place = routines.LastIndexOf(routine);
        if (place >= 0) routines[place] = null;
        Start(routine);
    }

    public void Add(Alarm alarm)
    {
        alarm.IsScheduled = true;
        alarms.Add(alarm);
    }

    /// <summary>Schedules a timer, a spent one set again or a new one.</summary>
    public Alarm Set(SceneItem owner, Action action, double due, float period)
    {
        if (spentAlarms.TryPop(out var alarm)) alarm.Set(owner, action, due, period);
        else alarm = new Alarm(owner, action, due, period);
        Add(alarm);
        return alarm;
    }

    /// <summary>
    /// Makes spare timers and lists of timers, and room in the schedule, for <paramref name="timers"/> at once, so that the
    /// first timers of a level make no garbage. What is spare already counts.
    /// </summary>
    public void Reserve(int timers)
    {
        alarms.EnsureCapacity(timers);
        routines.EnsureCapacity(timers);
        spentAlarms.EnsureCapacity(timers);
        spareLists.EnsureCapacity(timers);
        while (spentAlarms.Count < timers) spentAlarms.Push(new Alarm());
        while (spareLists.Count < timers) spareLists.Push(new List<Alarm>(ListRoom));
    }

    /// <summary>What a new list of timers would grow to at its first timer.</summary>
    const int ListRoom = 4;

    public List<Alarm> TakeList() => spareLists.TryPop(out var list) ? list : [];

    public void RunTimers()
    {
        for (int i = 0, count = alarms.Count; i < count; i++) alarms[i].Poll(clock);
        int kept = 0;
        for (int i = 0; i < alarms.Count; i++)
        {
            var alarm = alarms[i];
            if (alarm.IsDone)
            {
                alarm.IsScheduled = false;
                if ((alarm.Owner as Component)?.Forget(alarm) is { } emptied) spareLists.Push(emptied);
                alarm.Release();
                spentAlarms.Push(alarm);
            }
            else
            {
                alarms[kept++] = alarm;
            }
        }
        alarms.RemoveRange(kept, alarms.Count - kept);
    }

    public void RunRoutines(WaitKind moment)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i]?.Poll(moment, clock);
        if (moment == WaitKind.EndOfFrame) routines.RemoveAll(static routine => routine is not { IsDone: false });
    }
}
