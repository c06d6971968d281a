namespace Kestmoor.Engine;

/// <summary>
/// The colliders on a mask that lie in an area, gathered once for many short rays within it, such as a mover casts at every step.
/// A ray that keeps inside the area and can meet at most one of them is solved against that one alone, and finds what a ray cast
/// through the world would; any other ray is cast through the world.
/// </summary>
public sealed class Nearby
{
    readonly List<Collider> colliders = [];
    Rect area;
    LayerMask mask;
    long version = -1;

    public void Gather(in Rect around, LayerMask layers)
    {
        var space = World.Current.Space;
        (area, mask) = (around, layers);
        space.Gather(around, layers, colliders);
        version = space.Changes;
    }

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, out CastHit hit)
    {
        var ray = Shape.Point(origin);
        var unit = direction.Normalized;
        float length = unit == Vector2.Zero ? 0 : MathF.Min(distance, 1e5f);
        var bounds = ray.Bounds;
        var reach = bounds.Union(bounds.Moved(unit * length));
        if (version != World.Current.Space.Changes || !Holds(reach)) return Physics.Raycast(origin, direction, distance, mask, out hit);

        Collider? only = null;
        foreach (var collider in colliders)
        {
            if (!collider.Placement.Bounds.Overlaps(reach) || collider.Doomed) continue;
            // Which of two that a ray meets at once is the nearest is the world's to say.
            if (only is not null) return Physics.Raycast(origin, direction, distance, mask, out hit);
            only = collider;
        }
        hit = default;
        if (only is null) return false;
        ref readonly var shape = ref only.Placement.Shape;
        if (!ray.Sweep(unit, length, shape, out float met, out var normal)) return false;
        hit = new CastHit(only, shape.ClosestPoint(origin + unit * met), normal, met);
        return true;
    }

    bool Holds(in Rect inner) =>
        inner.Min.X >= area.Min.X && inner.Min.Y >= area.Min.Y && inner.Max.X <= area.Max.X && inner.Max.Y <= area.Max.Y;
}
