/*
 * Builds small pixel buffers by hand and checks how Cells sorts their squares into empty, opaque
 * and mixed, and where it puts the squares' corners. Both buffers include a raster's frame, which
 * the expected columns and rows leave out.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class CellsTests
{
    [Fact]
    public void A_square_is_empty_or_opaque_only_when_the_pixels_that_filtering_reaches_from_it_are_too()
    {
        // Six squares across, in order: clear, clear, solid, solid, solid, faint; the frame repeats the edge as a raster's frame does.
        const int Across = 6 * Cells.Side, Down = Cells.Side, Width = Across + 2 * Raster.Frame, Height = Down + 2 * Raster.Frame;
        uint[] pixels = new uint[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // The clamp gives frame pixels the colour of the nearest square, so the frame does
                // not make an edge square mixed.
                int square = Math.Clamp(x - Raster.Frame, 0, Across - 1) / Cells.Side;
                pixels[y * Width + x] = square switch { 0 or 1 => 0, 2 or 3 or 4 => 0xff2040c0, _ => 0x40102030 };
            }
        }

        var cells = Cells.Of(pixels, Width, Height);

        Assert.Equal((6, 1), (cells.Columns, cells.Rows));
        // Square 1 is clear but touches solid square 2, so both are mixed. Only square 3 has solid
        // neighbours on both sides; square 4 borders the faint one.
        Assert.Equal(
            [Cells.Kind.Empty, Cells.Kind.Mixed, Cells.Kind.Mixed, Cells.Kind.Opaque, Cells.Kind.Mixed, Cells.Kind.Mixed],
            Enumerable.Range(0, 6).Select(column => cells[column, 0]));
    }

    [Fact]
    public void The_squares_corners_cover_the_area_and_the_last_ones_end_on_its_far_sides()
    {
        // The ten pixels beyond two squares need a third, narrower column, whose far corner must
        // be the area's own and not three full squares along.
        const int Width = 2 * Cells.Side + 10, Height = Cells.Side + 2 * Raster.Frame;
        var cells = Cells.Of(new uint[(Width + 2 * Raster.Frame) * Height], Width + 2 * Raster.Frame, Height);
        var area = new Rect(10, 20, Width / 2f, Cells.Side / 2f);

        Assert.Equal((3, 1), (cells.Columns, cells.Rows));
        Assert.Equal(area.Min, cells.Corner(area, 0, 0));
        Assert.Equal(new Vector2(10 + Cells.Side / 2f, 20), cells.Corner(area, 1, 0));
        Assert.Equal(area.Max, cells.Corner(area, 3, 1));
    }
}
