using SkiaSharp;

namespace Kestmoor.Desktop;

/// <summary>Vector art that any thread can turn into pixels at any density.</summary>
public abstract class Artwork
{
    /// <summary>Everything that may show lies in here, in the art's own units.</summary>
    public abstract Rect Box { get; }

    /// <summary>Whether it is light or haze, which loses nothing by being stretched.</summary>
    public virtual bool IsSoft => false;

    /// <param name="density">Pixels to one of the art's units.</param>
    public unsafe Raster Rasterise(float density)
    {
        var box = Box;
        int width = Math.Max(1, (int)MathF.Round(box.Width * density)), height = Math.Max(1, (int)MathF.Round(box.Height * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / box.Width, height / box.Height);
            Paint(canvas);
        }
        return Raster.Trim(new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height), width, height, box, density);
    }

    /// <summary>Paints in the art's units, with the corner of <see cref="Box"/> at the origin.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
