/*
 * Builds the cards for units in two families: choosable boards for the line-up, and banners with a
 * padlock and badges. Both start from `Face`, which stacks the rarity backgrounds, portrait, name,
 * level and stars, and stores them in the card's fields. `Markable` then adds a selection frame to
 * a finished face, so it can only run after `Face`. The builders leave texts and portraits blank
 * and the badges hidden.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The cards on which lists show a unit.</summary>
public static class UnitCards
{
    /// <summary>The colour of each <see cref="HeroRarity"/>.</summary>
    public static readonly IReadOnlyList<Tone> RarityTones = [Tone.Plain, Tone.Info, Tone.Magic];

    /// <summary>
    /// One builder serves all three boards because it touches only what `RosterCard` offers.
    /// </summary>
    public static readonly Template<HeroBoard> Hero = new("HeroBoard", Choosable);
    public static readonly Template<TurretBoard> Turret = new("TurretBoard", Choosable);
    public static readonly Template<SupportBoard> Support = new("SupportBoard", Choosable);

    public static readonly Template<CharacterBanner> HeroBanner = new("CharacterBanner", banner =>
    {
        banner.characterLevelInfo = HeroScreens.Detail;
        return Banner(banner, 182, 216);
    });

    public static readonly Template<TurretBanner> TurretBanner = new("TurretBanner", banner =>
        Markable(Banner(banner, 130, 126), out banner.selectedIndicator));

    static GameObject Choosable(RosterCard card)
    {
        // `Markable` has to run first, as it makes the indicator that the tick hangs on. Held by
        // the frame, the tick shows and hides with it.
        var whole = Markable(Kit.Box(130, 180, Face(card, 130, 180)), out card.selectedIndicator);
        card.selectedIndicator.Holding(Kit.Icon("check", 44).Pinned(Anchor.TopRight, -20, -20));
        return whole.OnTap().Out(out card.button);
    }

    /// <summary>
    /// The "New" badge and the upgrade arrow share the top right corner, so showing both at once
    /// makes them overlap.
    /// </summary>
    static GameObject Banner(UnitBanner banner, float width, float height) => Kit.Box(width, height,
        Face(banner, width, height).With(new CanvasGroup(), out banner.bannerImage),
        Kit.Padlock(width * 0.27f).Docked(Anchor.TopLeft, 6, -6).Out(out banner.padlock),
        Kit.Slab(Tone.Danger, 72, 40, Kit.Label("New", 20)).Docked(Anchor.TopRight, 2, 2).Pulsing(1.1f).Hidden().Out(out banner.newChar),
        Kit.Slab(Tone.Go, 44, 48, Kit.Icon("arrow-up", 30)).Docked(Anchor.TopRight, 2, 2).Pulsing(1.1f).Hidden().Out(out banner.UpdateChar))
        .OnTap().Out(out banner.button);

    /// <summary>Gives a card a hidden gold frame, under its stars.</summary>
    static GameObject Markable(GameObject card, out GameObject frame)
    {
        // The names "Face" and "Stars" must match those given in `Face`. The frame is added after
        // the stars, which is why they are brought to the front again.
        card.Child("Face").Holding(Kit.Picture(Kit.Toned("card", Tone.Gold), 0, 0).Named("Selected").Stretched(-2, -2, -2, 4).Hidden()
            .Out(out frame));
        card.Child("Stars").BringToFront();
        return card;
    }

    static GameObject Face(UnitCard card, float width, float height)
    {
        const float StarsOverhang = 6;
        float textSize = width < 150 ? Kit.Tiny : Kit.Small, starSize = (width - 16) / UnitProgress.MaxEvolution;
        // One background for each tone, all in the same place, so an index here is the index of a
        // rarity.
        card.Rarity = [.. RarityTones.Select(tone => Kit.Card(tone, width, height - StarsOverhang).Docked(Anchor.Top))];
        // Icons are 2 wider than `starSize` and overlap by 2, so each star takes up exactly
        // `starSize`. On a card 130 wide the row comes to 114 + 2 = 116, whatever the number of
        // stars.
        var stars = Kit.Row(Enumerable.Range(0, UnitProgress.MaxEvolution).Select(_ => Kit.Icon("star", starSize + 2))).Spaced(-2);
        card.Stars = [.. stars.FindAllInChildren<Image>()];
        return Kit.Sheet("Face", card.Rarity).Holding(
            Kit.Sheet("Portrait",
                Kit.Picture(null, width - 20, width - 20).Docked(Anchor.Top, 0, height > width ? -2 : 6).Out(out card.image),
                Kit.NamePlate(width, textSize, out card.title))
                .Stretched(10, 10, 10, 18 + StarsOverhang).With(new ClipMask()),
            Kit.Label("", textSize).Tinted(Palette.Gold).Docked(Anchor.TopLeft, 13, -10).Out(out card.lvl),
            stars.Named("Stars").Docked(Anchor.Bottom, 0, width < 150 ? 6 : 0));
    }
}
