namespace Kestmoor.Game;

/// <summary>
/// Who may set the engine's time scale in a battle. A hold (a pause, a dialog, a popup) stops time, and only its own end or the
/// level's starts it again. Short of a hold, a <see cref="SlowMotion"/> has the scale; otherwise the speed button has it.
/// </summary>
public static class BattleTime
{
    /// <summary>Stopped time is a hold, whoever stopped it.</summary>
    public static bool IsHeld => Time.Scale == 0;

    public static void Hold() => Time.Scale = 0;

    /// <summary>Ends any hold, slow motion and double speed.</summary>
    public static void RunAtNormalSpeed()
    {
        SlowMotion.CutShort();
        IncreaseGameSpeed.gameTime = GameTime.NormalSpeed;
        Time.Scale = 1;
    }
}
