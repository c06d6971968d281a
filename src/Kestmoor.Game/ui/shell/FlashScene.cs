namespace Kestmoor.Game;

/// <summary>The title screen. Once in a run it holds time still while the services start behind it.</summary>
public sealed class FlashScene : Component
{
    public const float Seconds = 10;

    public static bool isGameLoaded;

    public Slider slider = null!;
    public Text progressText = null!;

    /// <summary>Points a second of real time; the bar is three quarters full when the title screen closes.</summary>
    const float Climb = 7.5f;

    /// <summary>The shown progress, out of 100.</summary>
    public float progress;

    int shownPercent = -1;

    protected override void OnStart()
    {
        if (isGameLoaded)
        {
            GameObject.Active = false;
            return;
        }
        Run(LoadAfterTenSeconds());
        Time.Scale = 0;
    }

    protected override void OnUpdate()
    {
        progress = MathF.Min(progress + Time.RealDelta * Climb, 100);
        slider.Value = progress / 100;
        int percent = Maths.RoundToInt(progress);
        if (percent != shownPercent) progressText.Value = FormattableString.Invariant($"{shownPercent = percent}%");
    }

    IEnumerable<Wait> LoadAfterTenSeconds()
    {
        yield return Wait.RealSeconds(Seconds);
        isGameLoaded = true;
        Time.Scale = 1;
        GameObject.Active = false;
    }
}
