namespace Kestmoor.Engine;

/// <summary>
/// Every point within a radius of a parallelogram with two half-axes. That one form is a point, a circle, a capsule or a
/// turned box, so one sweep serves every pair.
/// </summary>
public readonly record struct Shape(Vector2 Center, Vector2 AxisX, Vector2 AxisY, float Radius)
{
    const float Tiny = 1e-12f;

    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(AxisX) + Vector2.Abs(AxisY) + new Vector2(Radius)));

    public static Shape Point(Vector2 point) => new(point, default, default, 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, default, default, radius);

    public static Shape Box(Vector2 center, Vector2 size, float degrees = 0) =>
        new(center, Maths.Direction(degrees) * size.X * 0.5f, Maths.Direction(degrees + 90) * size.Y * 0.5f, 0);

    /// <summary>A capsule that fills a box of this size, rounded across its shorter side.</summary>
    public static Shape Capsule(Vector2 center, Vector2 size, float degrees = 0)
    {
        float width = MathF.Min(size.X, size.Y);
        return Box(center, size - new Vector2(width), degrees) with { Radius = width / 2 };
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var offset = point - Center;
        var core = Along(AxisX, offset) + Along(AxisY, offset);
        var rest = offset - core;
        return rest.LengthSquared() <= Radius * Radius ? point : Center + core + rest.Normalized * Radius;
    }

    /// <summary>Moves this shape along a unit direction and finds where it first touches another.</summary>
    internal bool Sweep(Vector2 direction, float length, in Shape target, out float distance, out Vector2 normal)
    {
        Upright none = default;
        return Sweep(direction, length, target, ref none, out distance, out normal);
    }

    /// <summary>The same, for a caller that keeps what its last ray straight up or down met: see <see cref="Upright"/>.</summary>
    internal bool Sweep(Vector2 direction, float length, in Shape target, ref Upright kept, out float distance, out Vector2 normal)
    {
        if (Radius == 0 && target.Radius == 0 && AxisX == default && AxisY == default
            && target.RayMeets(Center, direction, length, ref kept, out distance, out normal, out bool met)) return met;

        // Grown by this shape, the target is a rounded polygon that only a ray from this shape's centre has to meet.
        Span<Vector2> corners = stackalloc Vector2[8];
        corners = corners[..Outline([AxisX, AxisY, target.AxisX, target.AxisY], corners)];
        float radius = Radius + target.Radius;
        var origin = Center - target.Center;

        (distance, normal) = (0, -direction);
        if (Covers(corners, radius, origin)) return true;
        if (length <= 0) return false;

        distance = float.PositiveInfinity;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], edge = corners[(i + 1) % corners.Length] - from;
            var outward = new Vector2(edge.Y, -edge.X).Normalized;
            float closing = Vector2.Dot(direction, outward);
            if (closing < 0)
            {
                float reach = (radius - Vector2.Dot(origin - from, outward)) / closing;
                float share = Vector2.Dot(origin + direction * reach - from, edge) / edge.LengthSquared();
                if (reach >= -1e-5f && reach < distance && share is >= -1e-5f and <= 1 + 1e-5f) (distance, normal) = (MathF.Max(0, reach), outward);
            }
            if (radius <= 0) continue;
            var toCorner = from - origin;
            float ahead = Vector2.Dot(toCorner, direction), aside = Cross(direction, toCorner);
            if (ahead <= 0 || MathF.Abs(aside) > radius) continue;
            float touch = MathF.Max(0, ahead - MathF.Sqrt(radius * radius - aside * aside));
            if (touch < distance) (distance, normal) = (touch, (direction * touch - toCorner).Normalized);
        }
        return distance <= length;
    }

    /// <summary>
    /// A ray against a sharp box, the commonest cast, solved on the box's own axes: it is the same meeting that the general sweep
    /// finds, for a fraction of the work. False when the box is too thin to have axes of its own, which the general sweep handles.
    /// </summary>
    bool RayMeets(Vector2 origin, Vector2 direction, float length, ref Upright kept, out float distance, out Vector2 normal, out bool met)
    {
        (distance, normal, met) = (0, -direction, true);
        float det = Cross(AxisX, AxisY);
        if (MathF.Abs(det) < Tiny) return false;
        var offset = origin - Center;
        float u = Cross(offset, AxisY) / det;
        bool upright = direction.X == 0 && AxisX.Y == 0 && AxisY.X == 0 && float.IsFinite(det) && float.IsFinite(direction.Y)
            && IsFinite(offset) && IsFinite(AxisX) && IsFinite(AxisY);
        if (upright && kept.Holds(this, origin.Y, direction.Y))
        {
            if (MathF.Abs(u) <= 1 && kept.Passes) (distance, normal, met) = (kept.Distance, kept.Normal, kept.Distance <= length);
            else met = false;
            return true;
        }
        float v = Cross(AxisX, offset) / det;
        if (MathF.Abs(u) <= 1 && MathF.Abs(v) <= 1) return true;

        float du = Cross(direction, AxisY) / det, dv = Cross(AxisX, direction) / det;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int face = 0;
        if (!Slab(u, du, ref enter, ref exit, ref face, 1) || !Slab(v, dv, ref enter, ref exit, ref face, 2) || enter > exit || enter < 0)
        {
            met = false;
            if (upright && MathF.Abs(u) <= 1) kept = new(this, origin.Y, direction.Y, false, 0, default);
            return true;
        }
        // The outward normal of the side that the ray goes in by: across the other axis, towards the side's own.
        var side = MathF.Abs(face) == 1 ? new Vector2(AxisY.Y, -AxisY.X) * Sign(det) : new Vector2(-AxisX.Y, AxisX.X) * Sign(det);
        (distance, normal, met) = (enter, (side * Math.Sign(face)).Normalized, enter <= length);
        if (upright) kept = new(this, origin.Y, direction.Y, true, enter, normal);
        return true;
    }

    /// <summary>
    /// What a ray straight up or down last met of an upright box from outside it, having started across it. Another such ray from
    /// the same height into the same box meets it the same way, wherever across it starts: what it works out along the box's
    /// other axis is the same to the bit, since the part that its place across adds is a zero, which leaves a number that is not
    /// zero as it was (and the height along that axis is not zero, or the ray would have started inside). The ray across the box
    /// does not move at all, so it only has to be asked again whether it starts across the box, and how far the ray may go.
    /// A mover's rays down, which differ only across, thus work the box out once a step.
    /// </summary>
    internal readonly record struct Upright(Shape Box, float Height, float Way, bool Passes, float Distance, Vector2 Normal)
    {
        /// <summary>Whether it was noted for a box and a ray of the very same bits; the ray's sign across, a zero either way, does not count.</summary>
        public bool Holds(in Shape box, float height, float way) =>
            Same(Height, height) && Same(Way, way) && Same(Box.Center, box.Center) && Same(Box.AxisX, box.AxisX)
            && Same(Box.AxisY, box.AxisY) && Same(Box.Radius, box.Radius);

        static bool Same(float one, float other) => BitConverter.SingleToInt32Bits(one) == BitConverter.SingleToInt32Bits(other);

        static bool Same(Vector2 one, Vector2 other) => Same(one.X, other.X) && Same(one.Y, other.Y);
    }

    static bool IsFinite(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);

    /// <summary>Narrows the stretch of a ray that lies between two parallel sides, at -1 and 1 on one axis.</summary>
    static bool Slab(float at, float step, ref float enter, ref float exit, ref int face, int axis)
    {
        if (step == 0) return MathF.Abs(at) <= 1;
        float near = (-Sign(step) - at) / step, far = (Sign(step) - at) / step;
        if (near > enter) (enter, face) = (near, -Sign(step) * axis);
        exit = MathF.Min(exit, far);
        return true;
    }

    static Vector2 Along(Vector2 axis, Vector2 offset) =>
        axis.LengthSquared() < Tiny ? default : axis * Math.Clamp(Vector2.Dot(offset, axis) / axis.LengthSquared(), -1, 1);

    /// <summary>The sign as the library gives it, short enough to be inlined in the ray's every step; a value that is not a number has none.</summary>
    static int Sign(float value) => value > 0 ? 1 : value < 0 ? -1 : value == 0 ? 0 : NoSign();

    static int NoSign() => throw new ArithmeticException("Function does not accept floating point Not-a-Number values.");

    static float Cross(Vector2 left, Vector2 right) => left.X * right.Y - left.Y * right.X;

    /// <summary>The corners, counter-clockwise, of the sum of segments that run from minus to plus each axis.</summary>
    static int Outline(Span<Vector2> axes, Span<Vector2> corners)
    {
        int count = 0;
        var corner = Vector2.Zero;
        for (int i = 0; i < axes.Length; i++)
        {
            var axis = axes[i];
            if (axis.LengthSquared() < Tiny) continue;
            if (axis.Y < 0 || (axis.Y == 0 && axis.X < 0)) axis = -axis;
            corner -= axis;
            int slot = count++;
            for (; slot > 0 && Cross(axes[slot - 1], axis) < 0; slot--) axes[slot] = axes[slot - 1];
            axes[slot] = axis;
        }
        corners[0] = corner;
        for (int i = 0; i < count; i++)
        {
            (corners[i], corners[i + count]) = (corner, -corner);
            corner += 2 * axes[i];
        }
        return Math.Max(1, 2 * count);
    }

    static bool Covers(ReadOnlySpan<Vector2> corners, float radius, Vector2 point)
    {
        bool inside = corners.Length > 2;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], half = (corners[(i + 1) % corners.Length] - from) * 0.5f, offset = point - from - half;
            if (Vector2.DistanceSquared(offset, Along(half, offset)) <= radius * radius) return true;
            inside &= Cross(half, offset) > 0;
        }
        return inside;
    }
}
