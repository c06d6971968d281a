/*
 * Maps window pixels to screen units through the letterbox and checks two opposite corners.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// At 1280 by 1000 the view is 720 high, leaving 280 pixels, or 140 above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0), InlineData(1280, 1000, 0, 140), InlineData(3440, 1440, 440, 0)]
    public void The_pointer_meets_the_screens_corners_inside_the_bars(int width, int height, int left, int top)
    {
        var view = Letterbox.In(width, height);

        Assert.Equal(Screen.Rect.At(Anchor.TopLeft), view.ToScreen(new(left, top)));
        Assert.Equal(Screen.Rect.At(Anchor.BottomRight), view.ToScreen(new(width - left, height - top)));
    }
}
