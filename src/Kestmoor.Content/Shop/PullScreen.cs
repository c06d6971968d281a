/*
 * Builds the hall in which pulled cards are dealt from a deck and turned over, along with the
 * cards and their reveal animations. The panel gives its handler a tray template, and the tray
 * holds one layout for a single card and one for ten. Each card owns an animator that waits face
 * down until a bool named after a reveal is set, then plays that clip. Clips reach the card by the
 * names of its nodes and events, so names in the card's view and in the clips must be changed
 * together.
 */
using Kestmoor.Game;
using static System.FormattableString;

namespace Kestmoor.Content;

/// <summary>The summoning hall, where pulled cards are dealt and turned over.</summary>
public static class PullScreen
{
    const float CardWidth = 200, CardHeight = 280;

    /// <summary>
    /// The point below the middle of the screen from which every card in a layout sets out.
    /// </summary>
    static readonly Vector2 Deck = new(0, -640);

    /// <summary>The rarer the card, the longer it trembles before it turns; a single card takes its time.</summary>
    static readonly StateMachine Reveals = Machine(
        Reveal("Common", "Common", tease: 0.1f, swell: 1.06f, glory: 0),
        Reveal("Rare", "Rare", tease: 0.6f, swell: 1.16f, glory: 0.6f),
        Reveal("Epic", "Epic", tease: 1.1f, swell: 1.28f, glory: 1),
        Reveal("Rare0", "Rare", tease: 0.9f, swell: 1.16f, glory: 0.6f),
        Reveal("Epic0", "Epic", tease: 1.4f, swell: 1.28f, glory: 1));

    static readonly Template<PulledCart> Tray = new("PulledCart", tray =>
    {
        tray.cards = [.. HeroDockManager.GetAllDefenders().Select(unit => new Card(unit))];
        // Index 0 is the single large card, index 1 the ten in two rows of five. In the second,
        // place 7 gives 7 % 5 - 2 = 0, so x is 0, and it lies in the lower row at -92. Columns run
        // from -464 to 464.
        tray.PulledXs =
        [
            Layout(1.7f, [new(0, 40)]),
            Layout(0.98f, [.. Enumerable.Range(0, 10).Select(place => new Vector2((place % 5 - 2) * 232, place < 5 ? 206 : -92))]),
        ];
        return Kit.Sheet("Tray", tray.PulledXs);
    });

    public static readonly Template<PullCardsHandler> Panel = new("PullCards", screen =>
    {
        screen.pulledXs = Tray;
        // The order is fixed: flip all first, pull again second.
        screen.FlipAndTryAgain =
        [
            Kit.Button(Tone.Gold, PullCardsHandler.FlipAllCards, 320, 104, Kit.Label("", Kit.Large).Out(out screen.flipText)).Named("FlipAll").At(0, -322),
            // Not where the flip button was: a player who clicks through the reveal must not buy another pull.
            Kit.Button(Tone.Go, screen.TryAgain, 320, 104, Kit.Column(
                Kit.Label("Pull Again", 32),
                Kit.Row(Kit.Icon("gem", 32).Out(out screen.gem), Kit.Label("", 26).Out(out screen.gemCount)).Spaced(6)).Spaced(2))
                .Named("PullAgain").At(530, -322),
        ];
        return Kit.Box(Screen.Width, Screen.Height,
        [
            Kit.Backdrop("scenes/summon-hall"),
            Kit.Sheet("Table").Out(out screen.table),
            .. screen.FlipAndTryAgain,
            Kit.CloseButton(screen.Exit).Named("ClosePull").Docked(Anchor.TopRight, -24, -20).Out(out screen.Ext),
        ]).Teaching(new PullLesson());
    });

    static GameObject Layout(float scale, Vector2[] places)
    {
        // Each card is a child of a box that stands at its place and is scaled, so the way to the
        // deck is divided by the scale. For place (232, 206) at 0.98 the card starts at about
        // (-236.7, -863.3), which scales to (-232, -846) and lands on the deck at (0, -640).
        // Moving a card to its local zero therefore brings it to its place.
        GameObject[] cards = [.. places.Select((place, index) => CardView(Invariant($"Card{index}"), out _).At((Deck.X - place.X) / scale, (Deck.Y - place.Y) / scale))];
        return Kit.Sheet("Layout", places.Zip(cards, (place, card) => Kit.Box(0, 0, card).At(place.X, place.Y).Scaled(scale)))
            .Hidden().With(new PulltenX { objectsToMove = cards });
    }

    /// <summary>A card that is dealt alone, outside this screen, and put away with a tap once it has been seen.</summary>
    internal static GameObject PrizeCard(out CardPulled card) => CardView("card_Spin", out card);

