/*
 * Builds the lucky wheel screen for a PickerWheel: the dial on the left, the spin buttons on the
 * right, and a popup each for money and card prizes. The builders store widgets in the wheel's
 * fields through out arguments, and the buttons call its methods, so spinning and choosing the
 * prize happen in PickerWheel. Dial has to run before the wheel's circle is used as the parent of
 * the pieces. The popups and the Unclick sheet start hidden.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The lucky wheel and its prizes.</summary>
public static class WheelScreen
{
    const float WheelSize = 590, SideWidth = 500;

    /// <summary>
    /// The box has no size and its picture sits 196 above its centre, so turning a piece about that
    /// centre carries the picture round a ring of radius 196, inside the wheel's radius of 590 / 2
    /// = 295. The label hangs 64 lower, at 196 - 64 = 132 from the centre.
    /// </summary>
    static readonly Template Piece = new("WheelPiece", () => Kit.Box(0, 0,
        Kit.Picture(null, 96, 96).At(0, 196).Holding(Kit.Label("", 28, 100).At(0, -64))));

    /// <summary>
    /// The chances set in Pieces add up to 100 (16 + 18 + 18 + 4 + 6 + 10 + 8 + 20), so they read
    /// as percentages; keep that sum when changing one.
    /// </summary>
    public static readonly Template<PickerWheel> Panel = new("LuckyWheel", wheel =>
    {
        (wheel.wheelPieces, wheel.wheelPiecePrefab, wheel.Badge) = (Pieces(), Piece, [Kit.Badge(), Kit.Badge()]);
        var panel = Kit.Panel("Lucky Wheel", wheel.onfalse, Dial(wheel, out wheel.pointer).Docked(Anchor.Left),
            Side(wheel).Docked(Anchor.Right));
        // Pieces belong to the circle so that they turn with it, while the rim and the pointer are
        // its siblings and stay put.
        wheel.wheelPiecesParent = wheel.wheelCircle;
        // The home screen's counters would give the prize away.
        var backdrop = Kit.Backdrop(Kit.Toned("rays", Tone.Magic));
        // Unclick is solid and comes after the panel and the balances, so while shown it keeps
        // taps from them. The popups go on the Reward layer.
        return Kit.Box(Screen.Width, Screen.Height, backdrop, panel,
                Balances.ForPanel().Out(out wheel.balances),
                Kit.Sheet("Unclick").Solid().Hidden().Out(out wheel.unclick),
                MoneyPopup(wheel).Hidden().Out(out wheel.RewardPopup),
                CardPopup(wheel).Hidden().Out(out wheel.CardReward))
            .With(SoundTemplates.Source(Sfx.WheelTick), out wheel.audioSource);
    });

    /// <summary>The coins of pieces 1 and 4 follow from those of piece 7, which grow with the levels won.</summary>
    static WheelPiece[] Pieces() =>
    [
        new() { RewardType = RewardType.Gem, Amount = 30, Chance = 16, Icon = "pictures/gems-1" },
        new() { RewardType = RewardType.Coin, Chance = 18, Icon = "pictures/coins-3" },
        new() { RewardType = RewardType.Card, Amount = 5, Chance = 18, Icon = "icons/cards" },
        new() { RewardType = RewardType.Gem, Amount = 150, Chance = 4, Icon = "pictures/gems-4" },
        new() { RewardType = RewardType.Coin, Chance = 6, Icon = "pictures/coins-5" },
        new() { RewardType = RewardType.Gem, Amount = 60, Chance = 10, Icon = "pictures/gems-2" },
        new() { RewardType = RewardType.Card, Amount = 15, Chance = 8, Icon = "icons/cards" },
        new() { RewardType = RewardType.Coin, Amount = 6000, Chance = 20, Icon = "pictures/coins-1" },
    ];

    static GameObject Dial(PickerWheel wheel, out GameObject pointer)
    {
        pointer = Kit.Picture("pictures/wheel-pointer", 92, 92);
        // The pivot is halfway across and at 0.67 of the height, about 62 of 92, so the pointer
        // swings about that point and not its middle.
        pointer.Pivot = new(0.5f, 0.67f);
        wheel.wheelCircle = Kit.Picture("pictures/wheel", WheelSize, WheelSize).Named("Wheel");
        return Kit.Box(690, Kit.PanelRoomHeight, Kit.Box(WheelSize, WheelSize,
            Kit.Picture("effects/shadow", 520, 70).Pinned(Anchor.Bottom, 0, 14),
            wheel.wheelCircle,
            Kit.Picture("pictures/wheel-rim", WheelSize, WheelSize),
            pointer.Pinned(Anchor.Top, 0, 0)).At(0, -16)).Named("Dial");
    }

    /// <summary>
    /// The ticket and gem prices lie on the same spot inside ticketOrGem, so one must be hidden
    /// while the other shows. The countdown row is hidden inside a box of fixed height, which keeps
    /// the column from shifting when the row appears.
    /// </summary>
    static GameObject Side(PickerWheel wheel) => Kit.Column(
        Kit.Card(Tone.Magic, SideWidth, 270, Kit.Rays(660),
            Kit.Picture("pictures/coins-6", 230, 230).At(-120, 0).Bobbing(6),
            Kit.Column(Kit.Label("Jackpot", Kit.Large), Kit.Label("", 52, 220).Tinted(Palette.Gold).Out(out wheel.jackpotText)).Spaced(4).At(116, 0)),
        Kit.Button(Tone.Go, wheel.GemSpin, SideWidth, 128, Kit.Label("Spin", Kit.Huge).At(-110, 0), Kit.Box(0, 0,
                Price("ticket", Kit.Label("", 34, 120).Out(out wheel.ticketCount)),
                Price("gem", Kit.Label(FormattableString.Invariant($"{PickerWheel.GemPrice}"), 34))).At(112, 0).Out(out wheel.ticketOrGem))
            .Named("Spin").Holding(wheel.Badge[1]),
        Kit.Button(Tone.Info, wheel.AddSpin, SideWidth, 104,
                Kit.Row(Kit.Icon("video", 64), Kit.Label("Free spin", 38), Kit.Label("", 34).Tinted(Palette.Gold).Out(out wheel.CountSpin)).Spaced(20))
            .Named("FreeSpin").Out(out wheel.adButton).Holding(wheel.Badge[0]),
        Kit.Box(SideWidth, 44, Kit.Row(Kit.Icon("clock", 42), Kit.Body("More free spins in"), Kit.Heading().Out(out wheel.spinTimer)).Hidden()));

    static GameObject Price(string icon, GameObject amount) => Kit.Plate(190, 64, Kit.Icon(icon, 66).Pinned(Anchor.Left, 26), amount.At(24, 0));

    static GameObject MoneyPopup(PickerWheel wheel) => RewardPopups.Cheer("You won!", wheel.onPress,
        RewardPopups.Money(out wheel.CoinReward, out wheel.GemReward),
        RewardPopups.Caption(out wheel.RewardLabel));

    /// <summary>The card of a fragment prize rises and turns over; tapping it puts it away with the sheet it stands on.</summary>
    static GameObject CardPopup(PickerWheel wheel)
    {
        var card = PullScreen.PrizeCard(out wheel.Card);
        // PrizeCard has to run first, since it creates the card whose Xs is taken here.
        wheel.texCout = wheel.Card.Xs;
        return Kit.Sheet("CardPrize",
                Kit.Dim(),
                Kit.Picture("effects/glow", 620, 620, Palette.Gold.WithAlpha(0.7f)).At(0, 10),
                Kit.Rays(760).At(0, 10),
                Kit.Ribbon("You won!").At(0, 322),
                card.At(0, 10).Scaled(1.6f),
                Kit.Label("Tap the card to keep it", 28).At(0, -318))
            .With(new SoundOnShow { sound = Sfx.Reward }).OnCanvas(Layer.Reward);
    }
}
