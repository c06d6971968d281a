namespace Kestmoor.Engine;

public abstract partial class Component
{
    // Emptied lists of routines, for any component, so that a unit's first routine makes no list of its own.
    static readonly Stack<List<Routine>> SpareRoutineLists = new();

    List<Routine>? routines, spareRoutines;
    List<Alarm>? alarms;

    // Lists given room of their own are kept when they empty, rather than going spare, so that the room stays.
    bool keepsRoom;

    /// <summary>
    /// Makes room for this many routines and timers at once, kept for good: for a component that runs many at once, such
    /// as a zone that hits a whole crowd, whose lists would otherwise grow in the middle of a battle.
    /// </summary>
    protected void ReserveRoom(int routinesAtOnce, int timersAtOnce)
    {
        keepsRoom = true;
        (routines ??= RoutineList()).EnsureCapacity(routinesAtOnce);
        (alarms ??= World.Current.Scheduler.TakeList()).EnsureCapacity(timersAtOnce);
    }

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends when its object is hidden or destroyed, and
    /// its <c>finally</c> blocks run however it ends. On a hidden object it never begins.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Doomed || !GameObject.IsShown)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= SpareOrNewList()).RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>
    /// Stops <paramref name="running"/> and starts <paramref name="steps"/> in its stead, as <see cref="Run"/> would, but
    /// in the same routine object, so that a routine begun again on every hit costs nothing. A routine that is not
    /// this component's, or is taking a step, is left to stop and a new one is started.
    /// </summary>
    public Routine RunAgain(Routine? running, IEnumerable<Wait> steps)
    {
        running?.Stop();
        if (running is null || running.Owner != this || running.IsStepping) return Run(steps);
        if (Doomed || !GameObject.IsShown) return running;
        // Stopped above, it leaves the list before it begins again, so that it is listed once and last, as a new one would be.
        (routines ??= SpareOrNewList()).RemoveAll(static other => other.IsDone);
        running.Rewind(steps);
        routines.Add(running);
        World.Current.Scheduler.Restart(running);
        return running;
    }

    /// <summary>Stops the routine that is taking <paramref name="steps"/>, if any, and begins them again in it.</summary>
    public Routine RunAgain(ReusedSteps steps) => steps.Start(this);

    /// <summary>Takes a routine that has ended, or moves to another component, off the list; an emptied list goes spare.</summary>
    internal void Disown(Routine routine)
    {
        if (routines is not { } list || !list.Remove(routine) || list.Count > 0 || keepsRoom) return;
        routines = null;
        SpareRoutineLists.Push(list);
    }

    /// <summary>Makes emptied lists of routines ready for <paramref name="count"/> components; what is spare already counts.</summary>
    internal static void ReserveRoutineLists(int count)
    {
        SpareRoutineLists.EnsureCapacity(count);
        while (SpareRoutineLists.Count < count) SpareRoutineLists.Push(new List<Routine>(RoutineRoom));
    }

    /// <summary>What a new list of routines would grow to at its first routine.</summary>
    const int RoutineRoom = 4;

    /// <summary>The list that stopping last emptied, or another.</summary>
    List<Routine> SpareOrNewList()
    {
        if (spareRoutines is not { } spare) return RoutineList();
        spareRoutines = null;
        return spare;
    }

    static List<Routine> RoutineList() => SpareRoutineLists.TryPop(out var list) ? list : [];

    public void StopRoutines()
    {
        if (routines is not { Count: > 0 } stopping) return;
        // A routine that ends may start another on the way out, which goes in the other list.
        (routines, spareRoutines) = (spareRoutines, null);
        foreach (var routine in stopping) routine.Stop();
        stopping.Clear();
        spareRoutines ??= stopping;
    }

    /// <summary>Calls back once after a delay in scaled time. A timer outlasts hiding; it ends only with the component.</summary>
    public void After(float seconds, Action action) => Every(seconds, 0, action);

    /// <summary>Calls back after a first delay and then once each period, in scaled time.</summary>
    public void Every(float firstDelay, float period, Action action)
    {
        var scheduler = World.Current.Scheduler;
        (alarms ??= scheduler.TakeList()).Add(scheduler.Set(this, action, World.Current.Clock.Now + firstDelay, period));
    }

    /// <summary>
    /// Lets go of a timer as it leaves the schedule, to be set again for anyone: it is never taken while still listed here,
    /// where cancelling would end another's. Gives the list up too once it is empty.
    /// </summary>
    internal List<Alarm>? Forget(Alarm alarm)
    {
        if (alarms is not { } list || !list.Remove(alarm) || list.Count > 0 || keepsRoom) return null;
        alarms = null;
        return list;
    }

    /// <summary>Cancels the timers that call <paramref name="action"/>, or all of them.</summary>
    public void CancelTimers(Action? action = null)
    {
        if (alarms is null) return;
        foreach (var alarm in alarms)
            if (action is null || alarm.Action == action) alarm.IsDone = true;
    }
}
