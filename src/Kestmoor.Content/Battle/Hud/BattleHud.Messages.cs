/*
 * Builds the messages laid over a battle: short alerts, the low health warning, two hints for new
 * players and the offer of supplies. Each builder returns an object for its caller to place and
 * hands the parts that change later to the component that controls them, through out arguments
 * into UI_UI, TheFortrest, Tutorial or Helper_Swipe. Alerts, the warning and the offer start
 * hidden; the hints do not.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class BattleHud
{
    /// <summary>
    /// Starts and ends at 0.35, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Throb = new Clip("Throb", 1.2f, loops: true).Node("", Channel.Alpha, (0, 0.35f), (0.6f, 1), (1.2f, 0.35f));
    /// <summary>
    /// The finger takes a second to drag left and 0.6 to come back, so the leftward move reads as
    /// the gesture.
    /// </summary>
    static readonly Clip Swipe = new Clip("Swipe", 1.6f, loops: true).Node("", Channel.X, (0, 90), (1, -90), (1.6f, 90));

    /// <summary>Kept apart from the HUD, which is hidden while the victory screen offers its video.</summary>
    public static GameObject VideoAlert(UI_UI hud) =>
        Kit.Sheet("VideoAlert", Alert("video", "", 660).At(0, -378).Out(out hud.NoVideoAlert)).OnCanvas(Layer.Alert);

    /// <summary>
    /// All six appear at the spot that Alert gives them, so two shown together would overlap.
    /// </summary>
    static GameObject Alerts(UI_UI hud) => Kit.Sheet("Alerts",
        Alert("mana", "Not enough mana!").Out(out hud.manaAlert),
        Alert("range", "No enemy in range!").Out(out hud.rangeAlert),
        Alert("potion", "No mana charges left!").Out(out hud.Chargelert),
        Alert("gift", "No supplies left!").Out(out hud.BundleAert),
        Alert("mana", "Your mana is already full!").Out(out hud.FullAert),
        Alert("gem", "Not enough gems!").Out(out hud.GemAert)).OnCanvas(Layer.Alert);

    /// <summary>
    /// The label is narrower than the plate and shifted right to clear the icon: at the usual 460
    /// it is 370 wide and spans -169 to 201, leaving 61 free on the left and 29 on the right.
    /// VideoAlert passes no words, so its text has to be set before it is shown.
    /// </summary>
    static GameObject Alert(string icon, string words, float width = 460) =>
        Kit.Plate(width, 64, Kit.Label(words, Kit.Medium, width - 90).At(16, 0), Kit.Icon(icon, 76).Pinned(Anchor.Left, 12))
            .Named("Alert").At(0, 140).PoppingIn().Hidden();

    /// <summary>
    /// Without KeepAspect the picture stretches to the whole sheet, whatever the screen's shape. No
    /// field receives it here, so the caller has to keep it or find it by name.
    /// </summary>
    static GameObject LowHealthWarning() =>
        Kit.Sheet("Low_Health").With(new Image { Sprite = "ui/danger", KeepAspect = false }).Playing(Throb).Hidden();

    static GameObject FireHint()
    {
        var hint = new Tutorial();
        return Kit.Plate(520, 44, Kit.Label("Heroes open fire when the enemy comes in range", 20), Kit.Icon("arrows", 52).Pinned(Anchor.Left))
            .Named("FireHint").At(0, -232).With(hint).With(new CanvasGroup(), out hint.canvasG);
    }

    static GameObject SwipeHint()
    {
        // The component sits on the sheet and helperObj is the box inside it, so hiding the box
        // leaves the component running. The box has no size and only moves the plate and the
        // finger together.
        var hint = new Helper_Swipe();
        return Kit.Sheet("SwipeHint", Kit.Box(0, 0,
            Kit.Plate(360, 48, Kit.Label("Drag to look down the road", Kit.Small)).At(0, 84),
            Kit.Picture("pictures/finger", 110, 110).Playing(Swipe)).At(330, 60).Out(out hint.helperObj)).With(hint);
    }

    static GameObject BundleOffer(UI_UI hud, TheFortrest fortress)
    {
        // The health and coin amounts come from TheFortrest's constants and follow them; "Full"
        // for mana is plain text and must be changed by hand.
        static GameObject Gift(Tone tone, string icon, string amount, string what) => Kit.Column(
            Kit.Card(tone, 170, 180, Kit.Icon(icon, 104).At(0, 16), Kit.Label(amount, Kit.Medium).At(0, -54)),
            Kit.Heading(what, Kit.Small)).Spaced(6);

        // Both buttons lead here, so they grant the same bundle. TheFortrest receives each in a
        // field of its own and can switch between them.
        void Take() => fortress.OnBundle(true);
        return Kit.Dialog("Supplies", hud.PopUp,
            Kit.Row(
                Gift(Tone.Danger, "heart", $"+{TheFortrest.BundleHealthPercent}%", "Health"),
                Gift(Tone.Info, "mana", "Full", "Mana"),
                Gift(Tone.Gold, "coin", $"+{TheFortrest.BundleCoins}", "Coins")),
            Kit.Button(Tone.Go, Take, 300, 88, Kit.Row(Kit.Icon("video", 50), Kit.Label("Watch", 36))).Named("Watch").Out(out fortress.Add),
            Kit.Button("Free", Tone.Go, Take, 300, 88).Holding(Finger().At(110, -50)).Out(out fortress.Tuto_finger))
            .Named("BundleOffer").OnCanvas(Layer.Popup).Hidden();
    }
}
