/*
 * Lines children up one after another along one axis and aligns each by itself across the other.
 * SizeOf adds up the lengths and takes the largest breadth; Place walks the same lengths with a
 * cursor.
 */
namespace Kestmoor.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    private protected override Vector2 SizeOf(List<GameObject> children)
    {
        Vector2 sum = new(Spacing * Math.Max(0, children.Count - 1)), largest = default;
        foreach (var child in children) (sum, largest) = (sum + child.Size, Vector2.Max(largest, child.Size));
        return Vertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    private protected override void Place(List<GameObject> children, Rect content)
    {
        // In a column from 100 with Spacing 10, heights 30 and 20 put the lower edges at 70 and
        // 40.
        float along = Vertical ? content.Max.Y : content.Min.X;
        foreach (var child in children)
        {
            var size = child.Size;
            // Align matters only across the line here, since the content is exactly as long as the
            // children and their gaps.
            var across = content.Min + (content.Size - size) * Align;
            PutCorner(child, Vertical ? new(across.X, along - size.Y) : new(along, across.Y));
            along += Vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }
}
