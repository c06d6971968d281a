namespace Kestmoor.Desktop;

/// <summary>
/// A plain colour laid over the whole view, as a cast's darkness is, turns each pixel x beneath it into <c>Keep * x + Offset</c>. Rather
/// than blend one more screen of it, the painter leaves it out and draws everything beneath it through that same change: a quad blended
/// with alpha a over a pixel that is already changed gives <c>a * (Keep * F + Offset) + (1 - a) * (Keep * x + Offset)</c>, which is
/// <c>Keep * (a * F + (1 - a) * x) + Offset</c>, the darkened pixel. In premultiplied colours a quad's own colour becomes
/// <c>Keep * c + a * Offset</c>, which also holds for a copied quad (a is 1) and an added one (a is 0).
/// </summary>
/// <param name="At">The darkening quad's place in the list, or -1 for none.</param>
/// <param name="Keep">How much of the colour beneath is kept.</param>
/// <param name="Offset">The premultiplied colour laid on.</param>
internal readonly record struct Dimming(int At, float Keep, Vector3 Offset)
{
    public static readonly Dimming None = new(-1, 1, Vector3.Zero);

    public bool IsSet => At >= 0;

    /// <summary>The last quad of the list that is a plain colour over the whole view, as the painter would fill it.</summary>
    public static Dimming Of(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            if (!Covers(commands[i])) continue;
            // The bytes the quad would have been drawn with, so that the change gives the pixels its blending gave.
            uint tint = Painter.Premultiplied(commands[i].Color, glows: false);
            var offset = new Vector3(tint & 0xff, tint >> 8 & 0xff, tint >> 16 & 0xff) / 255;
            return new(i, 1 - (tint >> 24) / 255f, offset);
        }
        return None;
    }

    /// <summary>Whether the quad shows one colour, blended, over every pixel of the view.</summary>
    internal static bool Covers(in DrawCommand command) =>
        Painter.Shows(command) && command.Sprite is null && !command.Glyph.IsSet && command.Look == Look.Normal && MathF.Abs(command.Sweep) >= 1
        && command.Transform.M12 == 0 && command.Transform.M21 == 0
        && Holds(command.Clip, Screen.Rect) && Holds(command.Source.Transformed(command.Transform), Screen.Rect);

    internal static bool Holds(in Rect outer, in Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;
}
