namespace Kestmoor.Engine;

/// <summary>The running world's time, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>How fast scaled time runs from the next frame on: 0 pauses, 2 is double speed.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled length of this frame, or of the physics step inside one.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => World.Current.Clock.RealDelta;

    public static float Now => (float)World.Current.Clock.Now;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;
}
