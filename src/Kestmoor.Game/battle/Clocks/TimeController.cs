namespace Kestmoor.Game;

/// <summary>The logical battle clock, which walking, mana and the bars follow on top of the engine's time scale.</summary>
public static class TimeController
{
    public static float TimeScale { get; set; }
    public static bool IsRunGame => TimeScale != 0;
    public static float DeltaTime => TimeScale * Time.Delta;

    public static void StopGame() => TimeScale = 0;

    public static void PlayGame() => TimeScale = 1;
}
