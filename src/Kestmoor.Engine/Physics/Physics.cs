namespace Kestmoor.Engine;

/// <summary>Casts against the colliders on the layers of a mask, triggers included. None of them allocates.</summary>
public static class Physics
{
    /// <summary>
    /// Makes room, as a level loads, for a crowd of <paramref name="crowd"/> colliders on the crowded layers, so that the
    /// battle's queries and contacts make no garbage as the crowd gathers.
    /// </summary>
    public static void Reserve(int crowd, LayerMask crowded) => World.Current.Space.Reserve(crowd, crowded);

    public const float Gravity = -9.81f;

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out CastHit hit) =>
        Cast(Shape.Point(origin), direction, distance, mask, out hit);

    public static bool Linecast(Vector2 from, Vector2 to, LayerMask mask, out CastHit hit) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask, out hit);

    /// <summary>The nearest thing that a moving <see cref="Shape"/> touches. With no direction or no distance it tests the shape where it is.</summary>
    public static bool Cast(in Shape shape, Vector2 direction, float distance, LayerMask mask, out CastHit hit) =>
        World.Current.Space.CastFirst(shape, direction, distance, mask, out hit);

    /// <summary>Fills the caller's list with everything that the moving shape touches, nearest first, and returns it.</summary>
    public static List<CastHit> CastAll(in Shape shape, Vector2 direction, float distance, LayerMask mask, List<CastHit> results)
    {
        World.Current.Space.Cast(shape, direction, distance, mask, results, firstOnly: false);
        return results;
    }

    public static List<CastHit> Overlap(in Shape shape, LayerMask mask, List<CastHit> results) => CastAll(shape, default, 0, mask, results);
}
