namespace Kestmoor.Game;

/// <summary>A label on the screen that stays over its point of the battlefield while the camera moves.</summary>
public sealed class FloatingText : Component
{
    public const int DefaultSize = -1;

    public Text[] floatingText = [];
    public int defaultFontSize = 18;

    /// <summary>Shows behind a label that is larger than usual.</summary>
    public GameObject? emphasis;

    /// <summary>How far above its point the words start and how far they rise, in screen units, and the largest scale they swell to.</summary>
    public float lift, rise, swell = 1;

    Vector2 currentPos;

    /// <summary>The point of the battlefield that it floats over.</summary>
    public Vector2 WorldPosition => currentPos;

    /// <summary>The box that the words sweep on the screen from their start to their end, round a given start.</summary>
    public Rect PathFrom(Vector2 screenPoint)
    {
        var words = floatingText[0];
        var (size, start) = (words.Extent.Size * swell, screenPoint + new Vector2(0, lift));
        return new Rect(start - size / 2, start + new Vector2(size.X / 2, size.Y / 2 + rise));
    }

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
