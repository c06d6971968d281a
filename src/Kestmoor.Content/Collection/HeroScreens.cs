/*
 * Defines three templates for heroes: the list, the detail screen and the showcase of a newcomer.
 * Each template's function receives its screen object, builds the layout, and writes texts,
 * buttons and groups into that object's fields while wiring taps to its methods. Detail hands the
 * Showcase template to its screen. UnitSheetLook lays out the common parts of the detail screen,
 * and the helpers below add browsing, soldiers and skill notes.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The hero list, a hero's details, and the showcase of one who has just joined.</summary>
public static class HeroScreens
{
    const float ColumnWidth = 720;

    public static readonly Template<CharacterBannerList> List = new("Heroes", list =>
    {
        list.characterBanner = UnitCards.HeroBanner;
        var panel = Kit.Panel("Heroes", Kit.Clicking(list.Exit),
            Kit.ScrollList(Kit.PanelRoomWidth - 24, Kit.PanelRoomHeight - 6, Kit.Grid(6).Spaced(14, 6, 10).Out(out list.content))
                .Docked(Anchor.Bottom));
        // The close button is made inside Kit.Panel, so it is found by its child name, Close; a
        // new name there would break this.
        list.Back = panel.Child("Close").Get<Button>();
        return panel.Holding(Balances.ForPanel()).Teaching(new HeroListLesson());
    });

    /// <summary>
    /// Placement and the shadow share y -190, so the figure put there stands on its shadow, at 1.9
    /// times its size.
    /// </summary>
    static readonly Template<CharacterUnlock> Showcase = new("CharacterUnlock", popup => Kit.Box(Screen.Width, Screen.Height,
        Kit.Backdrop("scenes/throne-room"),
        Kit.Rays(900).At(0, 20),
        Kit.Picture("effects/shadow", 360, 80).At(0, -190),
        Kit.Box(0, 0, new GameObject("Placement").At(0, -190).Scaled(1.9f).Out(out popup.spinePlacement)).PoppingIn(),
        Kit.Ribbon("A New Ally!", 560, 100).At(0, 335).PoppingIn(),
        Kit.Label("", Kit.Huge, 900).At(0, -250).Out(out popup.heroName),
        Kit.Button("Continue", Tone.Go, popup.Toggle, 300).At(0, -345)));

    public static readonly Template<CharacterLevelInfo> Detail = new("CharacterLevelInfo", screen =>
    {
        (screen.Adios, screen.showcase) = ([Sfx.Unlock, Sfx.Evolve, Sfx.Upgrade], Showcase);
        var look = new UnitSheetLook(screen.sheet, ColumnWidth);
        // The upper column leaves 128 at the bottom: 120 for the purchases and 8 between.
        // SkillNote hangs on the stats, so it covers them when shown.
        return Kit.Panel("Hero", screen.Toggle,
            look.Stage(Kit.PanelRoomHeight, flashSeconds: 1, out screen.alisasText, out screen.upgradeEffect).Docked(Anchor.Left).Holding(
                Kit.Box(280, 360).Named("ShowOff").At(0, -40).OnTap(screen.ShowOffAnimation),
                Browse("Previous", "arrow-left", () => screen.ChangeCharacterInfo(-1)).Pinned(Anchor.BottomLeft, 52, 52),
                Browse("Next", "arrow-right", () => screen.ChangeCharacterInfo(1)).Pinned(Anchor.BottomRight, -52, 52)),
            Kit.Column(Heading(screen), look.Story(), look.Stats().Holding(SkillNote(screen)), SupportStats(screen), Skills(screen, look))
                .Spaced(7).Sized(ColumnWidth, Kit.PanelRoomHeight - 128).Docked(Anchor.TopRight),
            look.Purchases(screen.UpgradeCharacter, screen.UnlockEvolveCharacter).Sized(ColumnWidth, 120).Docked(Anchor.BottomRight))
            .Holding(Balances.ForPanel(findsShop: false), UpgradeNotices.ForHeroes(out screen.Banner)).Teaching(new HeroDetailLesson());
    });

    static GameObject Browse(string name, string icon, Action turn) => Kit.IconButton(icon, Tone.Gold, Kit.Clicking(turn), 60).Named(name);

    static GameObject Heading(CharacterLevelInfo screen) => Kit.Box(ColumnWidth, 54,
        Kit.Heading("", 34).Docked(Anchor.Left).Out(out screen.nameText),
        Kit.Row(
            Kit.Heading("Level", 27),
            Kit.Heading("", 27).Tinted(Palette.Ink).Out(out screen.levelText),
            UnitSheetLook.ResetButton(() => screen.RestUpgrade(banner: true)).Out(out screen.ResetButtens),
            Kit.IconButton("fort", Tone.Info, screen.Direct, 50).Named("ToFortress")).Spaced(10).Docked(Anchor.Right));

    static GameObject SkillNote(CharacterLevelInfo screen) =>
        Kit.Plate(0, 0, Kit.Label("", 27).Wrapped().Tinted(Palette.Gold).Stretched(16).Out(out screen.skillInfoText))
            .Named("SkillInfo").Stretched(-2).Loose().OnTap(Kit.Clicking(screen.Close)).Hidden().Out(out screen.skillInfo);

    /// <summary>
    /// The soldiers' well takes what the health stat leaves: 720 - 300 - 6 of spacing = 414. The
    /// two are handed out apart, so that one can be hidden without the other.
    /// </summary>
    static GameObject SupportStats(CharacterLevelInfo screen) => Kit.Row(
        UnitSheetLook.Stat(300, "heart", "Health", out screen.healthText).Out(out screen.healthValue),
        Kit.Well(ColumnWidth - 306, UnitSheetLook.RowHeight,
            Kit.Body("Soldiers").Docked(Anchor.Left, 14),
            Kit.Row(Enumerable.Range(0, 6).Select(_ => Kit.Icon("shield", 36))).Spaced(0).At(26, 0).Out(out screen.soldiersShowParent),
            Kit.Heading("", 27).Tinted(Palette.Ink).Docked(Anchor.Right, -18).Out(out screen.soldierInfoCount)).Out(out screen.soldierInfo))
        .Spaced(6).Sized(ColumnWidth, 0).Aligned(Anchor.Left);

    static GameObject Skills(CharacterLevelInfo screen, UnitSheetLook look)
    {
        var ability = look.Ability(out var skills);
        // Index numbers the skills from 0, and each turn of the loop has its own index, so every
        // tap keeps the right one. screen.skillActiveBorders must already have a slot for every
        // skill, or the write below fails.
        foreach (var (index, skill) in skills.Index())
        {
            skill.OnTap(Kit.Clicking(() => screen.ShowSkillInfo(index)))
                .Holding(Kit.Halo().Hidden().Out(out screen.skillActiveBorders[index]));
            // The halo was added last; moving it to the first place draws it behind the skill's
            // picture.
            screen.skillActiveBorders[index].SiblingIndex = 0;
        }
        return ability;
    }
}
