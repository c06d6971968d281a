/*
 * Drives canvases, controls and text through a headless host as a player would, by clicks, drags,
 * the wheel and keys at points measured from the middle of the screen. Input tests read the
 * outcome from Calls, where a button adds its name and a field its final value. Text tests measure
 * the laid-out extent, and drawing tests fill a DrawList and read back its order, mostly from a
 * mark kept in the red channel.
 */
namespace Kestmoor.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    /// <summary>
    /// The button reaches 100 to either side of its place and 50 up and down; the image is what
    /// catches the pointer for it.
    /// </summary>
    GameObject NewButton(string name) =>
        new GameObject(name).Sized(200, 100).With(new Image { CatchesPointer = true }, new Button(() => Calls.Add(name)));

    [Fact]
    public void A_click_goes_to_the_front_control_and_through_a_hole()
    {
        var spotlight = new HoleImage { CatchesPointer = true, HoleCenter = new(400, 0), HoleRadius = 40 };
        Place(Canvas.Create("spotlight", 5).With(spotlight));
        Place(Canvas.Create("page", 0).Holding(NewButton("behind"), NewButton("front"), NewButton("lit").At(400, 0)).With(new CanvasGroup(), out var page));

        // The first click is stopped by the spotlight. Those at 400 and 440 pass the hole, whose
        // rim counts as open, and 440.25 is just outside it. With the spotlight off, "front" wins
        // over "behind" as the later child; the drag ends on another button and the last click
        // meets a disabled page, so neither adds a name.
        Host.Click(default);
        Host.Click(new(400, 0));
        Host.Click(new(440, 0));
        Host.Click(new(440.25f, 0));
        spotlight.Enabled = false;
        Host.Click(default);
        Host.Drag(default, new(400, 0));
        page.Interactable = false;
        Host.Click(default);

        Assert.Equal(["lit", "lit", "front"], Calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_it_clips()
    {
        var column = new GameObject().With(new StackLayout { Vertical = true }).Holding(Enumerable.Range(0, 10).Select(row => NewButton($"row {row}")));
        var view = new ScrollView { Content = column };
        Place(Canvas.Create("page", 0).Holding(new GameObject().Sized(200, 300).With(new ClipMask(), view).Holding(column)));
        Host.Step(2);

        // The view reaches from -150 to 150, so the row lying at -200 is clipped and must not be
        // clicked.
        Host.Click(new(0, -200));
        Host.Drag(new(0, -100), new(0, 100));
        // Ten rows of 100 in a view of 300 leave 700 to scroll. A drag of 200 gives at least
        // 200/700, and more if the list glides on.
        Assert.InRange(view.Progress, 200f / 700, 1);
        view.Progress = 1;
        // At the end rows 7 to 9 show, with row 9 lowest. The wheel then returns to the top, where
        // row 0 lies at 100.
        Host.Click(new(0, -100));
        Host.Scroll(default, 20);
        Host.Run(2);
        Host.Click(new(0, 100));

        Assert.Equal(["row 9", "row 0"], Calls);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_reads_tags_only_when_asked()
    {
        Text Words(string value, float width, float height) =>
            Place(new GameObject().Sized(width, height)).Add(new Text { Value = value, FontSize = 20, Wraps = true });
        const string Line = "Hold the wall until the sun comes up";
        // A width of 0 sets no limit, so the first text stays on one line. At 200 it takes two
        // lines, 44 high; the box of 22 cannot hold that at full size, so its text must shrink.
        Text loose = Words(Line, 0, 0), narrow = Words(Line, 200, 0), boxed = Words(Line, 260, 22), tagged = Words("<B>Hold</B> <COLOR=#ff0000>it</Color>", 0, 0);

        Assert.Equal((20, 44), (loose.Extent.Height, narrow.Extent.Height));
        Assert.True(!boxed.Overflows && boxed.Extent.Height < 20);
        // Shrinking has a limit: in a box this narrow the text still does not fit.
        Assert.True(Words(Line, 60, 22).Overflows);
        Assert.Equal("Hold it".Length, tagged.LetterCount);
        tagged.Markup = false;
        Assert.Equal(tagged.Value.Length, tagged.LetterCount);
    }

    [Fact]
    public void Characters_written_into_a_text_lay_out_and_read_as_the_same_words_set_whole()
    {
        var text = Place(new GameObject()).Add(new Text { Value = "9", FontSize = 20 });
        float narrow = text.Extent.Width;

        text.Write("12,345/20,000");
        // Measured before Value is set, so that this width comes from Write alone.
        float written = text.Extent.Width;
        text.Value = "12,345/20,000";

        Assert.True(written > narrow);
        Assert.Equal((written, "12,345/20,000"), (text.Extent.Width, text.Value));
        text.Write("9");
        Assert.Equal((narrow, "9"), (text.Extent.Width, text.Value));
    }

    [Fact]
    public void A_field_takes_keys_only_while_it_is_edited()
    {
        var (label, caret) = (new Text(), new GameObject());
        var field = new TextField { Label = label, Caret = caret, MaxLength = 4 };
        field.EditEnded.Add(Calls.Add);
        Place(Canvas.Create("page", 0).Holding(new GameObject().Sized(200, 50).With(new Image { CatchesPointer = true }, label, field).Holding(caret)));

        Host.Type("no");
        Host.Click(default);
        // The backspace takes back the "x", and the limit of 4 drops "en", which leaves "Ward".
        // Enter ends the edit, so the later backspace changes nothing.
        Host.Type("Wx\barden");
        Host.PressKey(Key.Enter);
        Host.Type("\b");

        Assert.Equal(["Ward"], Calls);
        Assert.Equal("Ward", field.Value);
    }

    [Fact]
    public void The_world_draws_by_order_within_groups_then_by_depth_and_canvases_come_last()
    {
        static GameObject Patch(int mark, int order = 0, float depth = 0) =>
            new GameObject().Sized(1, 1).At(0, 0, depth).With(new Image { Color = new(mark, 0, 0), Order = order });
        // On a canvas the place among the children decides and not Order: 5 precedes 6 despite its
        // 9. Patch 7 is the first child, but its own canvas sorts above the page.
        Place(Canvas.Create("page", 0).Holding(Patch(7).With(new Canvas { Order = 1, OverrideSorting = true }), Patch(5, order: 9), Patch(6)));
        Place(Patch(4, order: 2, depth: -1));
        Place(Patch(3, order: 2));
        // The group stands at order 1 among the others, so its 40 and 50 count only inside it and
        // both patches come before those of order 2.
        Place(new GameObject().With(new SortingGroup { Order = 1 }).Holding(Patch(2, order: 50), Patch(1, order: 40)));
        var list = new DrawList();

        Host.World.Draw(list);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], list.Commands.ToArray().Select(command => command.Color.R));
    }

    [Fact]
    public void What_a_subtree_with_nothing_to_draw_is_given_later_is_drawn_in_its_order_and_under_the_styles_above_it()
    {
        static Image Patch(int mark, int order = 0) => new() { Color = new(mark, 0, 0), Order = order };
        var (deep, styled, panel) = (new GameObject().Sized(1, 1), new GameObject().Sized(1, 1), new GameObject().Sized(1, 1));
        Place(new GameObject().Holding(new GameObject().Holding(deep)));
        Place(Canvas.Create("page", 0).Holding(new GameObject().With(new CanvasGroup { Alpha = 0.5f }).Holding(new GameObject().Holding(styled))));
        Place(new GameObject().With(new SortingGroup { Order = 3 }).Holding(new GameObject().Holding(panel)));
        var list = new DrawList();
        // Drawing once while the subtrees are empty matters: a world that remembered them as empty
        // would miss what is added below.
        Host.World.Draw(list);
        Assert.Equal(0, list.Commands.Length);

        deep.Add(Patch(2, order: 2));
        styled.Add(Patch(4));
        panel.Add(Patch(3));
        Place(new GameObject().Sized(1, 1).With(Patch(1, order: 1)));
        Host.World.Draw(list);

        Assert.Equal([(1, 1f), (2, 1f), (3, 1f), (4, 0.5f)], list.Commands.ToArray().Select(command => ((int)command.Color.R, command.Color.A)));
    }

    [Fact]
    public void Of_two_dims_only_the_front_one_darkens_the_screen()
    {
        Dim behind = new() { Color = Color.Black.WithAlpha(0.68f) }, front = new() { Color = Color.Black.WithAlpha(0.68f) };
        Place(Canvas.Create("panel", 0).Holding(new GameObject().Sized(100, 100).With(behind)));
        Place(Canvas.Create("popup", 1).Holding(new GameObject().Sized(100, 100).With(front)));
        Host.Step();
        var list = new DrawList();

        Host.World.Draw(list);
        Assert.Equal([front], list.Sources.ToArray().OfType<Dim>());
        // Dropping out of sight is enough for the dim behind to take over, with no frame run in
        // between. The list is filled anew by each draw, so the front one is gone from it.
        front.Alpha = 0;
        Host.World.Draw(list);
        Assert.Equal([behind], list.Sources.ToArray().OfType<Dim>());
    }
}
