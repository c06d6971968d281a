/*
 * Checks that PixelGrid shifts a large upright picture by at most half a pixel each way so that
 * its texels land on pixels, and leaves other pictures alone. Placed turns a position in pixels
 * into a transform, FramedTile supplies the matching tile, and Painter.OnTexels judges the
 * outcome.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class PixelGridTests
{
    // A view of 1280 by 720 pixels, and a landscape of 1600 by 720 units made at one texel to its unit, framed on its own sheet.
    static readonly Vector2 View = new(1280, 720);
    static readonly Rect Picture = new(0, 0, 1600, 720);
    /// <summary>
    /// Screen units to one pixel of the view; dividing a shift by it gives pixels.
    /// </summary>
    static readonly Vector2 ToScreen = Screen.Size / View;

    /// <summary>
    /// The last value says whether the picture ends up on its texels, so it is true for one already
    /// there, which need not move. At 1.01 pixels to a texel no shift can line up all 1600 columns.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Placings => new()
    {
        // Left edge and top edge in pixels from the view's top left, and the pixels to a texel.
        { "half a pixel off across, as the battle's landscape lies", -37.5f, 0, 1, true },
        { "half a pixel off up", -40, 10.5f, 1, true },
        { "a quarter of a pixel off both ways", -40.25f, 10.75f, 1, true },
        { "on whole pixels already", -40, 0, 1, true },
        { "half a pixel off and shown a little bigger", -37.5f, 0, 1.01f, false },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_big_picture_at_its_own_size_is_moved_by_under_a_pixel_onto_its_texels(string what, float left, float top, float scale, bool moves)
    {
        var tile = FramedTile(Picture.Size + new Vector2(2 * Raster.Frame));
        var placed = Placed(new Vector2(left, top), scale, Picture);

        var aligned = PixelGrid.Aligned(placed, tile, Picture, View);

        // The shift is measured in pixels, as the limit of a half applies to those and not to
        // screen units.
        var moved = (aligned.Translation - placed.Translation) / ToScreen;
        Assert.True(Painter.OnTexels(aligned, tile, Picture, View) == moves, what);
        Assert.True(moves ? MathF.Abs(moved.X) <= 0.5f && MathF.Abs(moved.Y) <= 0.5f : moved == Vector2.Zero, what);
        // Alignment may change only the translation; another scale would spoil the one to one
        // match.
        Assert.Equal(placed.M11, aligned.M11);
        Assert.Equal(placed.M22, aligned.M22);
    }

    [Fact]
    public void Pictures_at_the_same_phase_move_the_same_way_so_that_halves_drawn_to_meet_still_meet()
    {
        var tile = FramedTile(Picture.Size + new Vector2(2 * Raster.Frame));
        // The two lie one pixel apart, both at a half. Rounding halves to even would send -37.5 to
        // -38 and -36.5 to -36, opening a gap between pictures that should meet.
        var one = Placed(new Vector2(-37.5f, 0), 1, Picture);
        var other = Placed(new Vector2(-36.5f, 0), 1, Picture);

        var moves = (PixelGrid.Aligned(one, tile, Picture, View).Translation - one.Translation, PixelGrid.Aligned(other, tile, Picture, View).Translation - other.Translation);

        Assert.Equal(moves.Item1, moves.Item2);
    }

    [Fact]
    public void A_small_picture_or_a_turned_one_stays_where_it_is()
    {
        var small = new Rect(0, 0, 200, 100);
        var smallTile = FramedTile(small.Size + new Vector2(2 * Raster.Frame), small);
        // It lies half a pixel off, so it would move if its size did not rule it out.
        var smallPlaced = Placed(new Vector2(100.5f, 50), 1, small);
        var tile = FramedTile(Picture.Size + new Vector2(2 * Raster.Frame));
        // Even a turn of a hundredth of a radian leaves the transform untouched.
        var turned = Placed(new Vector2(-37.5f, 0), 1, Picture) * Matrix3x2.CreateRotation(0.01f);

        Assert.Equal(smallPlaced, PixelGrid.Aligned(smallPlaced, smallTile, small, View));
        Assert.Equal(turned, PixelGrid.Aligned(turned, tile, Picture, View));
    }

    /// <summary>The picture upright with its top left corner at a pixel, counted from the view's top left, at so many pixels to a texel.</summary>
    static Matrix3x2 Placed(Vector2 topLeft, float scale, Rect picture)
    {
        var size = picture.Size * scale;
        // Pixels count down from the top left, but screen units go up from the centre, so Y is
        // flipped and half the view taken off. A top of 10.5 with a height of 720 puts the lower
        // edge at 720 - 10.5 - 720 - 360 = -370.5 pixels, which is then scaled to units.
        var min = (new Vector2(topLeft.X, View.Y - topLeft.Y - size.Y) - View / 2) * ToScreen;
        return DrawList.Fit(picture, new Rect(min.X, min.Y, size.X * ToScreen.X, size.Y * ToScreen.Y));
    }

    /// <summary>
    /// The sheet holds one texel to a unit, with the picture set in from its corner by the frame.
    /// </summary>
    static Tile FramedTile(Vector2 sheetSize, Rect? picture = null)
    {
        var sheet = new Sheet(0, sheetSize, 0, 0, (int)sheetSize.X, (int)sheetSize.Y, giveBack: () => { });
        return new Tile(sheet, picture ?? Picture, Density: 1, IsOpaque: true, Vector2.One / sheetSize, new Vector2(Raster.Frame) / sheetSize);
    }
}
