namespace Kestmoor.Engine;

/// <summary>Draws a picture at its natural size.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>At 720p one unit of the battlefield is this many pixels, and the art is drawn to that measure.</summary>
    public const float DefaultPixelsPerUnit = 75;

    public Sprite? Sprite { get; set; }

    /// <summary>The picture's units to one of the object's.</summary>
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    /// <summary>The point of the picture that lies on the object's position, as an <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public bool FlipX { get; set; }

    /// <summary>Slides the picture to the left by this share of its width; what leaves one side comes in at the other.</summary>
    public float Scroll { get; set; }

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { Box: var box }) return;
        var size = box.Size / PixelsPerUnit;
        var fit = DrawList.Fit(box, new Rect(-Pivot * size, (Vector2.One - Pivot) * size));
        var toWorld = (FlipX ? fit * Matrix3x2.CreateScale(-1, 1) : fit) * GameObject.Matrix;
        if (Scroll == 0)
        {
            list.Add(Sprite, box, toWorld, Color, Look);
            return;
        }
        float shift = (Scroll - MathF.Floor(Scroll)) * box.Width, seam = box.Min.X + shift;
        list.Add(Sprite, box with { Min = new(seam, box.Min.Y) }, Matrix3x2.CreateTranslation(-shift, 0) * toWorld, Color, Look);
        list.Add(Sprite, box with { Max = new(seam, box.Max.Y) }, Matrix3x2.CreateTranslation(box.Width - shift, 0) * toWorld, Color, Look);
    }
}
