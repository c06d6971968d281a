/*
 * Builds the level map with its star filters and chest bar, and a board with one card for each
 * land. Each template wires the component it is given: the builders store texts, buttons and looks
 * in its fields, and the component fills or switches them afterwards. Map and board both draw on
 * CampaignMap.All, and the board's button closes it and toggles the map's prototype. Level cards
 * are not made here; the map only receives their template.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The level map, and the challenges board that sums up its stars.</summary>
public static class MapScreen
{
    const float CardWidth = 312, CardHeight = 146, BarWidth = 900;

    /// <summary>
    /// Looked up by a map's Index, as are the bosses in Challenge. A further land needs an entry in
    /// both arrays, or building the board throws.
    /// </summary>
    static readonly string[] Lands = ["The Blighted Farms", "The Orc Badlands", "The Frozen Barrows", "The Burning Keep"];
    /// <summary>
    /// StarBar makes one chest for each kind, from left to right, and ChestOf builds the picture
    /// names from these words.
    /// </summary>
    static readonly string[] ChestKinds = ["wood", "silver", "gold"];

    /// <summary>
    /// The Locked, Next and Won sheets lie over one another, and each goes into a field of its own
    /// so that the card can show the one that fits its level. Number, stars, title and prizes are
    /// shared by all three.
    /// </summary>
    static readonly Template<CampaignLevel> LevelCard = new("CampaignLevel", card =>
    {
        // Filled before the card is put together, because the same array is handed to Prize below.
        card.Xpimg = [.. new[] { "icons/xp", "icons/key", "figures/heroes/larsen@avatar", "figures/supports/sigen@avatar" }
            .Select(icon => Kit.Picture(icon, 28, 28))];
        return Kit.Box(CardWidth, CardHeight,
            Kit.Paper(CardWidth - 44, CardHeight - 6).Docked(Anchor.Right),
            Kit.Sheet("Locked", Node("level-node-locked"), Face(Kit.Slab(Tone.Plain, 104, 58, Kit.Label("Locked", 22, 88))))
                .Out(out card.lockLevel),
            Kit.Sheet("Next",
                Kit.Box(CardWidth - 44, CardHeight - 6, Kit.Halo(), Kit.Paper(CardWidth - 44, CardHeight - 6)).Docked(Anchor.Right),
                Node("level-node-current").Pulsing(),
                Face(Kit.Button("Play", Tone.Go, null, 104, 62)).Out(out card.playButton)).Out(out card.currentLevel),
            Kit.Sheet("Won", Node("level-node"), Face(Kit.Button("Replay", Tone.Info, null, 104, 58)).Out(out card.replayButton))
                .Out(out card.replayLevel),
            Kit.Label("", 34, 62).Pinned(Anchor.Left, 50, 19).Out(out card.number),
            Kit.Stars(3, 34, out card.stars).Pinned(Anchor.Left, 50, -48),
            Kit.Heading("", 25, 100).At(93, 34).Out(out card.levelText),
            Kit.Column(
                Prize(out card.coin, Kit.Icon("coin", 28)),
                Prize(out card.gem, Kit.Icon("gem", 28)),
                Prize(out card.Exp, card.Xpimg)).Spaced(7).At(-2, 3));
    });

    /// <summary>
    /// Opened through its prototype, by the home scene and by the board below.
    /// </summary>
    public static readonly Template<Campaign> Map = new("Campaign", map =>
    {
        map.prefabCampaignLevel = LevelCard;
        // Needed before the box is built, since the backdrop starts with the first of these.
        map.backdrops = [.. CampaignMap.All.Select(Picture)];
        // "All" comes first, so a filter's position equals the stars it asks for: position 0 is
        // every level, position 2 is two stars.
        GameObject[] filters = [Kit.Tab("All", 120, 56), .. Enumerable.Range(1, CampaignMap.StarsPerLevel).Select(StarFilter)];
        map.filterButtons = [.. filters.Select(filter => filter.Get<Button>())];
        // Kit.Tab makes its button without a handler, so the click sound has to be added here.
        foreach (var filter in map.filterButtons) filter.Clicked.Add(SoundManager.Click);
        return Kit.Box(Screen.Width, Screen.Height,
            Kit.Backdrop(map.backdrops[0]).Out(out map.backdrop),
            Kit.ScrollList(1340, 492, Kit.Grid(4).Spaced(16, 20, 14)).At(0, 0).Out(out map.scrollRect),
            Kit.Plate(620, 80, Kit.Label("No level here has that many stars.")).Hidden().Out(out map.nothingListed),
            Kit.Row(
                Kit.IconButton("arrow-left", Tone.Info, () => map.ChangeWorld(-1), 64).Named("PreviousMap").Out(out map.previousButton),
                Kit.Ribbon("", 360).Out(out map.worldText),
                Kit.IconButton("arrow-right", Tone.Info, () => map.ChangeWorld(1), 64).Named("NextMap").Out(out map.nextButton))
                .Docked(Anchor.TopLeft, 62, -14),
            Kit.Row(filters).Spaced(8).Docked(Anchor.TopLeft, 72, -100),
            StarBar(map),
            Help(),
            Balances.ForPanel(),
            Kit.CloseButton(map.Toggle).At(672, 296),
            RewardPopups.InPlace("Star Chest", popup => popup.CloseThisPopupCamp(), out map.rewardPanel));
    });

    /// <summary>
    /// The land cards are made along with the board, so their star counts are those of the moment
    /// it is built.
    /// </summary>
    public static readonly Template<Challenges> Board = new("Challenges", board => Kit.Panel("Challenges", board.Exit,
        Kit.Heading("Win every level of a land with three stars.", Kit.Medium).Docked(Anchor.Top, 0, -6),
        Kit.Row(CampaignMap.All.Select(Challenge)).Spaced(18).At(0, 10),
        Kit.Button("To the map", Tone.Gold, () =>
        {
            // The board goes away first, so that the map does not open with the board still up.
            board.Exit();
            Map.Prototype.Toggle();
        }, 300).Docked(Anchor.Bottom)));

    /// <summary>
    /// Picture names count from 1 while Index counts from 0: the map with Index 0 uses maps/map-1.
    /// </summary>
    static Sprite Picture(CampaignMap map) => FormattableString.Invariant($"maps/map-{map.Index + 1}");

    /// <summary>
    /// The round marker at a card's left edge; the number and stars are pinned at the same 50 from
    /// the left, so they line up with it.
    /// </summary>
    static GameObject Node(string picture) => Kit.Picture("pictures/" + picture, 124, 124).Pinned(Anchor.Left, 50, 14);

    static GameObject Face(GameObject button) => button.At(93, -24);

    /// <summary>
    /// The icons share one 28 by 28 box and so take the room of a single icon, however many are
    /// passed. That is how the four pictures of Xpimg fit in front of one amount.
    /// </summary>
    static GameObject Prize(out Text amount, params GameObject[] icons) =>
        Kit.Row(Kit.Box(28, 28, icons).With(new SizeTransform()), Kit.Heading("", 19, 70).Aligned(Anchor.Left).Out(out amount)).Spaced(3);

    /// <summary>A button that shows what the stars are for, on a note that a tap puts away for as long as the map is open.</summary>
    static GameObject Help()
    {
        // Made before the button, which needs it as its target, and hidden until that button shows
        // it.
        var note = Kit.Plate(780, 112,
                Kit.Icon("star", 72).Pinned(Anchor.Left, 52),
                Kit.Label("Every star won on this map fills the bar below. A chest opens when the bar reaches it. Tap to close.", Kit.Small)
                    .Wrapped().Stretched(100, 10, 24, 10))
            .Named("StarNote").At(0, -212).OnTap(SoundManager.Click).With(new DestroyOnClick()).Hidden();
        var show = Kit.IconButton("info", Tone.Info, SoundManager.Click, 56).Named("StarHelpBtn").Docked(Anchor.TopLeft, 590, -100)
            .With(new ShowOnClick { target = note });
        return Kit.Sheet("StarHelp", show, note).Covering();
    }

    /// <summary>
    /// The name carries the star count, such as Stars2, which tells the filters apart in the scene.
    /// </summary>
    static GameObject StarFilter(int stars) =>
        Kit.Tab(FormattableString.Invariant($"{stars}"), 116, 56, "star").Named(FormattableString.Invariant($"Stars{stars}"));

    /// <summary>
    /// Builds the shelf at the bottom: the star total on the left, and the bar with the chests
    /// standing on it.
    /// </summary>
    static GameObject StarBar(Campaign map)
    {
        // Stored as a finished list before the looks are made, so that the map and the pictures
        // below work on the same StarChest objects.
        map.Chests = [.. ChestKinds.Select(_ => new StarChest())];
        // Chests count from 1 for onPress and in their names. Each stands at its share of the bar,
        // less 10: on a bar 900 wide with a ChestCount of 3, that is 290, 590 and 890.
        var chests = map.Chests.Select((chest, index) => ChestOf(chest, ChestKinds[index], () => map.onPress(index + 1))
            .Named(FormattableString.Invariant($"StarChest{index + 1}"))
            .Pinned(Anchor.Left, BarWidth * (index + 1) / CampaignMap.ChestCount - 10, 0));
        return Kit.Shelf(1380, 132).Holding(
            Kit.Plate(210, 62,
                Kit.Row(Kit.Label("", 32).Tinted(Palette.Gold).Out(out map.NUM), Kit.Label("", 26).Out(out map.allstars)).Spaced(6)
                    .At(18, 0),
                Kit.Icon("star", 80).Pinned(Anchor.Left, 6)).At(-520, 0),
            Kit.Bar(Tone.Gold, BarWidth, 38).Out(out map.Slider).At(70, 0).Holding(chests));
    }

    /// <summary>
    /// The closed and the claimed picture occupy the same spot, with the glow, rays and badge of
    /// the ready look behind them. All three are stored in the chest's fields, so that it can
    /// switch between them.
    /// </summary>
    static GameObject ChestOf(StarChest chest, string kind, Action open)
    {
        var box = Kit.Box(130, 130,
            Kit.Sheet("Ready", Kit.Picture("effects/glow", 250, 250, Palette.Gold).At(0, 22), Kit.Rays(270).At(0, 22),
                Kit.Badge().Pinned(Anchor.TopRight, 2, 2)).Out(out chest.ready),
            Kit.Picture($"pictures/chest-{kind}", 132, 132).At(0, 30).Out(out chest.closed),
            Kit.Picture($"pictures/chest-{kind}-open", 132, 132).At(0, 30).Holding(Kit.Icon("check", 54).At(40, -12).With(new RandomRotator.RandomRotator())).Out(out chest.claimed),
            Kit.Plate(196, 38, Kit.Row(
                Kit.Icon("star", 28), Kit.Label("", 21).Out(out chest.stars), Kit.Box(4, 0),
                Kit.Icon("gem", 28), Kit.Label("", 21).Out(out chest.gems)).Spaced(4)).At(0, -42)).OnTap(open).Out(out chest.button)
                    .With(chest);
        // The pictures already tell a chest's state, so the button's own graying is turned off.
        chest.button.GraysOut = false;
        return box;
    }

    /// <summary>
    /// One land's card, with its boss, name, level range and star bar.
    /// </summary>
    static GameObject Challenge(CampaignMap map)
    {
        string[] bosses = ["rot-king", "orc-warlord", "bone-lich", "dread-tyrant"];
        // Kit.Bar carries both a slider and a text, and the two Out calls fetch them from the same
        // object. The cast matters: 30 of 60 stars gives 0.5, where whole-number division would
        // give 0 until the last star is won.
        var bar = Kit.Bar(Tone.Gold, 220, 36, "star").Out(out Slider slider).Out(out Text count);
        (slider.Value, count.Value) = ((float)map.Stars / map.StarTarget, FormattableString.Invariant($"{map.Stars} / {map.StarTarget}"));
        // A land counts as reached once the next level to play is its first or a later one. If it
        // began at level 21, a NextLevel of 20 would leave its boss darkened and 21 would reveal
        // it.
        bool reached = map.FirstLevel <= CampaignMap.NextLevel;
        // Full stars are tested first, so a completed land is gold rather than merely marked as
        // reached.
        return Kit.Card(map.Stars == map.StarTarget ? Tone.Gold : reached ? Tone.Info : Tone.Plain, 286, 440,
            Kit.Picture(Picture(map), 760, 428),
            Kit.Picture("figures/bosses/" + bosses[map.Index], 250, 250, reached ? Color.White : Palette.Night).At(0, 20),
            Kit.Label(Lands[map.Index], 26, 250).Docked(Anchor.Top, 0, -16),
            Kit.Label(FormattableString.Invariant($"Levels {map.FirstLevel} - {map.LastLevel}"), Kit.Small).Docked(Anchor.Bottom, 0, 68),
            bar.Docked(Anchor.Bottom, 8, 20));
    }
}
