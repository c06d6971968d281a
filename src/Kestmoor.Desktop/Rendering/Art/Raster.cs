namespace Kestmoor.Desktop;

/// <summary>A picture as premultiplied RGBA pixels, trimmed to what shows and framed by a copy of its edge.</summary>
/// <param name="Area">What the pixels inside the frame cover, in the picture's units; empty when nothing shows.</param>
/// <param name="Density">Pixels to one of the picture's units.</param>
public sealed record Raster(uint[] Pixels, int Width, int Height, Rect Area, float Density, bool IsOpaque)
{
    /// <summary>The width of the frame, which keeps a filtered edge from taking colour from its neighbour in an atlas.</summary>
    public const int Frame = 1;

    const uint AlphaMask = 0xff000000;

    /// <summary>Cuts a raster out of the pixels that cover <paramref name="box"/>.</summary>
    public static Raster Trim(ReadOnlySpan<uint> pixels, int width, int height, Rect box, float density)
    {
        int left = width, top = height, right = 0, bottom = 0;
        bool opaque = true;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            opaque = opaque && !row.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right == 0) return new Raster([], 0, 0, default, density, false);

        // One clear pixel stays on every side, so that the edge fades out when the picture is turned.
        (left, top, right, bottom) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width), Math.Min(bottom + 1, height));
        int framedWidth = right - left + 2 * Frame, framedHeight = bottom - top + 2 * Frame;
        uint[] framed = GC.AllocateUninitializedArray<uint>(framedWidth * framedHeight);
        for (int y = 0; y < framedHeight; y++)
        {
            var from = pixels.Slice(Math.Clamp(top + y - Frame, top, bottom - 1) * width + left, right - left);
            var to = framed.AsSpan(y * framedWidth, framedWidth);
            from.CopyTo(to[Frame..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        var size = new Vector2(width, height);
        var area = new Rect(box.At(new Vector2(left, top) / size), box.At(new Vector2(right, bottom) / size));
        return new Raster(framed, framedWidth, framedHeight, area, density, opaque);
    }
}
