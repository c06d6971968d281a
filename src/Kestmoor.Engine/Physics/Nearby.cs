namespace Kestmoor.Engine;

/// <summary>
/// The colliders on a mask that lie in an area, gathered once for the many rays that a mover casts at every step. A ray from
/// inside the area whose way through it crosses at most one of them, and that meets it there or leaves nothing beyond, is solved
/// against that one alone and finds what a ray cast through the world would; any other ray is cast through the world.
/// </summary>
public sealed class Nearby
{
    /// <summary>How much wider than asked an area is gathered, so that a mover that walks on keeps it for a while.</summary>
    const float Spare = 0.25f;

    readonly List<Collider> colliders = [];

    /// <summary>
    /// The gathered colliders with their boxes side by side, for the loop that every ray runs over them. A box changes only when
    /// its collider is filed again, which changes the count of its layer, and then nothing gathered is used until the next gathering.
    /// </summary>
    (Rect Box, Collider Collider)[] near = new (Rect, Collider)[16];

    int count;

    /// <summary>What the last ray straight up or down met, which the next one from the same height may take: see <see cref="Shape.Upright"/>.</summary>
    Shape.Upright kept;

    PhysicsSpace? space;
    Rect area;
    LayerMask mask;
    long version = -1, seen = -1;

    /// <summary>What changed on the gathered layers so far; while it stays the same, so does every answer from the area.</summary>
    public long Version => space?.ChangesOn(mask) ?? -1;

    public void Gather(in Rect around, LayerMask layers)
    {
        var world = World.Current.Space;
        // What moved is filed now, as it would be by a gathering, so that the world keeps its colliders in the same order.
        world.Refile();
        // Nothing on those layers has come, gone or moved since the last gathering, which covered this area too.
        if (world == space && layers == mask && version == world.ChangesOn(layers) && Holds(around)) return;
        (space, area, mask) = (world, new Rect(around.Min - new Vector2(Spare, 0), around.Max + new Vector2(Spare, 0)), layers);
        world.Gather(area, layers, colliders);
        if (near.Length < colliders.Count) near = new (Rect, Collider)[Math.Max(colliders.Count, 2 * near.Length)];
        count = colliders.Count;
        for (int i = 0; i < count; i++) near[i] = (colliders[i].Placement.Bounds, colliders[i]);
        (version, seen) = (world.ChangesOn(layers), world.Changes);
    }

    /// <param name="point">False leaves the point of a hit found in the area unset, for a caller that reads only the rest.</param>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, out CastHit hit, bool point = true)
    {
        var ray = Shape.Point(origin);
        var unit = Unit(direction);
        float length = unit == Vector2.Zero ? 0 : MathF.Min(distance, 1e5f);
        if (!IsCurrent() || !area.Contains(origin)) return Physics.Raycast(origin, direction, distance, mask, out hit);

        // Within the area, whatever the ray meets first is one of those gathered; beyond it the world has to be asked.
        float inside = MathF.Min(length, Leaving(origin, unit));
        var bounds = ray.Bounds;
        var reach = bounds.Union(bounds.Moved(unit * inside));
        bool whole = inside == length;
        if (!Holds(reach)) return Physics.Raycast(origin, direction, distance, mask, out hit);

        Collider? only = null;
        foreach (var (box, collider) in near.AsSpan(0, count))
        {
            if (!box.Overlaps(reach) || collider.Doomed) continue;
            // Which of two that a ray meets at once is the nearest is the world's to say.
            if (only is not null) return Physics.Raycast(origin, direction, distance, mask, out hit);
            only = collider;
        }
        hit = default;
        if (only is not null && ray.Sweep(unit, inside, only.Placement.Shape, ref kept, out float met, out var normal))
        {
            hit = new CastHit(only, point ? only.Placement.Shape.ClosestPoint(origin + unit * met) : default, normal, met);
            return true;
        }
        return !whole && Physics.Raycast(origin, direction, distance, mask, out hit);
    }
    /// <summary>
    /// Whether every ray that lies within a box, well inside the area, meets nothing: then each of them, cast one by one, would
    /// find nothing either, and none need be.
    /// </summary>
    public bool IsClear(in Rect box)
    {
        const float Margin = 1e-3f;
        if (!IsCurrent() || !Holds(new Rect(box.Min - new Vector2(Margin), box.Max + new Vector2(Margin)))) return false;
        foreach (var (gathered, collider) in near.AsSpan(0, count))
            if (gathered.Overlaps(box) && !collider.Doomed) return false;
        return true;
    }

    /// <summary>Whether nothing on the gathered layers has changed; the count of all changes answers most asks at once.</summary>
    bool IsCurrent()
    {
        if (space is null) return false;
        if (space.Changes == seen) return true;
        if (space.ChangesOn(mask) != version) return false;
        seen = space.Changes;
        return true;
    }

    /// <summary>
    /// The direction at a length of one, as normalizing gives it. A mover's rays go along the axes, where it is that already and
    /// normalizing only divides by exactly 1, so they skip the root.
    /// </summary>
    static Vector2 Unit(Vector2 direction) =>
        (direction.X == 0 && MathF.Abs(direction.Y) == 1) || (direction.Y == 0 && MathF.Abs(direction.X) == 1) ? direction : direction.Normalized;

    /// <summary>How far a ray from a point inside the area goes before it leaves.</summary>
    float Leaving(Vector2 origin, Vector2 unit)
    {
        // Along an axis the one way that counts needs no division: by exactly 1 or -1 it gives the same bits.
        if (unit.X == 0 && MathF.Abs(unit.Y) == 1) return MathF.Max(0, unit.Y > 0 ? area.Max.Y - origin.Y : -(area.Min.Y - origin.Y));
        if (unit.Y == 0 && MathF.Abs(unit.X) == 1) return MathF.Max(0, unit.X > 0 ? area.Max.X - origin.X : -(area.Min.X - origin.X));
        float across = unit.X > 0 ? (area.Max.X - origin.X) / unit.X : unit.X < 0 ? (area.Min.X - origin.X) / unit.X : float.PositiveInfinity;
        float up = unit.Y > 0 ? (area.Max.Y - origin.Y) / unit.Y : unit.Y < 0 ? (area.Min.Y - origin.Y) / unit.Y : float.PositiveInfinity;
        return MathF.Max(0, MathF.Min(across, up));
    }

    bool Holds(in Rect inner) =>
        inner.Min.X >= area.Min.X && inner.Min.Y >= area.Min.Y && inner.Max.X <= area.Max.X && inner.Max.Y <= area.Max.Y;
}
