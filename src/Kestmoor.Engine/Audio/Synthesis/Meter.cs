namespace Kestmoor.Engine;

/// <summary>The pace of a piece. A step is half a beat.</summary>
public readonly record struct Meter(float BeatsPerMinute, int BeatsPerBar)
{
    public int StepsPerBar => 2 * BeatsPerBar;

    public float StepSeconds => 30 / BeatsPerMinute;

    public float BarSeconds => StepsPerBar * StepSeconds;
}
