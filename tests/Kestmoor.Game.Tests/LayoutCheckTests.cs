/*
 * Builds small pages with known faults and compares the kinds that LayoutCheck reports with those
 * expected. FaultsOf puts the pieces on a canvas in the test's own headless world, runs it briefly
 * and returns one entry for each fault, so the comparisons also catch a fault reported twice. The
 * test with a figure and a chest uses the real home screen instead, and the one with drop flags
 * builds its field outside a canvas.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

/// <summary>The check that the pictures of every screen pass: it must catch the faults that it names, and only those.</summary>
public sealed class LayoutCheckTests
{
    readonly HeadlessHost host = new(new WorldOptions());

    static GameObject Word(string text, float x, float y = 0, float size = Kit.Medium) => Kit.Label(text, size).At(x, y);

    /// <summary>
    /// The order of the pieces matters: a later one is drawn over an earlier one, which is how
    /// paper or a plate hides an icon.
    /// </summary>
    string[] FaultsOf(params GameObject[] pieces)
    {
        Canvas.Create("Page", 0).Holding(pieces).SetParent(null);
        host.Run(0.1f);
        return [.. LayoutCheck.Faults(host.World).Select(fault => fault.Kind)];
    }

    [Fact]
    public void Words_that_run_into_each_other_or_into_an_icon_are_caught_unless_something_solid_lies_between()
    {
        Assert.Empty(FaultsOf(Word("Coins", -200), Word("Gems", 200), Kit.Icon("coin").At(0, 120)));
        Assert.Equal(["overlaps"], FaultsOf(Word("Coins", 0), Word("Gems", 30)));
    }

    [Theory]
    [InlineData("icon", "overlaps")]
    [InlineData("paper", "")]
    [InlineData("covering", "")]
    [InlineData("held", "")]
    public void An_icon_under_a_word_is_a_fault_unless_it_is_hidden_or_meant(string how, string fault)
    {
        var icon = Kit.Icon("gem", 60);
        var word = Word("1200", 0);
        // Paper hides the icon, Covering marks the word as meant to lie on top, and a word held by
        // the icon belongs to it. Side by side in the list, with none of these, the two clash.
        GameObject[] pieces = how switch
        {
            "paper" => [icon, Kit.Paper(200, 120), word],
            "covering" => [icon, word.Covering()],
            "held" => [icon.Holding(word)],
            _ => [icon, word],
        };
        Assert.Equal(fault == "" ? [] : [fault], FaultsOf(pieces));
    }

    [Theory]
    [InlineData("beside", "overlaps")]
    [InlineData("whole", "")]
    [InlineData("panel", "")]
    public void A_plate_over_part_of_an_icon_is_a_fault_but_not_one_that_hides_it_or_a_panel_over_the_screen_behind(string how, string fault)
    {
        var icon = Kit.Icon("coin", 60);
        // In the last case the plate is 200 wide about x = 110, so its left edge at 10 cuts an
        // icon that spans -30 to 30.
        GameObject[] pieces = how switch
        {
            "whole" => [icon, Kit.Plate(200, 120)],
            "panel" => [icon, Kit.Dialog("Gems", null, Kit.Body("Shiny."))],
            _ => [icon, Kit.Plate(200, 120).At(110, 0)],
        };
        Assert.Equal(fault == "" ? [] : [fault], FaultsOf(pieces));
    }

    [Fact]
    public void A_padlock_may_cover_what_it_hangs_on_and_nothing_beside_it()
    {
        var button = Kit.IconButton("gem", Tone.Info, null).At(-300, 0);
        button.Holding(Kit.Padlock(42).Pinned(Anchor.Right, -24, 4));
        // Here the padlock hangs on a box of its own. It begins at 100 - 21 = 79, while the coin
        // beside it ends at 60 + 30 = 90, so they overlap, and that is the one fault expected.
        var beside = Kit.Box(200, 100, Kit.Icon("coin", 60).At(60, 0), Kit.Box(60, 60, Kit.Padlock(42)).At(100, 0)).At(300, 0);
        Assert.Equal(["overlaps"], FaultsOf(button, beside));
    }

    /// <summary>
    /// The limit applies to pixels as drawn, not to the size asked for: 15 comes out too small and
    /// 17 does not.
    /// </summary>
    [Fact]
    public void Type_under_fifteen_pixels_of_a_small_window_is_caught() =>
        Assert.Equal(["small"], FaultsOf(Word("Lvl 3", -300, size: 15), Word("Lvl 4", 300, size: 17)));

    /// <summary>
    /// Luna's word is 70 from the centre of a picture that reaches 80, so it still lies on the
    /// picture but clear of the face.
    /// </summary>
    [Fact]
    public void A_label_over_a_face_is_caught_and_one_above_it_is_not() =>
        Assert.Equal(["over a face"], FaultsOf(Kit.Picture("figures/heroes/maria@portrait", 160, 160).At(-300, 0), Word("Maria", -300),
            Kit.Picture("figures/heroes/luna@portrait", 160, 160).At(300, 0), Word("Luna", 300, -70)));

    /// <summary>
    /// Turns of 80 and -60 degrees stay within a quarter turn and pass; 180 does not.
    /// </summary>
    [Fact]
    public void Words_turned_past_their_side_are_caught_as_upside_down() =>
        Assert.Equal(["upside down"], FaultsOf(Word("30", -300).Rolled(180), Word("60", 0).Rolled(80), Word("150", 300).Rolled(-60)));

    [Theory]
    [InlineData(54, "run together")]
    [InlineData(140, "")]
    public void Battle_labels_side_by_side_with_no_gap_read_as_one_and_are_caught(float apart, string fault)
    {
        // The FloatingText component is what makes the words a battle label.
        static GameObject Label(string words, float x) => new GameObject("Label").With(new FloatingText()).Holding(Word(words, x));
        Assert.Equal(fault == "" ? [] : [fault], FaultsOf(Label("225", 0), Label("768", apart)));
    }

    [Theory]
    [InlineData("walking through", true)]
    [InlineData("behind", true)]
    [InlineData("above", false)]
    public void A_figure_where_a_control_stands_in_the_world_is_caught_in_front_of_it_or_behind(string where, bool caught)
    {
        var game = TestGame.AtHome();
        var enemy = Scenes.FindAll<CoinDrop>()[0].GameObject;
        var chest = Scenes.FindObject("Chest")!;
        // The enemy is drawn behind or in front of the chest, and both count. In the "above" case
        // it is in front too, so the distance alone clears it.
        enemy.Get<SortingGroup>().Order = where == "behind" ? -100 : 100;
        enemy.Position = chest.Position + (where == "above" ? 3.2f : -0.6f) * Vector3.UnitY;
        game.Step();
        Assert.Equal(caught, LayoutCheck.Faults(game.World).Any(fault => fault.Kind == "over a control" && fault.What.Contains("Chest")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_drop_flag_shows_and_a_ring_laid_over_a_flag_is_caught(bool ringsOnTop)
    {
        var points = SupportControls.DropPoints();
        foreach (var point in points) point.Active = true;
        // Rings are found by the name of their picture; when not raised they keep their order, and
        // then no overlap may be reported.
        foreach (var ring in points.SelectMany(point => point.FindAllInChildren<SpriteRenderer>()).Where(picture => picture.Sprite?.Name == "effects/drop-ring"))
            ring.Order = ringsOnTop ? 100 : ring.Order;
        new GameObject("Field").Holding([Battlefield.View(), .. points]).SetParent(null);
        host.Run(0.1f);
        Assert.Equal(ringsOnTop, LayoutCheck.Faults(host.World).Any(fault => fault.Kind == "overlaps"));
    }
}
