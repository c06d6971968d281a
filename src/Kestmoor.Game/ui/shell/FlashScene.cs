namespace Kestmoor.Game;

/// <summary>The title screen. Once in a run it holds time still while the services start behind it.</summary>
public sealed class FlashScene : Component
{
    public const float Seconds = 10;

    public static bool isGameLoaded;

    public Slider slider = null!;
    public Text progressText = null!;

    float elapsed;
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
        elapsed += Time.RealDelta;
        slider.Value = elapsed / Seconds;
        int percent = Maths.RoundToInt(100 * slider.Value);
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
