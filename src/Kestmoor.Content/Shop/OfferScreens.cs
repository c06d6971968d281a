/*
 * Builds the page of hero offers and the limited-time popup with its home screen card, both from
 * one table. Each has its own SpecialOffers component and its own details dialog, made by the same
 * method. On the page, tapping a tile passes its index to the component, which works on the same
 * table; the popup is reached through its card. Tiles, tabs and table entries are matched by
 * position, so their order matters.
 */
using Kestmoor.Game;
using static System.FormattableString;

namespace Kestmoor.Content;

/// <summary>The page of hero offers, and the popup that makes one of them for an hour.</summary>
public static class OfferScreens
{
    /// <summary>
    /// The number of entries at the head of Table that count as rare. It splits the tiles between
    /// the two pages and sets their colour, so rare offers must stay in front of the epic ones.
    /// </summary>
    const int RareOffers = 3;

    /// <summary>In the order of the store's products.</summary>
    public static readonly Offers[] Table =
    [
        Offer("Luna", 100, "9.99", "4.99"),
        Offer("Grandsir", 100, "9.99", "4.99"),
        Offer("Pyralis", 100, "9.99", "4.99"),
        Offer("Drakthor", 120, "19.99", "9.99"),
        Offer("Zephyr", 120, "19.99", "9.99"),
    ];

    public static readonly Template<LimitedOffers> Panel = new("Offers", panel =>
    {
        var page = new SpecialOffers { Offers = Table };
        GameObject[] tiles = [.. Table.Select((_, index) => Tile(page, index))];
        // Only the epic tiles' buttons go to the component, so its indexes are shifted: Card[0]
        // belongs to Table[3] and Card[1] to Table[4]. Tile makes each tile tappable, which
        // supplies the button fetched here.
        page.Card = [.. tiles[RareOffers..].Select(tile => tile.Get<Button>())];
        GameObject[] tabs = [Kit.Tab("Rare heroes", 290, 68), Kit.Tab("Epic heroes", 290, 68)];
        panel.tabs = [.. tabs.Select(tab => tab.Get<Button>())];
        foreach (var tab in panel.tabs) tab.Clicked.Add(SoundManager.Click);
        // In the same order as the tabs: rare heroes first, epic heroes second.
        panel.pages =
        [
            Kit.Row(tiles[..RareOffers]).At(0, -38),
            Kit.Sheet("Epic", Kit.Row(tiles[RareOffers..]).At(0, -38),
                Kit.Plate(230, 58, Kit.Padlock(40).Pinned(Anchor.Left, 30), Kit.Label(Invariant($"From level {SpecialOffers.FirstLevel}"), Kit.Small).At(22, 0))
                    .Docked(Anchor.TopRight, -40, -10)),
        ];
        // The details are held beside the panel's content, not inside a page, so they can open
        // over either tab. The component sits on the visible sheet while only the dialog within it
        // is hidden.
        return Kit.Panel("Offers", Kit.Clicking(panel.Exit), [Kit.Row(tabs).Docked(Anchor.Top, 0, -4), .. panel.pages])
            .Holding(Kit.Sheet("HeroOffer", Details(page, "Hero Offer")).With(page));
    });

    /// <summary>The timed popup, hidden, and the card for the home screen that leads back to it.</summary>
    public static GameObject Limited(out GameObject card)
    {
        // Created before the card and the dialog, since both store their controls in it and call
        // its methods.
        var popup = new SpecialOffers { Limited = true, Offers = Table };
        card = Kit.Box(124, 160,
                Kit.Card(Tone.Danger, 116, 130, Kit.Picture(null, 106, 106).At(0, 4).Out<Image>(out popup.theCard)).At(0, 14),
                Kit.Plate(124, 36, Kit.Label("", 22).Out<Text>(out popup.UiTime)).At(0, -58))
            .Named("LimitedOfferCard").At(508, 236).Pulsing(1.04f).Hidden().OnTap(Kit.Clicking(popup.ShowLimitedOffers));
        popup.cardContainer = card;
        var clock = Kit.Plate(220, 50, Kit.Label().At(14, 0).Out<Text>(out popup.isTime), Kit.Icon("clock", 58).Pinned(Anchor.Left, 8));
        // Unlike on the page, the sheet that carries the component is hidden too, so both the
        // sheet and the dialog inside it must be shown for the popup to appear.
        return Kit.Sheet("LimitedOffer", Details(popup, "Limited Offer", clock)).Hidden().With(popup);
    }

    /// <summary>
    /// The id must be known to the roster as a unit or a support group, or the lookup throws. Since
    /// Table is a static field, that failure would keep this whole class from loading. Prices are
    /// plain text, shown as written and not calculated with.
    /// </summary>
    static Offers Offer(string id, int fragments, string price, string discounted)
    {
        var unit = Roster.Unit(id);
        return new(unit.Portrait, unit.Name, unit.Fragment, fragments, price, discounted);
    }

    /// <summary>
    /// The index is both the place in Table and the value sent to Hero on a tap. Only the
    /// discounted price appears on the tile, as in 4.99$.
    /// </summary>
    static GameObject Tile(SpecialOffers page, int index)
    {
        var offer = Table[index];
        return Kit.Paper(380, 530, Kit.Column(
            Kit.Heading(offer.Name, 38),
            Kit.Card(index < RareOffers ? Tone.Info : Tone.Magic, 320, 290, Kit.Picture(offer.Hero, 268, 268).At(0, 4)),
            Kit.Row(Kit.Icon("shard", 44), Kit.Heading(Invariant($"{offer.HowManyFragment} fragments"))),
            Kit.Slab(Tone.Go, 260, 78, Kit.Label(offer.DiscontPrice + "$", 34))).Spaced(10)).Named("Offer " + offer.Name).OnTap(() => page.Hero(index));
    }

    /// <summary>
    /// Picture, contents and prices are empty here and must be set by the component before body is
    /// shown. The thin rolled picture strikes out the old price. The extras stand at the top of the
    /// column: the popup passes its clock there, the page nothing.
    /// </summary>
    static GameObject Details(SpecialOffers offer, string title, params IEnumerable<GameObject> extras) =>
        Kit.Dialog(title, Kit.Clicking(offer.ChangeSpecialOfferStatus), Kit.Row(
            Kit.Box(360, 420, Kit.Rays(460), Kit.Card(Tone.Gold, 330, 390, Kit.Picture(null, 370, 370).Out(out offer.Offer))),
            Kit.Column(
            [
                .. extras,
                Kit.Icon("shard", 130),
                Kit.Heading("", 34, 400).Out(out offer.contents),
                Kit.Box(140, 40, Kit.Heading().Tinted(Palette.Faded).Out(out offer.wasNum), Kit.Picture(null, 120, 4, Palette.Loss).Rolled(8)),
                Kit.Button(Tone.Go, offer.OnBuy, 300, 100, Kit.Label("", 46).Out(out offer.isNum)).Named("BuyOffer").Pulsing(1.04f),
            ])).Spaced(30)).Hidden().Out(out offer.body);
}
