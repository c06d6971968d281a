/*
 * Builds the line-up screen as one template, whose builder fills the fields of the `HeroDock` it
 * is given. The slot templates, the sound and the card templates go in first; then `Fortress`
 * builds the battlefield picture with its turrets, platforms and support place, and `Lists` builds
 * the tabbed roster. `Field` turns battlefield points into screen positions, which keeps the
 * backdrop, the figures and the platform markers in line. The pieces in the slots come from `Slot`
 * and `SupportSlot`, which share `Stand`.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The line-up: the fortress with its platforms on the left, and the roster on the right.</summary>
public static class LineUpScreen
{
    const float SlotWidth = 112, SlotHeight = 130;
    const float ListWidth = 572, ListHeight = 462;

    /// <summary>Over the slots, so that the heroes stand behind the battlements.</summary>
    const int BattlementsOrder = 21;

    /// <summary>
    /// What is placed through this picture shares its origin and zoom, so a change here moves the
    /// backdrop, turrets and platforms together. The support place is set by hand at (-62, -110)
    /// and does not follow.
    /// </summary>
    static readonly FortressPicture Field = new(new(-Screen.Width / 2, Screen.Height / 2 + 50), Zoom: 1.3f);

    /// <summary>
    /// The slot's own trigger fills the whole 112 by 130, while the piece inside it carries only a
    /// dot of radius 4. Which slot a dragged piece touches therefore turns on the piece's middle,
    /// not on its edges.
    /// </summary>
    static readonly Template<Dock> Slot = new("HeroDock-Dock", dock => Kit.Box(SlotWidth, SlotHeight,
        // The piece's collider is a dot, so that it is never in two slots at once.
        Stand(dock, Field.FigureScale).With(new DragHandler(), new Canvas(), new CircleCollider
        {
            Radius = 4,
            IsTrigger = true,
            Swept = false
        }))
        .OnCanvas(Layer.Panel + 1).With(new BoxCollider { Size = new(SlotWidth, SlotHeight), IsTrigger = true }));

    static readonly Template<SupportDock> SupportSlot = new("SupportDock", dock => Stand(dock, Field.FigureScale * 1.2f));

    public static readonly Template<HeroDock> Panel = new("HeroDock", screen =>
    {
        (screen.dock, screen.supportDock, screen.placeSound) = (Slot, SupportSlot, Sfx.PlaceHero);
        (screen.heroBoard, screen.turretBoard, screen.supportBoard) = (UnitCards.Hero, UnitCards.Turret, UnitCards.Support);
        // Must come before the box below, which reads the first landscape for the background.
        screen.backSprites = Battlefield.Landscapes();
        return Kit.Box(Screen.Width, Screen.Height,
            Field.Drawing(screen.backSprites[0]).Solid().Out(out screen.background),
            Fortress(screen),
            Kit.Plate(430, 60, Kit.Label("Platforms", Kit.Small).Docked(Anchor.Left, 18),
                UpgradeNotices.PlatformStrip("lock", 38).Docked(Anchor.Right, -14))
                .At(-200, 362),
            Kit.Label("Tap a card to place it. Drag a hero to another platform.", Kit.Small, 720).At(-340, -378),
            Lists(screen).At(378, 42),
            Kit.Ribbon("", 290, 76).At(200, -340).Out(out screen.levelText),
            Kit.Button(Tone.Gold, screen.StartPlay, 340, 112, Kit.Row(Kit.Icon("sword", 76), Kit.Label("Fight", 56)))
                .Named("Fight").At(530, -338).Pulsing(1.03f, 1.6f).Out(out screen._startfight),
            UpgradeNotices.PlatformsTaken().Out(out screen.RedirectBanner)).OnCanvas(Layer.Panel).Teaching(new Tutorials_heroesSelect());
    });

    static GameObject Fortress(HeroDock screen)
    {
        // The turret figures all stand on the same point, in the order of `Roster.Turrets`.
        screen.turrets =
        [
            .. Roster.Turrets.Select(turret => Field.Place(MenuFigures.Of(turret).Build(), Battlefield.TurretPoint)
                .Scaled(Field.FigureScale * 1.15f)),
        ];
        screen.dockPositions =
        [
            .. Battlefield.Platforms.Select(platform => Field.Place(Kit.Box(SlotWidth, SlotHeight,
                Kit.Picture("effects/holy-pillar", 110, 190).Named("Marker").At(0, 12).Pulsing().Hidden()).Named("Platform"), platform,
                    SlotHeight / 2)),
        ];
        var support = Kit.Box(SlotWidth, SlotHeight,
            Kit.Picture("effects/marker-circle", 150, 75).At(0, -SlotHeight / 2),
            Kit.Label("Support", Kit.Small).At(0, -SlotHeight / 2 - 52)).Named("SupportPosition").At(-62, -110)
                .Out(out screen.supportPosition);
        // The order runs from back to front: the slots' parent comes after the platform markers,
        // and the battlements come last.
        return Kit.Sheet("Fortress",
        [
            Field.Drawing("world/fortress#back"),
            .. screen.turrets,
            .. screen.dockPositions,
            support,
            Kit.Sheet("Slots").Out(out screen.dockParent),
            Field.Drawing("world/fortress#front").OnCanvas(BattlementsOrder),
        ]);
    }

    static GameObject Lists(HeroDock screen)
    {
        static GameObject List(out ScrollView view) =>
            Kit.ScrollList(ListWidth, ListHeight, Kit.Grid(4).Spaced(10, 8, 6).Aligned(Anchor.TopLeft).Sized(ListWidth, 0))
                .Docked(Anchor.Bottom, -2, 40).Out(out view);

        // The pages stand in the order of the tabs below, so a new tab needs its page at the same
        // place in this list.
        screen.pages = [List(out screen.scrollRect), List(out screen.scrollRectTurret), List(out screen.scrollRectSupport)];
        var tabs = Kit.Tabs(screen, 184, ("Heroes", "helm"), ("Turrets", "turret"), ("Support", "banner")).Spaced(8);
        return Kit.Frame("Line-Up", screen.Toggle, 660, 640, [tabs.Docked(Anchor.Top, 0, -64), .. screen.pages]).PoppingIn();
    }

    static GameObject Stand(SlotView view, float scale) => Kit.Box(SlotWidth, SlotHeight,
        Kit.Picture(null, 160, 160).Pinned(Anchor.Bottom).Scaled(scale).Hidden().Out(out view.image)).Named("Piece").OnTap()
            .Out(out view.button);
}
