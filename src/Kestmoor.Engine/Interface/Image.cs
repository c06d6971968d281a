namespace Kestmoor.Engine;

/// <summary>
/// A picture in its object's rectangle, or without one a plain colour. A picture with slice borders stretches in its middle;
/// any other keeps its proportions unless told not to.
/// </summary>
public class Image : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool KeepAspect { get; set; } = true;

    /// <summary>The size of a sliced picture's borders, as a multiple of their size in the file.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the rectangle stops the pointer, which it does even when it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    internal override bool Catches(Vector2 localPoint) => CatchesPointer && GameObject.Rect.Contains(localPoint);

    internal override void Draw(DrawList list)
    {
        var target = GameObject.Rect;
        if (target.IsEmpty || (Fill != FillMode.None && FillAmount <= 0)) return;
        if (Sprite?.Slice is { } slice && Fill < FillMode.Clockwise)
        {
            DrawSliced(list, Sprite, slice, Filled(target, yUp: true));
            return;
        }
        var box = Sprite?.Box ?? new Rect(default, target.Size);
        if (KeepAspect && Sprite is { Slice: null }) target = Rect.Around(target.Center, box.Size * MathF.Min(target.Width / box.Width, target.Height / box.Height));
        float sweep = Fill switch { FillMode.Clockwise => FillAmount, FillMode.Anticlockwise => -FillAmount, _ => 1 };
        list.Add(Sprite, Filled(box, yUp: false), DrawList.Fit(box, target) * GameObject.Matrix, Color, Look, sweep);
    }

    Rect Filled(Rect whole, bool yUp)
    {
        var rest = whole.Size * (1 - FillAmount);
        return Fill switch
        {
            FillMode.FromLeft => whole with { Max = whole.Max - rest * Vector2.UnitX },
            FillMode.FromRight => whole with { Min = whole.Min + rest * Vector2.UnitX },
            FillMode.FromBottom or FillMode.FromTop when yUp == (Fill == FillMode.FromBottom) => whole with { Max = whole.Max - rest * Vector2.UnitY },
            FillMode.FromBottom or FillMode.FromTop => whole with { Min = whole.Min + rest * Vector2.UnitY },
            _ => whole,
        };
    }

    void DrawSliced(DrawList list, Sprite sprite, Vector4 slice, Rect target)
    {
        var box = sprite.Box;
        // In a rectangle too small for them the borders shrink; across first, so that a nearly empty bar keeps its height.
        float down = MathF.Min(BorderScale, target.Height / (slice.Y + slice.W)), across = MathF.Min(down, target.Width / (slice.X + slice.Z));
        ReadOnlySpan<float> sourceX = [box.Min.X, box.Min.X + slice.X, box.Max.X - slice.Z, box.Max.X];
        ReadOnlySpan<float> sourceY = [box.Min.Y, box.Min.Y + slice.Y, box.Max.Y - slice.W, box.Max.Y];
        ReadOnlySpan<float> x = [target.Min.X, target.Min.X + slice.X * across, target.Max.X - slice.Z * across, target.Max.X];
        ReadOnlySpan<float> y = [target.Max.Y, target.Max.Y - slice.Y * down, target.Min.Y + slice.W * down, target.Min.Y];
        float density = down * DrawList.ScaleOf(GameObject.Matrix);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = new Rect(new Vector2(sourceX[column], sourceY[row]), new Vector2(sourceX[column + 1], sourceY[row + 1]));
                var cell = new Rect(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                if (!source.IsEmpty && !cell.IsEmpty) list.Add(sprite, source, DrawList.Fit(source, cell) * GameObject.Matrix, Color, Look, density: density);
            }
        }
    }
}
