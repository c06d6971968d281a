namespace Kestmoor.Engine;

/// <summary>
/// Steps written by hand, which one object gives again and again to <see cref="Component.RunAgain"/>, so that a routine
/// begun on every hit makes no garbage. Each start begins from the first step. Idle, they may be begun by another
/// component, which takes their routine along; only the steps may then hold it.
/// </summary>
public abstract class ReusedSteps : IEnumerable<Wait>, IEnumerator<Wait>
{
    int next;
    Routine? running;

    /// <summary>Whether no routine is taking these steps, so that they can be begun again for something else.</summary>
    public bool IsIdle => running is null || (running.IsDone && !running.IsStepping);

    public Wait Current { get; private set; }

    object System.Collections.IEnumerator.Current => Current;

    /// <summary>Takes the step numbered <paramref name="index"/>, from 0, and says what to wait for after it; false ends the routine.</summary>
    protected abstract bool Take(int index, out Wait wait);

    /// <summary>
    /// Makes the routine that will take these steps for <paramref name="owner"/>, idle until they are begun: for steps made with
    /// the component, whose first start in the middle of a battle then makes nothing.
    /// </summary>
    protected void ReadyFor(Component owner) => running ??= Routine.Idle(owner);

    internal Routine Start(Component owner)
    {
        if (running is { IsDone: true, IsStepping: false } && running.Owner != owner) running.Adopt(owner);
        return running = owner.RunAgain(running, this);
    }

    public bool MoveNext()
    {
        bool goesOn = Take(next++, out var wait);
        Current = goesOn ? wait : default;
        return goesOn;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        (next, Current) = (0, default);
        return this;
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    void System.Collections.IEnumerator.Reset() => GetEnumerator();

    /// <summary>Called whenever the routine lets go of the steps, at their end or stopped midway: what a <c>finally</c> would do.</summary>
    protected virtual void Unwound() { }

    void IDisposable.Dispose()
    {
        Unwound();
        GC.SuppressFinalize(this);
    }
}
