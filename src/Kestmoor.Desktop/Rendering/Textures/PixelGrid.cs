namespace Kestmoor.Desktop;

/// <summary>Puts a big picture shown at its own size onto whole pixels, so that every pixel is one of its texels.</summary>
internal static class PixelGrid
{
    /// <summary>
    /// The placing moved by at most half a pixel across and up, so that each pixel's centre falls on a texel's centre, when the
    /// picture is not turned and its texels already fall on the pixels one to one. Any other placing is given back as it is.
    /// </summary>
    /// <remarks>
    /// Only a picture bigger than a shared page's largest, which is made at exactly the size it is shown at: a landscape or the
    /// fortress, which stand still. A small sprite at its own size may be walking, and it would then go by whole pixels.
    /// </remarks>
    /// <param name="m">From the picture's units to screen units.</param>
    /// <param name="viewSize">The view's pixels.</param>
    public static Matrix3x2 Aligned(in Matrix3x2 m, Tile tile, in Rect source, Vector2 viewSize)
    {
        // Short of this much over the whole picture, its texels and the pixels are taken for the same size.
        const float Slack = 0.01f;
        if (m.M12 != 0 || m.M21 != 0 || tile.Sheet is not { } sheet) return m;
        var toPixels = viewSize / Screen.Size;
        Vector2 pixelMin = Vector2.Transform(source.Min, m) * toPixels, pixelMax = Vector2.Transform(source.Max, m) * toPixels;
        Vector2 texelMin = tile.TexturePoint(source.Min) * sheet.TextureSize, texelMax = tile.TexturePoint(source.Max) * sheet.TextureSize;
        Vector2 shown = Vector2.Abs(pixelMax - pixelMin), made = Vector2.Abs(texelMax - texelMin);
        if (MathF.Max(shown.X, shown.Y) <= Atlas.LargestShared || MathF.Abs(shown.X - made.X) >= Slack || MathF.Abs(shown.Y - made.Y) >= Slack)
            return m;

        // Counted from the view's corner, as the graphics card counts pixels; texel rows run against the pixels' where the sign is -1.
        var sign = new Vector2(MathF.Sign(m.M11), MathF.Sign(m.M22));
        var gap = sign * texelMin - (pixelMin + viewSize / 2);
        // The nearest whole step, and the same way for every picture at the same phase, so that pictures drawn to meet still meet.
        var move = gap - new Vector2(MathF.Floor(gap.X + 0.5f), MathF.Floor(gap.Y + 0.5f));
        return m with { Translation = m.Translation + move / toPixels };
    }
}
