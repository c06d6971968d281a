namespace Kestmoor.Game;

/// <summary>A label on the screen that stays over its point of the battlefield while the camera moves.</summary>
public sealed class FloatingText : Component
{
    public const int DefaultSize = -1;

    public Text[] floatingText = [];
    public int defaultFontSize = 18;

    /// <summary>Shows behind a critical hit's number and its stamp.</summary>
    public GameObject? emphasis;

    /// <summary>The "CRIT!" over a critical hit's number, which leans with it.</summary>
    public GameObject? stamp;

    /// <summary>How far above its point the words start and how far they rise, in screen units, and the largest scale they swell to.</summary>
    public float lift, rise, swell = 1;

    /// <summary>How far a critical hit's number leans, in degrees.</summary>
    public float tilt;

    Vector2 currentPos;

    /// <summary>What the label shows round its rising point, in the rising object's own space: the words, and the stamp and burst of a critical.</summary>
    Rect drawn;

    /// <summary>The point of the battlefield that it floats over.</summary>
    public Vector2 WorldPosition => currentPos;

    /// <summary>The box that the label sweeps on the screen from its start to its end, round a given start.</summary>
    public Rect PathFrom(Vector2 screenPoint)
    {
        var start = screenPoint + new Vector2(0, lift);
        return new Rect(start + drawn.Min * swell, start + drawn.Max * swell + new Vector2(0, rise));
    }

    /// <summary>The words are copied, so a number written into a buffer on the stack shows without a string.</summary>
    public void SetText(ReadOnlySpan<char> text, Color color, Vector2 worldPos, int fontSize = DefaultSize, bool critical = false)
    {
        foreach (var label in floatingText)
        {
            label.Write(text);
            (label.Color, label.FontSize) = (color, fontSize == DefaultSize ? defaultFontSize : fontSize);
        }
        emphasis?.Active = critical;
        stamp?.Active = critical;
        if (floatingText.Length > 0) floatingText[0].GameObject.Roll = critical ? tilt : 0;
        currentPos = worldPos;
        Measure(critical);
        Follow();
    }

    void Measure(bool critical)
    {
        drawn = default;
        if (floatingText.Length == 0) return;
        var words = floatingText[0];
        // The parts are measured against the object that rises and swells, so that the animation does not move them.
        var rising = words.GameObject.Parent ?? words.GameObject;
        Matrix3x2.Invert(rising.Matrix, out var toRising);
        drawn = words.Extent.Transformed(words.GameObject.Matrix * toRising);
        if (!critical) return;
        if (stamp?.Find<Text>() is { } mark) drawn = drawn.Union(mark.Extent.Transformed(stamp.Matrix * toRising));
        if (emphasis is not null) drawn = drawn.Union(emphasis.Rect.Transformed(emphasis.Matrix * toRising));
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (Camera.Main is { } camera) Position = camera.WorldToScreen(currentPos).WithZ();
    }
}
