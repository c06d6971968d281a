/*
 * Builds the fortress panel, where turrets are upgraded on one page and the wall and mana on the
 * other, beside the fortress skills and hero platforms. The Panel template's function receives a
 * TurretBaseUpgrade, and the page helpers write their texts and buttons into its fields and wire
 * taps to its methods. The pages must be built before the lesson is attached, which reads fields
 * they fill. Skill cards and the platform well share one bubble of notes, opened and closed
 * through Explain.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The fortress panel: its turret page and its wall page.</summary>
public static class FortressScreen
{
    /// <summary>
    /// Leaves 72 at the top of the panel for the tabs, as the pages are docked at the bottom.
    /// </summary>
    const float PageHeight = Kit.PanelRoomHeight - 72;
    /// <summary>
    /// Two halves and one gap make up the wall column exactly.
    /// </summary>
    const float TurretColumn = 630, ViewWidth = 450, WallColumn = 742, HalfColumn = (WallColumn - Kit.Gap) / 2;
    const float FlashSeconds = 0.75f;

    /// <summary>
    /// The picture starts at the card's left edge, at x -225, and 40 above its top, so its
    /// uppermost 40 units lie outside the card.
    /// </summary>
    static readonly FortressPicture View = new(new(-ViewWidth / 2, PageHeight / 2 + 40), Zoom: 0.92f);

    public static readonly Template<TurretBaseUpgrade> Panel = new("Base", screen =>
    {
        (screen.Clips, screen.turretBanner) = ([Sfx.Upgrade, Sfx.Reward, Sfx.Unlock, Sfx.Evolve], UnitCards.TurretBanner);
        // Pages and tabs are listed in the same order, turrets before wall, and the wall page
        // starts hidden to match the first tab.
        screen.pages = [Page("TurretPage", TurretPage(screen)), Page("WallPage", WallPage(screen)).Hidden()];
        var tabs = Kit.Tabs(screen, 260, ("Turrets", "turret"), ("Wall", "wall"));
        return Kit.Panel("Fortress", Kit.Clicking(screen.Exit), [tabs.Docked(Anchor.TopLeft), .. screen.pages]).Holding(
            Balances.ForPanel(),
            UpgradeNotices.Milestone().Out(out screen.rewardPopup),
            UpgradeNotices.ForFortress(out screen.Bannerdirect))
            .Teaching(new Tutorial_Upgrade { wallButton = screen.upgradeTower.GameObject, milestoneButton = screen.rewardPopup.Child("Claim") });
    });

    static GameObject Page(string name, GameObject[] parts) =>
        Kit.Box(Kit.PanelRoomWidth, PageHeight, parts).Named(name).Docked(Anchor.Bottom);

    static GameObject[] TurretPage(TurretBaseUpgrade screen)
    {
        var look = new UnitSheetLook(screen.sheet, TurretColumn);
        var heading = Kit.Box(TurretColumn, 54,
            Kit.Row(Kit.Heading("Level", 34), Kit.Heading("", 34).Tinted(Palette.Ink).Out(out screen.levelText)).Spaced(10)
                .Docked(Anchor.Left),
            UnitSheetLook.ResetButton(() => screen.ResetUpgrades(banner: true)).Docked(Anchor.Right).Out(out screen.ResetButtens));
        return
        [
            Kit.ScrollList(142, PageHeight, Kit.Column().Spaced(10, 0, 6)).Docked(Anchor.Left, -4).Out(out screen.scrollRectTurret),
            look.Stage(PageHeight, FlashSeconds, out screen.nameText, out screen.vfxTurret).Docked(Anchor.Left, 148),
            Kit.Column(heading, look.Story(), look.Stats(), look.Ability(out _),
                look.Purchases(screen.UpgradeTurret, screen.UnlockEvolveTurret))
                .Spaced(7).Docked(Anchor.Right),
        ];
    }

    static GameObject[] WallPage(TurretBaseUpgrade screen) =>
    [
        Fortress(screen).Docked(Anchor.Left),
        Kit.Column(
            Wall(screen),
            Kit.Row(
                Mana("Max mana", "mana", screen.UpgradeTowerMaxMana, out screen.maxManaText, out screen.maxManaLevelText,
                    out screen.maxManaUpgradeCostText),
                Mana("Mana recovery", "clock", screen.UpgradeTowerManaRecovery,
                    out screen.manaRecoveryText, out screen.manaRecoveryLevelText, out screen.manaRecoveryUpgradeCostText)),
            Kit.Row(Skills(screen), Platforms(screen))).Docked(Anchor.Right),
        Bubble(screen),
    ];

    static GameObject Fortress(TurretBaseUpgrade screen)
    {
        // One marker per platform, in the order of Battlefield.Platforms, with both a padlock and
        // a flag in it. View.Place uses the corner and zoom of the drawings, so the markers follow
        // if either changes.
        screen.heroSlotStates =
        [
            .. Battlefield.Platforms.Select(platform =>
                View.Place(Kit.Box(0, 0, Kit.Padlock(46), Kit.Icon("flag", 72).At(6, 10)), platform, 30)),
        ];
        // The order layers the picture: turret and markers come between the back and the front of
        // the fortress, so the front covers them where they meet.
        return Kit.Card(Tone.Gold, ViewWidth, PageHeight,
        [
            View.Drawing("backgrounds/meadow"),
            View.Drawing("world/fortress#back"),
            View.Place(MenuFigures.Of(Roster.Turrets[0]).Build(), Battlefield.TurretPoint).Scaled(View.FigureScale * 1.15f),
            .. screen.heroSlotStates,
            View.Drawing("world/fortress#front"),
            UnitSheetLook.Flash(FlashSeconds, out screen.vfxBase).At(-30, -200),
        ]);
    }

    static GameObject Wall(TurretBaseUpgrade screen) => Kit.Well(WallColumn, 170,
        Kit.Icon("fort", 120).Docked(Anchor.Left, 14),
        Kit.Column(
            Kit.Row(Kit.Heading("Base level", 32), Kit.Heading("", Kit.Large).Tinted(Palette.Ink).Out(out screen.towerLevelText)).Spaced(10),
            Kit.Row(Kit.Icon("heart", 42), Kit.Heading("", Kit.Medium).Tinted(Palette.Ink).Out(out screen.towerHealthText)).Spaced(8),
            Kit.Body("Win level 5 to start building.", Kit.Tiny).Tinted(Palette.Loss).Out(out screen.tooEarlyNote))
            .Spaced(6).Aligned(Anchor.Left).Docked(Anchor.Left, 148),
        Kit.PriceButton("Upgrade", "coin", Tone.Go, screen.UpgradeTower, out screen.upgradeTowerPriceText, 310, 116)
            .Named("UpgradeWall").Docked(Anchor.Right, -16, 6).Out(out screen.upgradeTower),
        Kit.Plate(220, 42, Kit.Row(Kit.Icon("gem", 36), Kit.Label("", Kit.Small).Out(out screen.upgradeTowerGemPriceText)).Spaced(6))
            .Docked(Anchor.BottomRight, -61, 2).Out(out screen.levelupBtnChange));

    static GameObject Mana(string title, string icon, Action buy, out Text value, out Text level, out Text price) => Kit.Well(HalfColumn, 172,
        Kit.Icon(icon, 72).Docked(Anchor.TopLeft, 10, -10),
        Kit.Heading(title, 26).Docked(Anchor.TopLeft, 92, -12),
        Kit.Row(Kit.Body("Level", 21), Kit.Body("", 21).Out(out level)).Spaced(6).Docked(Anchor.TopLeft, 92, -48),
        Kit.Heading("", 38).Tinted(Palette.Ink).Docked(Anchor.TopRight, -18, -28).Out(out value),
        Kit.PriceButton("", "gem", Tone.Info, Kit.Clicking(buy), out price, 260, 72).Named(title).Docked(Anchor.Bottom, 0, 10));

    static GameObject Skills(TurretBaseUpgrade screen)
    {
        // A skill's place in the list also picks its entry in WallLevels.SkillLevels, which needs
        // one for each skill. The label adds one, so a stored 4 reads Lvl 5. Explain counts from
        // 1, hence index + 1.
        screen.towerSkills =
        [
            .. UpgradeNotices.Skills.Select((skill, index) => Kit.Card(Tone.Magic, 82, 92, Kit.Icon(skill.Icon, 56),
                    Kit.Fill(Palette.Dim).Named("Lock").Covering().Holding(Kit.Padlock(34).Docked(Anchor.BottomRight)))
                .Named(skill.Name).OnTap(() => Explain(screen, index + 1))
                .Holding(Kit.Body(FormattableString.Invariant($"Lvl {WallLevels.SkillLevels[index] + 1}"), Kit.Tiny)
                    .Pinned(Anchor.Bottom, 0, -12))),
        ];
        return Kit.Well(HalfColumn, 180, Kit.Heading("Fortress skills", 26).Docked(Anchor.Top, 0, -12),
            Kit.Row(screen.towerSkills).Spaced(5).At(0, -6));
    }

    /// <summary>
    /// The helms are made in platform order inside one row, and the row itself is handed out, so a
    /// helm's position tells which platform it stands for.
    /// </summary>
    static GameObject Platforms(TurretBaseUpgrade screen) => Kit.Well(HalfColumn, 180,
        Kit.Heading("Hero platforms", 26).Docked(Anchor.Top, 0, -12),
        Kit.Plate(HalfColumn - 20, 70, Kit.Row(Battlefield.Platforms.Select(_ =>
            Kit.Box(46, 46, Kit.Icon("helm", 46), UpgradeNotices.Locked(36))))
            .Spaced(0).Out(out screen.towerSlotsUnlocked)).At(0, -2),
        Kit.Row(Kit.Body("Next at base level", 21), Kit.Heading("", 24).Tinted(Palette.Ink).Out(out screen.nextSlotInlockText))
            .Spaced(8).Docked(Anchor.Bottom, 0, 14)).Named("Platforms").OnTap(() => Explain(screen, TurretBaseUpgrade.PlatformBubble));

    static GameObject Bubble(TurretBaseUpgrade screen)
    {
        // Skills take bubbles 1 to n and the extra last note belongs to the platforms, so
        // TurretBaseUpgrade.PlatformBubble must be n + 1.
        string[] notes = [.. UpgradeNotices.Skills.Select(skill => $"<color=#ffe566>{skill.Name}</color>\n{skill.Effect}"), ""];
        screen.text = [.. notes.Select(note => Kit.Label(note, 26).Wrapped().Stretched(20).Get<Text>())];
        return Kit.Plate(WallColumn, 176, screen.text.Select(note => note.GameObject)).Named("Bubble").Docked(Anchor.Right, 0, 4)
            .OnTap(Kit.Clicking(() => screen.Onpress(false))).Hidden().Out(out screen.OnskillUI);
    }

    /// <summary>
    /// Opens the note for a bubble, or closes it when the same one is tapped again. Bubbles count
    /// from 1 and screen.text from 0.
    /// </summary>
    static void Explain(TurretBaseUpgrade screen, int bubble)
    {
        SoundManager.Click();
        // Read before the calls below change what is shown. With note 2 open, a tap on 2 gives
        // true and closes it, while a tap on 3 gives false and asks for note 3.
        bool again = screen.OnskillUI.Active && screen.text[bubble - 1].GameObject.Active;
        screen.Inputpress(bubble);
        screen.Onpress(!again);
    }
}
