/*
 * Samples the curve at evenly spaced values of t, from firstPoint to secondPoint, with the two
 * handlers bending it between.
 */
namespace Kestmoor.Game;

/// <summary>A cubic curve, cut into the points of a piece of ground.</summary>
public sealed class BezierCollider2D : Component
{
    public Vector2 firstPoint, secondPoint, handlerFirstPoint, handlerSecondPoint;
    public int pointsQuantity;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 handlerP0, Vector2 handlerP1, Vector2 p1)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * handlerP0 + 3 * u * t * t * handlerP1 + t * t * t * p1;
    }

    public Vector2[] calculate2DPoints()
    {
        // Counts segments, not points: 4 gives five points, at t = 0, 0.25, 0.5, 0.75 and 1. Zero
        // or less becomes 1, which avoids dividing by zero and yields just the two ends.
        int steps = Math.Max(pointsQuantity, 1);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(i => CalculateBezierPoint((float)i / steps, firstPoint, handlerFirstPoint, handlerSecondPoint, secondPoint))];
    }
}