    /// <summary>
    /// Makes the card's component, its face and its animator, and ties them together. The out
    /// parameter gives the component to callers who must fill in a hero; Layout discards it.
    /// </summary>
    static GameObject CardView(string name, out CardPulled card)
    {
        card = new CardPulled { looks = RewardPopups.RarityFrames };
        var face = Kit.Card(Tone.Plain, CardWidth, CardHeight,
            Kit.Picture(null, 200, 200).At(0, 34).Out(out card.heroImage),
            Kit.Plate(CardWidth, 84, Kit.Label("", 24, 170).At(0, 21).Out(out card.heroName),
                Kit.Row(Kit.Icon("shard", 32), Kit.Label("", 28).Tinted(Palette.Gold).Out(out card.Xs)).Spaced(4).At(0, -12)).Docked(Anchor.Bottom, 0, -10));
        (card.highlight, card.border) = RewardPopups.FrameImages(face);
        card.animator = new Animator(Reveals) { Unscaled = true }.On("DisableFlip", card.DisableFlip);
        // Event names are put together here just as Reveal does it, "Pre" plus the rarity and the
        // rarity plus "Sound". The clips Rare0 and Epic0 raise the events of Rare and Epic, so
        // three entries serve all five clips. Each handler captures its own round's sounds.
        foreach (var (rarity, tease, reveal) in new[]
        {
            ("Common", Sfx.TeaseCommon, Sfx.RevealCommon), ("Rare", Sfx.TeaseRare, Sfx.RevealRare), ("Epic", Sfx.TeaseEpic, Sfx.RevealEpic),
        })
        {
            card.animator.On("Pre" + rarity, () => SoundManager.PlaySfx(tease, 0.6f)).On(rarity + "Sound", () => SoundManager.PlaySfx(reveal, 0.6f));
        }

        // Turning, Front, Back, Glory and Flash are the node names that the clips animate. Only
        // the back is visible at first. Glory and Flash lie outside Turning, so they do not narrow
        // with the card.
        return Kit.Box(CardWidth, CardHeight,
            Unseen("Glory", Kit.Picture("effects/glow", 440, 500, Palette.Gold), Kit.Rays(430)),
            Kit.Box(CardWidth, CardHeight,
                Unseen("Front", face),
                Kit.Picture("pictures/card-back-rare", CardWidth, CardHeight).Named("Back")).Named("Turning"),
            Unseen("Flash", Kit.Picture("effects/ring", 300, 300), Kit.Picture("effects/spark", 110, 110).At(-90, 110), Kit.Picture("effects/spark", 80, 80).At(100, -70)))
            .Named(name).OnTap(card.OnCardClick).With(card, card.animator);
    }

    /// <summary>
    /// Made transparent, not inactive, because the clips bring these nodes in through their alpha.
    /// </summary>
    static GameObject Unseen(string name, params IEnumerable<GameObject> children) => Kit.Sheet(name, children).With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Each clip's name serves as state, as bool parameter and as the condition for leaving
    /// FaceDown, so a new reveal needs only one more entry in Reveals. There is no transition back:
    /// a revealed card stays in its state.
    /// </summary>
    static StateMachine Machine(params Clip[] reveals)
    {
        var machine = new StateMachine("Card", [new Clip("FaceDown", 1, loops: true), .. reveals]).Parameters([.. reveals.Select(clip => clip.Name)]);
        foreach (var clip in reveals) machine.When("FaceDown", clip.Name, card => card.GetBool(clip.Name));
        return machine;
    }

    static Clip Reveal(string name, string rarity, float tease, float swell, float glory)
    {
        const int Shivers = 10;
        // The clip's times follow from the length of the tease. For Rare, 0.6 gives edge-on at
        // 0.74, fully turned at 0.90 and the end at 1.25. At edge-on the card is only 0.02 wide,
        // which hides the switch from back to front.
        float edgeOn = tease + 0.14f, turned = edgeOn + 0.16f, end = turned + 0.35f;
        // Ten keyframes swing the card to alternate sides, further each time: with glory 1, step 8
        // gives 8 x -0.5 x 1.6 = -6.4 and step 9 gives 7.2. The last keyframe sets it straight
        // before the turn. With glory 0, as for Common, the angle stays 0.
        return new Clip(name, end)
            .Node("Turning", Channel.Angle,
                [.. Enumerable.Range(0, Shivers).Select(step => new Keyframe(tease * step / Shivers, glory * step * (step % 2 - 0.5f) * 1.6f)), (tease, 0)])
            .Node("Turning", Channel.ScaleX, (0, 1), (tease, 1), (edgeOn, 0.02f), (turned, swell), (end, 1, Ease.OutBack))
            .Node("Turning", Channel.ScaleY, (0, 1), (tease, 1), (turned, swell), (end, 1, Ease.OutBack))
            .Node("Back", Channel.Alpha, (0, 1), (edgeOn - 0.01f, 1), (edgeOn, 0))
            .Node("Front", Channel.Alpha, (0, 0), (edgeOn - 0.01f, 0), (edgeOn, 1))
            .Node("Glory", Channel.Alpha, (0, 0), (tease, glory / 2), (turned, glory))
            .Node("Flash", Channel.Alpha, (0, 0), (edgeOn, 0), (turned, 0.3f + 0.7f * glory), (end, 0))
            .Node("Flash", Channel.Scale, (0, 0.6f), (edgeOn, 0.6f), (end, 1.2f + glory))
            .Event(0, "Pre" + rarity).Event(edgeOn, rarity + "Sound").Event(end, "DisableFlip");
    }
}
