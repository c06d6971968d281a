/*
 * Builds a full-screen announcement that plays the part of an advertisement, and a dialog that
 * plays the part of a store's purchase sheet. Each template wires its controls to its screen
 * component, which runs the countdown or receives the answer. Both lie on the Loading layer.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What stands in for an ad network and a store where there is neither.</summary>
public static class SandboxScreens
{
    static readonly (string Picture, string Headline, string Words)[] Announcements =
    [
        ("pictures/idle-chest-3", "The Wardens Never Sleep", "Your heroes hold the wall while you are away. Come back for a full chest!"),
        ("pictures/chest-epic-open", "Legends Await", "Chests hold hero fragments. Gather enough, and a new defender joins you."),
        ("pictures/victory-crest", "Three Stars, No Less", "Keep the wall standing tall to earn every star and climb the ranking."),
    ];

    public static readonly Template<HouseAdScreen> HouseAd = new("HouseAd", screen =>
    {
        // Picked at random when the screen is built, so the same announcement can come up twice
        // running. The bar below supplies both the slider and the countdown text, told apart by
        // the types of the fields.
        var (picture, headline, words) = Rng.Pick(Announcements);
        return Canvas.Create("HouseAd", Layer.Loading).Holding(
            Kit.Backdrop("backgrounds/meadow"),
            Kit.Panel("The Kestmoor Herald", screen.Close, 1080, 620,
                Kit.Card(Tone.Info, 420, 420, Kit.Picture(picture, 340, 340).Pulsing(1.05f, 2)).Docked(Anchor.TopLeft, 0, -6),
                Kit.Column(Kit.Heading(headline, Kit.Large, 520), Kit.Body(words, Kit.Medium, 500),
                    Kit.Body("Closing this early earns no reward.", Kit.Small)).Spaced(28).At(230, 40),
                Kit.Bar(Tone.Gold, 900, 44, "gift").Docked(Anchor.Bottom, 0, 12).Out(out screen.progress).Out(out screen.countdown)));
    });

    /// <summary>
    /// The dialog gets no close action, so the answer comes from its two buttons: false for Cancel,
    /// true for Confirm. The title is empty until the sheet's component sets it.
    /// </summary>
    public static readonly Template<StoreSheet> Store = new("StoreSheet", sheet =>
        Canvas.Create("StoreSheet", Layer.Loading).Holding(Kit.Dialog("Sandbox Store", null,
            Kit.Box(240, 170, Kit.Rays(250), Kit.Picture("pictures/offer-bundle", 190, 170)),
            Kit.Heading("", Kit.Large, 520).Out(out sheet.title),
            Kit.Well(540, 76, Kit.Body("This is a sandbox purchase.\nNo money is charged.", Kit.Small, 510)),
            Kit.Row(
                Kit.Button("Cancel", Tone.Plain, () => sheet.Answer(false)),
                Kit.Button("Confirm", Tone.Go, () => sheet.Answer(true))))));
}
