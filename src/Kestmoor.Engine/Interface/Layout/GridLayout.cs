/*
 * Measures and places children in a grid whose cell is the largest width and the largest height
 * among them. SizeOf gives the content's size, and Place then works within a rectangle of that
 * size.
 */
namespace Kestmoor.Engine;

/// <summary>Rows of equal cells, each as large as the largest child, filled from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    private protected override Vector2 SizeOf(List<GameObject> children)
    {
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3. Columns is a divisor,
        // so it must not be 0.
        var cells = new Vector2(Columns, (children.Count + Columns - 1) / Columns);
        // Without children the height would come to minus one Spacing, hence the floor at zero.
        return Vector2.Max(default, cells * (CellOf(children) + new Vector2(Spacing)) - new Vector2(Spacing));
    }

    private protected override void Place(List<GameObject> children, Rect content)
    {
        var cell = CellOf(children);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y points up, so rows count down from the top, and one more cell height reaches the
            // lower left corner.
            var corner = new Vector2(content.Min.X + column * (cell.X + Spacing), content.Max.Y - row * (cell.Y + Spacing) - cell.Y);
            PutCorner(children[i], corner + (cell - children[i].Size) / 2);
        }
    }

    static Vector2 CellOf(List<GameObject> children)
    {
        var cell = Vector2.Zero;
        foreach (var child in children) cell = Vector2.Max(cell, child.Size);
        return cell;
    }
}
