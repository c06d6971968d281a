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
            list.AddSliced(Sprite, slice, Filled(target, yUp: true), BorderScale, GameObject.Matrix, Color, Look);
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
}
