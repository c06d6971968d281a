/*
 * Builds the parts of a unit's page and wires them to one `UnitSheet`: stage, stat rows, story,
 * ability and purchase buttons. Each instance method stores the controls it makes in the sheet's
 * fields, and the sheet writes prices and numbers to them later. Texts that depend only on the
 * roster entry are handled here instead: `Story` and `Ability` add callbacks to `sheet.shown`,
 * which fill them from the unit they receive. Call each of these once for a sheet, since a second
 * call adds a second callback. The static members need no sheet and can serve other screens.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The pieces that the hero screen and the turret page are both made of, for a column of some width.</summary>
sealed class UnitSheetLook(UnitSheet sheet, float width)
{
    public const float RowHeight = 46;

    static readonly string[] SkillIcons = ["bolt", "fire", "crit"];

    /// <summary>The unit on the stage of its rarity, under its name and stars and over its power.</summary>
    public GameObject Stage(float height, float flashSeconds, out Text name, out UpgradeFlash flash)
    {
        // The stages are drawn 480 by 640, with the feet 220 below the middle.
        float zoom = height / 640, stageWidth = 480 * zoom, feet = -220 * zoom;
        // The stage for each rarity, stacked in one place and in the order of the enum's values.
        // The rarity's name is part of the picture's path and its number picks the tone, so a new
        // rarity needs both a picture and an entry in `UnitCards.RarityTones`.
        sheet.backgrounds =
        [
            .. Enum.GetValues<HeroRarity>().Select(rarity => Kit.Sheet(rarity.ToString(),
                Kit.Picture($"scenes/hero-stage-{rarity}", stageWidth - 14, height - 19).At(0, 3),
                Kit.Picture(Kit.Toned("card", UnitCards.RarityTones[(int)rarity]), stageWidth, height),
                Kit.Slab(UnitCards.RarityTones[(int)rarity], 130, 42, Kit.Label(rarity.ToString().ToUpperInvariant(), Kit.Tiny))
                    .Pinned(Anchor.Top, 0, -12))),
        ];
        // Positions that follow the drawing are multiplied by the zoom. A height of 480 gives zoom
        // 0.75, a stage 360 wide and feet at -165, and puts the stars at -62 - 37.5 = -99.5. The
        // flash shares the feet's position, so the pillar rises from where the unit stands.
        return Kit.Box(stageWidth, height, sheet.backgrounds).Named("Stage").Holding(
            new GameObject("Placement").At(0, feet).Scaled(1.66f * zoom).Out(out sheet.spinePlacement),
            Flash(flashSeconds, out flash).At(0, feet),
            Kit.Label("", 46 * zoom, stageWidth - 50).Pinned(Anchor.Top, 0, -62).Out(out name),
            Kit.Stars(UnitProgress.MaxEvolution, 46 * zoom, out sheet.evolutionStars).Pinned(Anchor.Top, 0, -62 - 50 * zoom),
            Kit.Plate(260, 44, Kit.Row(Kit.Icon("power", 38), Kit.Label("Power", 25),
                Kit.Label("", 25).Tinted(Palette.Gold).Out(out sheet.powerText)).Spaced(8))
                .Docked(Anchor.Bottom, 0, 24));
    }

    /// <summary>A pillar of light and a shower of sparks that rise from the object's position.</summary>
    public static GameObject Flash(float seconds, out UpgradeFlash flash) => new GameObject("Flash").Hidden()
        .With(new UpgradeFlash { seconds = seconds }, out flash)
        .Holding(
            Kit.Picture("effects/holy-pillar", 330, 480, Color.White.WithAlpha(0.75f)).At(0, 200)
                .Playing(new Clip("Flash", seconds)
                    .Node("", Channel.Scale, (0, 0.5f), (seconds * 0.2f, 1), (seconds * 0.8f, 1), (seconds, 0))),
            new GameObject("Sparks").With(new ParticleSystem
            {
                Sprite = "effects/spark",
                Color = Palette.Gold,
                Burst = 30,
                Unscaled = true,
                Area = new(260, 60),
                Lifetime = (seconds / 2, seconds),
                Speed = (180, 520),
                Direction = (80, 100),
                Size = (22, 52),
            }));

    /// <summary>
    /// The value starts blank and is handed out, so that the caller can keep it and write to it.
    /// </summary>
    public static GameObject Stat(float rowWidth, string icon, string label, out Text value) => Kit.Well(rowWidth, RowHeight,
        Kit.Row(Kit.Icon(icon, 42), Kit.Body(label)).Docked(Anchor.Left, 10),
        Kit.Heading("", 27).Tinted(Palette.Ink).Docked(Anchor.Right, -18).Out(out value));

    /// <summary>
    /// Adds to the plain row a button that asks the sheet for the shots card, and gives the sheet
    /// the template for it. The button sits 170 from the left, past the "Damage" label; a longer
    /// label would run under it.
    /// </summary>
    GameObject DamageStat()
    {
        sheet.statsCard = StatsCard;
        var row = Stat(width, "sword", "Damage", out sheet.damageText);
        return row.Holding(Kit.IconButton("info", Tone.Info, sheet.ShowStats, 38).Named("DamageInfo").Docked(Anchor.Left, 170));
    }

    public static GameObject ResetButton(Action ask) => Kit.IconButton("reset", Tone.Danger, Kit.Clicking(ask), 50).Named("Reset");

    public GameObject Story()
    {
        var story = Kit.Body("", 19).Sized(width, 48).Aligned(Anchor.Left).Out(out Text words);
        // The text stays blank until the sheet shows a unit, and is looked up again for each one,
        // so the unit's id must be in the roster.
        sheet.shown.Add(unit => words.Value = Roster.Unit(unit.uniqueId).Description);
        return story;
    }

    /// <summary>What a unit's shots do, on a card that the damage row's button opens.</summary>
    static readonly Template<ArcherInformation> StatsCard = new("ArcherInformation", card =>
    {
        // An icon on a plate with its name below. The picture is handed out so that the card can
        // change it for the unit at hand.
        GameObject Kind(string icon, string name, out Image picture) => Kit.Column(
            Kit.Plate(104, 104, Kit.Icon(icon, 84).Out(out picture)), Kit.Body(name, 22)).Spaced(6);

        // Closing destroys the card instead of hiding it, so every opening needs a new one from
        // the template. The lambda reads `card.GameObject` only at the click, when the card has
        // been built.
        var dialog = Kit.Dialog("Shots", Kit.Clicking(() => card.GameObject.Destroy()),
            Kit.Heading("", 36).Out(out card.damageTxt),
            Kit.Row(
                Kind("boost-double-arrow", "Double", out card.doubleIco),
                Kind("boost-freeze", "Freeze", out card.iceIco),
                Kind("boost-poison", "Poison", out card.poisonIco)).Spaced(28),
            Kit.Body("", 24).Out(out card.priceTxt));
        // Depends on the dialog having a "Frame" with a "Close" inside it. From here on the button
        // is found only as "CloseStats".
        dialog.Child("Frame").Child("Close").Named("CloseStats");
        return dialog.Named("StatsCard").OnCanvas(Layer.Reward);
    });

    public GameObject Stats() => Kit.Column(
        DamageStat(),
        Stat(width, "arrows", "Fire rate", out sheet.fireRateText),
        Stat(width, "target", "Critical rate", out sheet.critRateText),
        Stat(width, "crit", "Critical damage", out sheet.critDamageText)).Spaced(6);

    /// <summary>The unit's ability, and the three skill emblems that its stars light.</summary>
    public GameObject Ability(out GameObject[] skills)
    {
        // Each icon is written straight into `sheet.skillIcons`, so that array must already exist
        // with room for the three of them. The list is complete before the row below uses it.
        skills =
        [
            .. SkillIcons.Select((icon, index) =>
                Kit.Plate(58, 58, Kit.Icon(icon, 46).Out(out sheet.skillIcons[index])).Named($"Skill {index}")),
        ];
        // The effect text keeps 208 free on the right for the emblems: three plates of 58 with two
        // gaps of 7 make 188, and the margin of 12 makes 200. A fourth emblem would run into the
        // text.
        var well = Kit.Well(width, 96,
            Kit.Card(Tone.Gold, 84, 88, Kit.Picture(null, 62, 62).Out(out Image icon)).Docked(Anchor.Left, 6, -2),
            Kit.Heading("", 25).Docked(Anchor.TopLeft, 102, -8).Out(out Text name),
            Kit.Body("", 19).Stretched(102, 38, 208, 6).Aligned(Anchor.TopLeft).Out(out Text effect),
            Kit.Row(skills).Spaced(7).Docked(Anchor.Right, -12));
        // Name, effect and icon change together here, so the well never shows parts of two units.
        sheet.shown.Add(unit =>
        {
            var entry = Roster.Unit(unit.uniqueId);
            (name.Value, effect.Value) = (entry.AbilityName, entry.AbilityText);
            icon.Sprite = Abilities.IconOf(unit.uniqueId);
        });
        return well;
    }

    /// <summary>Evolve and upgrade for an owned unit, unlock for another.</summary>
    public GameObject Purchases(Action upgrade, Action evolve)
    {
        const float Height = 120;
        // Evolve and Upgrade share the width with one gap between them. Unlock is 1.3 times as
        // wide as either, so the row overflows if all three are active together.
        float half = (width - Kit.Gap) / 2;
        return Kit.Row(
            FragmentButton("Evolve", Tone.Magic, half, out sheet.heroFragmentIcon[0], out sheet.fragmentText).Out(out sheet.evolveButton),
            Kit.PriceButton("Upgrade", "coin", Tone.Go, upgrade, out sheet.priceText, half, Height).Out(out sheet.upgradeButton),
            FragmentButton("Unlock", Tone.Gold, half * 1.3f, out sheet.heroFragmentIcon[1], out sheet.unlockFragmentText)
                .Out(out sheet.unlockButton));

        // Evolve and Unlock both run `evolve`; they differ only in look and in the fields they
        // fill, with portrait 0 for Evolve and 1 for Unlock.
        GameObject FragmentButton(string label, Tone tone, float buttonWidth, out Image portrait, out Text count) =>
            Kit.Button(tone, evolve, buttonWidth, Height, Kit.Row(
                Kit.Plate(76, 76, Kit.Picture(null, 66, 66).Out(out portrait), Kit.Icon("shard", 38).Pinned(Anchor.BottomRight, -6, 10)),
                Kit.Column(Kit.Label(label, 37), Kit.Label("", 31).Out(out count)).Spaced(3)).Spaced(24)).Named(label);
    }
}
