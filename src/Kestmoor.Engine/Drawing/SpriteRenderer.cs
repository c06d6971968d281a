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

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled picture fills, in units; until it is set, the picture's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Slides the picture to the left by this share of its width; what leaves one side comes in at the other.</summary>
    public float Scroll { get; set; }

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { Box: var box }) return;
        var natural = box.Size / PixelsPerUnit;
        var size = DrawMode == SpriteDrawMode.Simple ? natural : Size ?? natural;
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        var flip = FlipX ? Matrix3x2.CreateScale(-1, 1) : Matrix3x2.Identity;
        if (DrawMode == SpriteDrawMode.Sliced && Sprite.Slice is { } slice)
        {
            list.AddSliced(Sprite, slice, area, 1 / PixelsPerUnit, flip * GameObject.Matrix, Color, Look);
            return;
        }
        if (DrawMode == SpriteDrawMode.Tiled)
        {
            DrawTiles(list, box, natural, area, flip * GameObject.Matrix);
            return;
        }
        var toWorld = DrawList.Fit(box, area) * flip * GameObject.Matrix;
        if (Scroll == 0)
        {
            list.Add(Sprite, box, toWorld, Color, Look);
            return;
        }
        float shift = (Scroll - MathF.Floor(Scroll)) * box.Width, seam = box.Min.X + shift;
        list.Add(Sprite, box with { Min = new(seam, box.Min.Y) }, Matrix3x2.CreateTranslation(-shift, 0) * toWorld, Color, Look);
        list.Add(Sprite, box with { Max = new(seam, box.Max.Y) }, Matrix3x2.CreateTranslation(box.Width - shift, 0) * toWorld, Color, Look);
    }

    void DrawTiles(DrawList list, Rect box, Vector2 tile, Rect area, in Matrix3x2 toWorld)
    {
        if (tile.X <= 0 || tile.Y <= 0) return;
        for (float bottom = area.Min.Y; bottom < area.Max.Y; bottom += tile.Y)
        {
            for (float left = area.Min.X; left < area.Max.X; left += tile.X)
            {
                var cell = new Rect(new(left, bottom), Vector2.Min(new(left + tile.X, bottom + tile.Y), area.Max));
                // A cut tile keeps the picture's lower left part; the picture's rows run downwards.
                var shown = cell.Size / tile * box.Size;
                var source = new Rect(new(box.Min.X, box.Max.Y - shown.Y), new(box.Min.X + shown.X, box.Max.Y));
                list.Add(Sprite, source, DrawList.Fit(source, cell) * toWorld, Color, Look);
            }
        }
    }
}
