namespace Kestmoor.Engine;

/// <summary>
/// A layer of colour with a round hole that the pointer goes through. Its sprite is the hole's own picture: a white square
/// with a clear disc that touches its sides.
/// </summary>
public class HoleImage : Image
{
    /// <summary>In the object's own space.</summary>
    public Vector2 HoleCenter { get; set; }

    public float HoleRadius { get; set; }

    /// <summary>A point on the hole's rim goes through, to the control under it.</summary>
    internal override bool Catches(Vector2 localPoint) =>
        base.Catches(localPoint) && Vector2.DistanceSquared(localPoint, HoleCenter) > HoleRadius * HoleRadius;

    internal override void Draw(DrawList list)
    {
        Rect whole = GameObject.Rect, hole = Rect.Around(HoleCenter, new(2 * MathF.Max(0, HoleRadius)));
        if (Sprite is not null && !hole.IsEmpty) list.Add(Sprite, Sprite.Box, DrawList.Fit(Sprite.Box, hole) * GameObject.Matrix, Color, Look);
        ReadOnlySpan<Rect> sides =
        [
            whole with { Min = new(whole.Min.X, hole.Max.Y) },
            whole with { Max = new(whole.Max.X, hole.Min.Y) },
            new(new Vector2(whole.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)),
            new(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(whole.Max.X, hole.Max.Y)),
        ];
        foreach (var side in sides) list.Add(null, side, GameObject.Matrix, Color, Look);
    }
}
