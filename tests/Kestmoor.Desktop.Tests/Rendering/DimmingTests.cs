/*
 * Gives Dimming short draw lists and checks which quad, if any, it picks to be folded into the
 * quads beneath it. A list is in drawing order, and the expected number is the index of the chosen
 * quad, or -1 for none.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class DimmingTests
{
    static readonly Color Darkness = Color.Hex(0x1f1a36).WithAlpha(0.7f);
    /// <summary>
    /// Whole matches the view exactly, the least that still covers it; Wider reaches past its
    /// edges.
    /// </summary>
    static readonly Rect Whole = Screen.Rect, Wider = Rect.Around(new Vector2(-20, 30), new Vector2(1872, 936));

    /// <summary>
    /// Makes a command that stretches a ten by ten source over the target. The clip is the whole
    /// screen unless one is given.
    /// </summary>
    static DrawCommand Quad(Rect target, Color color, Sprite? sprite = null, Look look = Look.Normal, Rect? clip = null)
    {
        var source = new Rect(0, 0, 10, 10);
        return new() { Sprite = sprite, Source = source, Transform = DrawList.Fit(source, target), Density = 1, Color = color, Sweep = 1, Look = look, Clip = clip ?? Screen.Rect };
    }

    /// <summary>
    /// Neither may be chosen: the backdrop covers the view but has a picture, and the card is a
    /// plain colour but covers only a small part.
    /// </summary>
    static readonly DrawCommand Backdrop = Quad(Whole, Color.White, "backgrounds/crypt"), Card = Quad(new Rect(100, -300, 120, 160), Color.White);

    /// <summary>
    /// With two coverings the later wins, at index 3, and the earlier one counts as just another
    /// quad beneath it. The rows expecting -1 each spoil a covering quad in one way.
    /// </summary>
    public static TheoryData<string, DrawCommand[], int> Lists => new()
    {
        { "a plain colour over the view, the quads beneath it darkened", [Backdrop, Card, Quad(Wider, Darkness)], 2 },
        { "one laid exactly on the view", [Backdrop, Quad(Whole, Darkness)], 1 },
        { "the quads after it drawn as they are", [Backdrop, Quad(Wider, Darkness), Card, Card], 1 },
        { "of two, the later", [Backdrop, Quad(Wider, Darkness), Card, Quad(Whole, Darkness), Card], 3 },
        { "a pixel short of the view's edge", [Backdrop, Quad(Whole with { Max = Whole.Max - new Vector2(0, 1) }, Darkness)], -1 },
        { "clipped to a panel", [Backdrop, Quad(Wider, Darkness, clip: new Rect(-400, -300, 800, 600))], -1 },
        { "a picture over the view", [Backdrop, Quad(Wider, Darkness, "backgrounds/crypt")], -1 },
        { "a glow over the view, added and not blended", [Backdrop, Quad(Wider, Darkness, look: Look.Glow)], -1 },
        { "wholly transparent", [Backdrop, Quad(Wider, Darkness.WithAlpha(0))], -1 },
        { "turned a quarter", [Backdrop, Quad(Wider, Darkness) with { Transform = Matrix3x2.CreateScale(300) * Matrix3x2.CreateRotation(MathF.PI / 2) }], -1 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Only_a_plain_colour_over_the_whole_view_is_folded_into_the_quads_beneath_it(string what, DrawCommand[] list, int expected) =>
        Assert.True(Dimming.Of(list).At == expected, $"{what}: {Dimming.Of(list).At}");
}
