using System.Runtime.CompilerServices;

namespace Kestmoor.Desktop;

/// <summary>A rectangle with pieces cut off. Clips and sweeps are cut here, so that neither has to end a batch.</summary>
internal struct Polygon
{
    [InlineArray(12)]
    struct Corners
    {
        Vector2 first;
    }

    Corners corners;

    public Polygon(in Rect box)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y));
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => corners[index];

    /// <summary>Keeps the points whose dot product with <paramref name="normal"/> is at most <paramref name="limit"/>.</summary>
    public void Cut(Vector2 normal, float limit)
    {
        // Most clips hold the whole shape, which then stays as it is.
        int inside = 0;
        while (inside < Count && Vector2.Dot(corners[inside], normal) - limit <= 0) inside++;
        if (inside == Count) return;
        var before = corners;
        int count = Count;
        Count = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 from = before[i], to = before[(i + 1) % count];
            float fromOver = Vector2.Dot(from, normal) - limit, toOver = Vector2.Dot(to, normal) - limit;
            if (fromOver <= 0) corners[Count++] = from;
            if (fromOver * toOver < 0) corners[Count++] = Vector2.Lerp(from, to, fromOver / (fromOver - toOver));
        }
    }

    /// <summary>Keeps what the transform takes into the rectangle.</summary>
    public void Clip(in Matrix3x2 transform, in Rect clip)
    {
        Vector2 across = new(transform.M11, transform.M21), up = new(transform.M12, transform.M22);
        Cut(across, clip.Max.X - transform.M31);
        Cut(-across, transform.M31 - clip.Min.X);
        Cut(up, clip.Max.Y - transform.M32);
        Cut(-up, transform.M32 - clip.Min.Y);
    }

    /// <summary>Keeps a wedge of at most half a turn, between two shares of a clockwise turn from twelve o'clock (y down).</summary>
    public void KeepWedge(Vector2 center, float from, float to)
    {
        Vector2 start = -Ahead(from), end = Ahead(to);
        Cut(start, Vector2.Dot(start, center));
        Cut(end, Vector2.Dot(end, center));
    }

    /// <summary>The way that a clock's hand is moving at a share of its turn.</summary>
    static Vector2 Ahead(float share) => new(float.CosPi(2 * share), float.SinPi(2 * share));
}
