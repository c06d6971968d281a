namespace Kestmoor.Engine;

/// <summary>Steps that wait a while in scaled time and then make one call, begun again for each delay with <see cref="After"/>.</summary>
public sealed class DelayedCall(Action call) : ReusedSteps
{
    float seconds;

    /// <summary>Steps whose routine is made now for <paramref name="owner"/>, so that their first start makes nothing.</summary>
    public DelayedCall(Action call, Component owner)
        : this(call) => ReadyFor(owner);

    /// <summary>Sets the wait of the next start.</summary>
    public DelayedCall After(float delay)
    {
        seconds = delay;
        return this;
    }

    protected override bool Take(int index, out Wait wait)
    {
        wait = Wait.Seconds(seconds);
        if (index == 0) return true;
        call();
        return false;
    }
}
