namespace Kestmoor.Desktop;

/// <summary>
/// A big raster cut into squares that are empty, opaque or neither. An empty square need not be drawn and an opaque one need not be
/// blended, and a software renderer spends most of a frame on such pixels.
/// </summary>
public sealed class Cells
{
    /// <summary>The side of a square, in the raster's pixels.</summary>
    public const int Side = 32;

    readonly Kind[] kinds;
    readonly Vector2 size;

    Cells(int width, int height)
    {
        size = new Vector2(width, height);
        (Columns, Rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        kinds = new Kind[Columns * Rows];
    }

    public enum Kind : byte
    {
        Empty,
        Opaque,
        Mixed,
    }

    public int Columns { get; }

    public int Rows { get; }

    public Kind this[int column, int row] => kinds[row * Columns + column];

    /// <summary>Sorts the squares of a raster framed by <see cref="Raster.Frame"/>. A square counts the pixels just round it as its own,
    /// since filtering blends them into its edge.</summary>
    public static Cells Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        const uint AlphaMask = 0xff000000;
        int innerWidth = width - 2 * Raster.Frame, innerHeight = height - 2 * Raster.Frame;
        var cells = new Cells(innerWidth, innerHeight);
        for (int row = 0; row < cells.Rows; row++)
        {
            int top = Math.Max(row * Side + Raster.Frame - 1, 0), bottom = Math.Min((row + 1) * Side + Raster.Frame + 1, height);
            for (int column = 0; column < cells.Columns; column++)
            {
                int left = Math.Max(column * Side + Raster.Frame - 1, 0), right = Math.Min((column + 1) * Side + Raster.Frame + 1, width);
                bool empty = true, opaque = true;
                for (int y = top; y < bottom && (empty || opaque); y++)
                {
                    var span = pixels.Slice(y * width + left, right - left);
                    empty = empty && !span.ContainsAnyExcept(0u);
                    opaque = opaque && !span.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
                }
                cells.kinds[row * cells.Columns + column] = empty ? Kind.Empty : opaque ? Kind.Opaque : Kind.Mixed;
            }
        }
        return cells;
    }

    /// <summary>The top left corner of a square in the raster's area, or past the last one the area's far side.</summary>
    public Vector2 Corner(in Rect area, int column, int row) => new(
        column >= Columns ? area.Max.X : area.Min.X + area.Width * (column * Side / size.X),
        row >= Rows ? area.Max.Y : area.Min.Y + area.Height * (row * Side / size.Y));
}
