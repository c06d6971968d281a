namespace Kestmoor.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    Component owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long waitingSince;
    bool stepping;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    /// <summary>A routine that has ended before it began, to be begun again by its owner as a new one would be.</summary>
    internal static Routine Idle(Component owner) => new(owner, []) { IsDone = true };

    internal Component Owner => owner;

    internal bool IsStepping => stepping;

    /// <summary>Moves a routine that has ended to another component, out of its last one's list.</summary>
    internal void Adopt(Component next)
    {
        owner.Disown(this);
        owner = next;
    }

    /// <summary>Begins again from the first step of <paramref name="next"/>, as a routine just made would.</summary>
    internal void Rewind(IEnumerable<Wait> next)
    {
        steps = next.GetEnumerator();
        callers?.Clear();
        (wait, due, waitingSince, IsDone) = (default, 0, 0, false);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        if (!stepping) Unwind();
    }

    /// <summary>Takes the next step if the wait is over at this point of the frame.</summary>
    internal void Poll(WaitKind moment, Clock clock)
    {
        if (IsDone || owner.Doomed) return;
        if (moment != WaitKind.Frame || wait.Kind >= WaitKind.FixedStep)
        {
            if (wait.Kind == moment) Step(clock);
        }
        else if (clock.Frame > waitingSince && wait.Kind switch
        {
            WaitKind.Seconds => clock.Now >= due,
            WaitKind.RealSeconds => clock.RealNow >= due,
            _ => true,
        })
        {
            Step(clock);
        }
    }

    internal void Step(Clock clock)
    {
        stepping = true;
        try
        {
            Advance(clock);
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error, $"routine of {owner}");
        }
        stepping = false;
        if (IsDone) Unwind();
    }

    void Advance(Clock clock)
    {
        // What the last wait overshot comes off the next one, so that a chain of waits keeps its pace at any frame rate.
        var previous = wait.Kind;
        double late = Math.Max(0, previous == WaitKind.Seconds ? clock.Now - due : 0);
        while (!IsDone && (wait.Kind != WaitKind.Until || ((Func<bool>)wait.Subject!)()))
        {
            wait = default;
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else IsDone = true;
                continue;
            }
            wait = steps.Current;
            waitingSince = clock.Frame;
            if (wait.Kind == WaitKind.Steps)
            {
                (callers ??= []).Push(steps);
                steps = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            }
            else if (wait.Kind != WaitKind.Until)
            {
                double start = wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now - Math.Min(late, wait.Duration / 2);
                due = start + wait.Duration - Clock.Slack;
                return;
            }
        }
    }

    void Unwind()
    {
        owner.Disown(this);
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 }) callers.Pop().Dispose();
        }
        catch (Exception error)
        {
            Log.Exception(error, $"end of a routine of {owner}");
        }
    }
}
