namespace Kestmoor.Game;

/// <summary>A label on the screen that stays over its point of the battlefield while the camera moves.</summary>
public sealed class FloatingText : Component
{
    public const int DefaultSize = -1;

    public Text[] floatingText = [];
    public int defaultFontSize = 18;

    /// <summary>Shows behind a label that is larger than usual.</summary>
    public GameObject? emphasis;

    Vector2 currentPos;

    public void SetText(string text, Color color, Vector2 worldPos, int fontSize = DefaultSize)
    {
        foreach (var label in floatingText)
            (label.Value, label.Color, label.FontSize) = (text, color, fontSize == DefaultSize ? defaultFontSize : fontSize);
        emphasis?.Active = fontSize > defaultFontSize;
        currentPos = worldPos;
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (Camera.Main is { } camera) Position = camera.WorldToScreen(currentPos).WithZ();
    }
}
