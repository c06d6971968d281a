/*
 * Checks when a quad covers the whole view, so that what lies beneath it need not show, and when a
 * surface needs bars around the view.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class HidesTests
{
    static readonly Rect Source = new(0, 0, 10, 10), Panel = new(-400, -300, 800, 600);

    /// <summary>
    /// Both the placed quad and its clip have to reach every edge: one missing pixel, or a clip to
    /// the panel, is enough for false.
    /// </summary>
    public static TheoryData<string, Matrix3x2, Rect, bool> Quads => new()
    {
        { "a landscape wider than the view", DrawList.Fit(Source, Rect.Around(new Vector2(-20, 0), Screen.Size + new Vector2(300, 0))), Screen.Rect, true },
        { "laid exactly on the view", DrawList.Fit(Source, Screen.Rect), Screen.Rect, true },
        { "a pixel short of the view's top", DrawList.Fit(Source, Screen.Rect with { Max = Screen.Rect.Max - new Vector2(0, 1) }), Screen.Rect, false },
        { "clipped to a panel", DrawList.Fit(Source, Screen.Rect), Panel, false },
        { "turned a quarter", Matrix3x2.CreateScale(300) * Matrix3x2.CreateRotation(MathF.PI / 2), Screen.Rect, false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_a_quad_over_every_pixel_of_the_view_hides_what_lies_beneath_it(string what, Matrix3x2 transform, Rect clip, bool expected) =>
        Assert.True(Painter.Hides(transform, Source, clip) == expected, what);

    /// <summary>
    /// The view is 16 by 9, which 1280 by 720 and 2560 by 1440 match exactly. One pixel more in
    /// width already leaves bars.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false), InlineData(2560, 1440, false), InlineData(1281, 720, true), InlineData(1280, 1000, true)]
    public void A_surface_not_of_the_views_shape_has_bars(int width, int height, bool expected) =>
        Assert.Equal(expected, Letterbox.In(width, height).HasBars);
}
