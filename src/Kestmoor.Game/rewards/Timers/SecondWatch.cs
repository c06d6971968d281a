namespace Kestmoor.Game;

/// <summary>Lets a timer that is checked on every frame write its text only once a second.</summary>
struct SecondWatch
{
    long? shown;

    public bool Ticked(TimeSpan time)
    {
        long second = time.Ticks / TimeSpan.TicksPerSecond;
        if (shown == second) return false;
        shown = second;
        return true;
    }
}
