using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class OnTexelsTests
{
    // A view of one pixel to a screen unit, and a picture of 200 by 100 units made at one pixel to its unit, framed on its sheet.
    static readonly Vector2 View = Screen.Size;
    static readonly Rect Picture = new(0, 0, 200, 100);

    public static TheoryData<string, Rect, bool> Placings => new()
    {
        { "upright at a whole pixel", new(-300, 40, 200, 100), true },
        { "upright a half pixel across", new(-300.5f, 40, 200, 100), false },
        { "upright a half pixel up", new(-300, 40.5f, 200, 100), false },
        { "at one and a half times its size", new(-300, 40, 300, 150), false },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void Only_a_picture_whose_texels_fall_on_the_pixels_one_to_one_is_sampled_at_its_nearest(string what, Rect target, bool expected)
    {
        var tile = FramedTile(new Vector2(202, 102));

        Assert.True(Painter.OnTexels(DrawList.Fit(Picture, target), tile, Picture, View) == expected, what);
    }

    [Fact]
    public void A_mirrored_picture_lies_on_the_pixels_and_a_turned_one_does_not()
    {
        var tile = FramedTile(new Vector2(202, 102));
        var upright = DrawList.Fit(Picture, new Rect(-300, 40, 200, 100));
        var mirrored = upright * Matrix3x2.CreateScale(-1, 1, new Vector2(-200, 0));

        Assert.True(Painter.OnTexels(mirrored, tile, Picture, View));
        Assert.False(Painter.OnTexels(upright * Matrix3x2.CreateRotation(MathF.PI / 2, new Vector2(-200, 90)), tile, Picture, View));
    }

    /// <summary>The picture's raster placed one texel in from the corner of a sheet of this size, as the atlas places it.</summary>
    static Tile FramedTile(Vector2 sheetSize)
    {
        var sheet = new Sheet(0, sheetSize, 0, 0, (int)sheetSize.X, (int)sheetSize.Y, giveBack: () => { });
        var scale = Vector2.One / sheetSize;
        return new Tile(sheet, Picture, Density: 1, IsOpaque: true, scale, new Vector2(Raster.Frame) / sheetSize);
    }
}
