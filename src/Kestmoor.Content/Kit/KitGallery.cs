/*
 * Builds a panel of sample kit pieces, so that a change to the kit can be judged by eye. The
 * buttons and closings do nothing or have no action. The small methods below put a piece into a
 * state worth seeing and hand it back, so that the page can stay one nested expression.
 */
namespace Kestmoor.Content;

/// <summary>One of each piece of the kit, to look at after changing it.</summary>
public static class KitGallery
{
    /// <summary>
    /// The first row follows the Tone enum. Its six buttons of 186 with five gaps of 14 take 1186
    /// of the panel room's 1208, so a seventh tone needs narrower ones.
    /// </summary>
    public static readonly Template Page = new("KitGallery", () => Canvas.Create("KitGallery", Layer.Panel).Holding(
        Kit.Panel("The Kit", () => { },
            Kit.Column(
                Kit.Row(Enum.GetValues<Tone>().Select(tone => Kit.Button(tone.ToString(), tone, null, 186))),
                Kit.Row(Selected(Kit.Tab("Stats")), Kit.Tab("Skills", icon: "bolt").Holding(Kit.Badge()), Kit.Field(280, 16),
                    Kit.IconButton("gear", Tone.Info, null), Kit.Box(8, 0), Kit.Counter("coin", out _, 220, () => { })),
                Kit.Row(Filled(Tone.Danger, "heart", 0.78f), Filled(Tone.Info, "mana", 0.4f), Filled(Tone.Go, null, 0.04f), Kit.Slider(Tone.Gold, 220)).Spaced(40),
                Kit.Row(
                    Kit.Card(Tone.Plain, 140, 150, Kit.Picture("figures/heroes/maria@portrait", 124, 124)),
                    Kit.Card(Tone.Info, 140, 150, Kit.Picture("figures/supports/general-grayson@portrait", 124, 124)),
                    Kit.Box(140, 150, Kit.Halo(), Kit.Card(Tone.Magic, 140, 150, Kit.Icon("flake", 96))),
                    Kit.Avatar("figures/heroes/luna@avatar", 130, out _),
                    Kit.Box(150, 150, Kit.Rays(220), Kit.Figure("figures/heroes/godric", 140).Pinned(Anchor.Bottom)),
                    Priced(Kit.PriceButton("Upgrade", "coin", Tone.Go, null, out var price, 260, 124), price)).Spaced(24),
                Kit.Row(
                    Kit.Paper(520, 170, Kit.Body("Running text wraps to its box, and can be <b>bold</b> or <color=red>coloured</color>.").Stretched(20)),
                    Kit.ScrollList(560, 170, Kit.Column(Enumerable.Range(1, 6).Select(StatRow)).Spaced(8))).Spaced(30)).Spaced(18))));

    /// <summary>
    /// Goes by position: the tab's first child is switched off and its second on, so it depends on
    /// the order in which the tab holds them.
    /// </summary>
    static GameObject Selected(GameObject tab)
    {
        (tab.Children[0].Active, tab.Children[1].Active) = (false, true);
        return tab;
    }

    static GameObject Filled(Tone tone, string? icon, float share)
    {
        // The cast drops any fraction, so a share of 0.4 reads "40 / 100".
        var bar = Kit.Bar(tone, 270, icon: icon).Out(out Slider slider).Out(out Text number);
        (slider.Value, number.Value) = (share, $"{(int)(share * 100)} / 100");
        return bar;
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the button's out variable is already set when it
    /// is passed on as the price.
    /// </summary>
    static GameObject Priced(GameObject button, Text price)
    {
        price.Value = "2,400";
        return button;
    }

    /// <summary>
    /// Six rows of 50 with gaps of 8 stand 340 tall in a list of 170, so there is something to
    /// scroll.
    /// </summary>
    static GameObject StatRow(int number) => Kit.Well(560, 50,
        Kit.Row(Kit.Icon("sword", 42), Kit.Body($"Row {number}")).Docked(Anchor.Left, 10),
        Kit.Row(Kit.Heading("186", 26), Kit.Heading("+12", Kit.Small).Tinted(Palette.Gain)).Docked(Anchor.Right, -16));
}
