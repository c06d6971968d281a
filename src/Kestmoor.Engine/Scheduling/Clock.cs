namespace Kestmoor.Engine;

/// <summary>A world's time. It is kept in doubles because the idle battle runs for hours.</summary>
internal sealed class Clock
{
    /// <summary>Lets sixty frames of a sixtieth count as a whole second in spite of rounding.</summary>
    public const double Slack = 1e-6;

    public double Now, RealNow;
    public float Delta, RealDelta, Scale = 1;
    public long Frame;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealNow += RealDelta = realSeconds;
        Now += Delta = realSeconds * Scale;
    }
}
