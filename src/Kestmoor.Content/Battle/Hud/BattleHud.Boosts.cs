/*
 * Builds the boost controls: a button that opens a sliding tray of three boosts, and a row of
 * markers with timers. One BoostItemUI holds the state; the builders write the buttons, labels,
 * icons and animators they make into it and its slots, and the taps call its methods. Tray and
 * TrayArrow are shared state machines made by Switch, each driven by a single bool on its own
 * animator. After the first opening they rest in "Closing", which ends at the same value as "Off",
 * since no rule leads back to "Off".
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class BattleHud
{
    /// <summary>The side of a button in the boost tray.</summary>
    public const float BoostSize = 84;

    /// <summary>Closed, the tray stands far enough to the right to be out of sight, however many buttons it holds.</summary>
    static readonly StateMachine Tray = Switch("show", Channel.X, off: Screen.Width, on: 0);
    /// <summary>
    /// Listens to "on" where the tray listens to "show", so both animators must be told of a
    /// change. The half turn makes the left arrow point right, the way the tray leaves.
    /// </summary>
    static readonly StateMachine TrayArrow = Switch("on", Channel.Angle, off: 0, on: 180);

    static GameObject BoostPanel()
    {
        // Must come first: the calls below read its slots and methods and fill its fields.
        var boosts = new BoostItemUI { BTsoundOpen = Sfx.PanelOpen, BTsoundHide = Sfx.PanelClose, BTsoundUseBoost = Sfx.Boost };
        var tray = Kit.Row(
            AreaZones.Buttons(BoostSize),
            BoostButton("Double arrows", "boost-double-arrow", Tone.Gold, boosts.doubleArrow, boosts.ActiveDoubleArror),
            BoostButton("Poison arrows", "boost-poison", Tone.Magic, boosts.poisonArrow, boosts.ActivePoisonArrow),
            BoostButton("Frost arrows", "boost-freeze", Tone.Info, boosts.freezeArrow, boosts.ActiveFrezzeArrow))
            .Spaced(10, 16, 14).Named("Tray").With(new Image { Sprite = "ui/plate", CatchesPointer = true })
            .Docked(Anchor.Right, -96, 226).With(new Animator(Tray), out boosts.boostItemAnim);
        var arrow = Kit.Icon("arrow-left", 30).Pinned(Anchor.Left, 0, 4).With(new Animator(TrayArrow), out boosts.boostButtonAnim);
        // Kept outside the tray, so the markers stay in view when it slides away.
        boosts.activeIcons = Kit.Row(
            BoostMarker("boost-double-arrow", boosts.doubleArrow),
            BoostMarker("boost-poison", boosts.poisonArrow),
            BoostMarker("boost-freeze", boosts.freezeArrow)).Spaced(8).Named("ActiveBoosts").Docked(Anchor.BottomLeft, 20, 24);
        // The button that opens the tray is the tray's sibling, not its child; otherwise it would
        // slide off the screen too and the tray could not be opened again.
        return Kit.Sheet("BoostPanel", tray,
            Kit.IconButton("bolt", Tone.Magic, boosts.BoostItem, 76).Named("Boosts").At(670, 226).Holding(arrow),
            boosts.activeIcons).With(boosts);
    }

    /// <summary>
    /// The slot and the action must belong to the same boost, or the button would show one boost's
    /// count and use another. The label starts empty, for whoever holds the slot to fill.
    /// </summary>
    static GameObject BoostButton(string name, string icon, Tone tone, BoostSlot slot, Action onTap) =>
        Kit.IconButton(icon, tone, onTap, BoostSize).Named(name).Out(out slot.button)
            .Holding(Kit.Label("", Kit.Small).Pinned(Anchor.BottomRight, -18, 16).Out(out slot.remainTxt));

    /// <summary>
    /// Later pieces lie over earlier ones, so the ring frames the icon and the timer stays
    /// readable. The slot keeps the whole marker as well as its label, so that it can be shown and
    /// hidden as one.
    /// </summary>
    static GameObject BoostMarker(string icon, BoostSlot slot) => Kit.Box(76, 76,
        Kit.Picture("ui/disc", 68, 68, Palette.Night),
        Kit.Icon(icon, 52).Pulsing(1.1f),
        Kit.Picture("ui/ring", 76, 76),
        Kit.Label("", Kit.Small).At(0, -34).Out(out slot.timerTxt)).Named("Marker").Out(out slot.icon);

    /// <summary>Glides one channel between two values as a bool changes.</summary>
    static StateMachine Switch(string flag, Channel channel, float off, float on) =>
        new StateMachine(flag, new Clip("Off", 1).Node("", channel, (0, off)),
            new Clip("Opening", 0.22f).Node("", channel, (0, off), (0.22f, on, Ease.OutCubic)),
            new Clip("Closing", 0.22f).Node("", channel, (0, on), (0.22f, off, Ease.InCubic)))
        { FadeSeconds = 0 }
            .Parameters(flag)
            .When(StateMachine.Any, "Opening", animator => animator.GetBool(flag))
            .When("Opening", "Closing", animator => !animator.GetBool(flag));
}
