/*
 * Builds the home screen's main controls and stores the parts that change later in the hub, the
 * page and the side menu's component. Most buttons read their action from HomePanels at the tap,
 * not while being built, so a panel may be set afterwards and an unset one does nothing. The
 * bottom bar is tied together by button positions, while Lockable gives a button its padlock and
 * returns the group that grays it.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The home screen's bottom bar, side menu and play button.</summary>
static class HomeButtons
{
    /// <summary>
    /// The step leaves 12 between plain buttons. A selected one is scaled to 143 wide, which still
    /// leaves 5.5 to each neighbour.
    /// </summary>
    const float BarButtonWidth = 130, BarButtonHeight = 112, BarStep = 142;

    /// <summary>
    /// The order of the entries is a contract: the tap passes the index to the hub, and the locks
    /// and badges below pick buttons by number. Moving an entry means changing those numbers too.
    /// </summary>
    public static GameObject BottomBar(MainMenuHomeScene hub, PageInisialazation page, HomePanels panels)
    {
        (string Name, string Label, string Icon, Action Open)[] entries =
        [
            ("HomeBtn", "Home", "home", SoundManager.Click),
            ("LevelsMapBtn", "Map", "map", () => panels.OpenMap?.Invoke()),
            ("DailyRewardBtn", "Daily", "daily", () => panels.OpenDaily?.Invoke()),
            ("CardsBtn", "Heroes", "helm", () => panels.OpenHeroes?.Invoke()),
            ("ShopBtn", "Shop", "shop", () => panels.OpenShop?.Invoke()),
            ("BaseTurret Btn", "Fortress", "fort", () => panels.OpenFortress?.Invoke()),
            ("QuestBtn", "Quests", "quest", () => panels.OpenQuests?.Invoke()),
            ("LuckySpinBtn", "Wheel", "wheel", () => panels.OpenWheel?.Invoke()),
        ];
        // Centres the row on zero: with eight entries, index 0 lies at -497 and index 7 at 497.
        float X(int index) => (index - (entries.Length - 1) / 2f) * BarStep;
        var buttons = hub.menuButtons =
        [
            .. entries.Select((entry, index) => BarButton(entry.Label, entry.Icon, selected: index == 0).Named(entry.Name).OnTap(() =>
            {
                hub.SelectThisButton(index);
                entry.Open();
            }).At(X(index), 14)),
        ];
        (hub.dailyRewardInner, hub.shopInner) = (Lockable(buttons[2]), Lockable(buttons[4]));
        (hub.Quset, hub.luckySpinInner) = (Lockable(buttons[6]), Lockable(buttons[7]));
        // Position is the badge's place in page.Badge and value is the button that carries it, so
        // badge 0 hangs on Daily, badge 2 on Shop and badge 6 on Home.
        int[] badgeHolders = [2, 1, 4, 3, 6, 5, 0, 7];
        page.Badge = [.. badgeHolders.Select(_ => Kit.Badge().Hidden())];
        foreach (var (badge, holder) in page.Badge.Zip(badgeHolders)) buttons[holder].Holding(badge);

        // Starts behind Home, the entry that is also built as selected; the two must agree.
        var marker = Kit.Picture("effects/glow", 260, 260, Palette.Gold).Named("Marker").At(X(0), 30).Out(out hub.selectedButtonImage);
        return Kit.Box(Screen.Width, 112, [Kit.Shelf(entries.Length * BarStep + 84), marker, .. buttons]).Named("BottomBar")
            .Docked(Anchor.Bottom);
    }

    /// <summary>The settings button, and in a developer's run the developer's.</summary>
    public static GameObject Tools()
    {
        // The tap toggles the one shared prototype of the panel instead of building another.
        var row = Kit.Row(Kit.IconButton("gear", Tone.Info, () => SettingsScreens.Settings.Prototype.Toggle(), 64).Named("SettingsBtn"));
        if (World.IsDeveloper)
            row.Holding(Kit.IconButton("anvil", Tone.Magic, () => DeveloperTools.Panel.Prototype.Toggle(), 64).Named("DeveloperBtn"));
        return row.Named("Tools").Docked(Anchor.TopLeft, 442, -26);
    }

    public static GameObject Play(MainMenuHomeScene hub)
    {
        // The same Level is both the tap's target and the button's component, so the hero dock set
        // here is the one its play method sees.
        var play = new Level { heroDock = LineUpScreen.Panel.Prototype };
        return Kit.Button(Tone.Gold, play.PlayLastUnlockedLevel, 320, 128, Kit.Row(Kit.Icon("sword", 84), Kit.Label("Play", Kit.Huge)).At(0, -4))
            .Named("PlayBtn").With(play).Out(out hub.playBtn).At(500, -186).Pulsing(1.03f, 1.6f)
            .Holding(Kit.Ribbon("", 260, 60).Pinned(Anchor.Top, 0, 14));
    }

    public static GameObject SideMenu(MainMenuHomeScene hub, HomePanels panels)
    {
        // Made before the buttons so that Fold can capture it; its content, arrow and view are
        // filled in while the plate is built, before any tap.
        var menu = new SideMenu();
        var challenges = SideButton("ChallengesBtn", "Challenges", "challenge", () => panels.OpenChallenges?.Invoke());
        hub.challengesInner = Lockable(challenges);
        void Fold()
        {
            SoundManager.Click();
            menu.ToggleView();
        }
        return Kit.Plate(112, 150,
            Kit.Column(
                SideButton("LeaderboardBtn", "Ranking", "trophy", () => panels.OpenLeaderboard?.Invoke()),
                SideButton("InventoryBtn", "Inventory", "bag", () => panels.OpenInventory?.Invoke()),
                SideButton("OffersBtn", "Offers", "offer", () => panels.OpenOffers?.Invoke()),
                challenges).Spaced(2, 0, 7).Docked(Anchor.Top).Out(out menu.content),
            Kit.Box(104, 36, Kit.Icon("arrow-up", 32).Rolled(180)).Named("SideMenuArrow").Pinned(Anchor.Bottom, 0, 22)
                .OnTap(Fold).Out(out menu.arrow))
            .Named("SideMenu").Docked(Anchor.TopRight, -14, -78).Solid().With(menu).Out(out menu.view);
    }

    /// <summary>Its children are a spare layer, the idle look, the selected look, the icon and the word.</summary>
    static GameObject BarButton(string label, string icon, bool selected)
    {
        // Both looks are built at full size and exactly one is active, so selecting needs no
        // rebuilding.
        var idle = Kit.Slab(Tone.Info, BarButtonWidth, BarButtonHeight);
        var chosen = Kit.Slab(Tone.Gold, BarButtonWidth, BarButtonHeight);
        (idle.Active, chosen.Active) = (!selected, selected);
        return Kit.Box(BarButtonWidth, BarButtonHeight,
            Kit.Picture("effects/shadow", BarButtonWidth, 30).At(0, -52),
            idle,
            chosen,
            Kit.Icon(icon, 88).At(0, 26),
            Kit.Label(label, 24, BarButtonWidth - 12).At(0, -29)).Scaled(selected ? 1.1f : 1);
    }

    static GameObject SideButton(string name, string label, string icon, Action open) =>
        Kit.Box(104, 68, Kit.Icon(icon, 66), Kit.Label(label, Kit.Tiny, 102).At(0, -40).Solid()).Named(name).OnTap(open);

    /// <summary>
    /// The group sits on the button itself, so the button starts gray with its padlock showing.
    /// Call it once per button, as a second call would add another padlock and group.
    /// </summary>
    static CanvasGroup Lockable(GameObject button) =>
        button.Holding(Kit.Padlock(42).Named("Lock").Pinned(Anchor.Right, -24, 4)).Add(new CanvasGroup { Gray = true });
}
