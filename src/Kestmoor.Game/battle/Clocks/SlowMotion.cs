namespace Kestmoor.Game;

/// <summary>
/// The slow motion of a cast, one at a time. It runs on the level rather than on the caster, so nothing that happens to the caster
/// can leave time slowed, and it never touches time during a hold; see <see cref="BattleTime"/>.
/// </summary>
public static class SlowMotion
{
    public const float SlowScale = 0.1f;
    public const float RecoverySeconds = 0.7f;

    static Routine? running;
    static GameTime tempGameTime;

    public static bool IsRunning => running is { IsDone: false };

    /// <summary>The speed to come back to: the one before the cast, unless a dialog has set another since.</summary>
    static GameTime Chosen => IncreaseGameSpeed.gameTime == GameTime.AbilitySpeed ? tempGameTime : IncreaseGameSpeed.gameTime;

    static float ChosenScale => Chosen == GameTime.DoubleSpeed ? IncreaseGameSpeed.timeSpeedUp : 1;

    /// <summary>Slows time, waits, and brings the player's speed back. Does nothing and returns false while another one runs.</summary>
    /// <param name="standstill">The steps that last as long as time stays slow.</param>
    /// <param name="ended">Called once, however it ends: by itself, with the level or with the scene.</param>
    /// <param name="easeSeconds">How long time takes to slow down, in real time and side by side with the standstill.</param>
    public static bool TryStart(IEnumerable<Wait> standstill, Action ended, float easeSeconds = 0)
    {
        if (IsRunning) return false;
        running = GameManager.Instance.Run(Play(standstill, ended, easeSeconds));
        return true;
    }

    public static void CutShort() => running?.Stop();

    static IEnumerable<Wait> Play(IEnumerable<Wait> standstill, Action ended, float easeSeconds)
    {
        tempGameTime = Chosen;
        IncreaseGameSpeed.gameTime = GameTime.AbilitySpeed;
        Tween? glide = null;
        try
        {
            if (easeSeconds > 0) glide = GlideTo(SlowScale, easeSeconds);
            else SetScale(SlowScale);
            yield return Wait.For(standstill);
            glide?.Kill();
            yield return Wait.For(glide = GlideTo(ChosenScale, RecoverySeconds));
        }
        finally
        {
            glide?.Kill();
            SetScale(ChosenScale);
            IncreaseGameSpeed.gameTime = Chosen;
            ended();
        }
    }

    static Tween GlideTo(float scale, float seconds) =>
        Tween.Value(null, MathF.Max(SlowScale, Time.Scale), scale, seconds, SetScale).Eased(Ease.Linear).InRealTime();

    static void SetScale(float scale)
    {
        if (!BattleTime.IsHeld) Time.Scale = scale;
    }
}
