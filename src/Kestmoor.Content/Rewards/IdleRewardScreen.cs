/*
 * Lays out the idle chest's claim panel and its prize popup, and wires both to one Afk_Reward.
 * Build creates that component first; Panel and Popup then fill its fields through out arguments
 * while they make the widgets. The buttons call back into the component, so no amount or time is
 * worked out here. Both parts start hidden under the sheet that carries it.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The idle chest's panel, and the popup of a doubled or tripled claim.</summary>
static class IdleRewardScreen
{
    /// <summary>It stays active, since the chest asks it for the count while the panel is closed.</summary>
    public static GameObject Build()
    {
        // The popup and the three-slot array must exist before the layout runs. Popup writes into
        // the first, and Panel passes slots 0, 1 and 2 as out arguments for coins, gems and
        // experience, which would throw on a null array.
        var idle = new Afk_Reward { audio = Sfx.Coins, rewardPopup = new(), NuminmText = new Text[3] };
        var panel = idle.rewardPanel = Panel(idle).Hidden();
        panel.Teaching(new Afk_Tuto { claimButton = panel.Child("Claim") });
        return Kit.Sheet("IdleReward", panel, Popup(idle.rewardPopup).Hidden()).With(idle);
    }

    static GameObject Panel(Afk_Reward idle) => Kit.Panel("Idle Rewards", idle.Close, 1120, 660,
        Kit.Card(Tone.Info, 400, 410, Kit.Rays(660), Kit.Picture("pictures/idle-chest-3", 330, 330).At(0, 34).Bobbing(6),
            Kit.Bar(Tone.Gold, 310, 42, "clock").Pinned(Anchor.Bottom, 14, 44).Out(out idle.fullness).Out(out idle.Timer)).Docked(Anchor.TopLeft, 0, -8),
        Kit.Column(
            Line("pictures/coins-3", "Coins", out idle.label, out idle.NuminmText[0]),
            Line("pictures/gems-2", "Gems", out idle.GemLabel, out idle.NuminmText[1]),
            Line("icons/xp", "Experience", out idle.xpLabel, out idle.NuminmText[2]),
            Kit.Body("The chest fills for up to 12 hours, even while you are away.", 20, 606)).Spaced(12).Docked(Anchor.TopRight, 0, -8),
        Kit.Row(
            Multiplier("x2", "video", Tone.Info, idle.ADDpressed),
            Kit.Button("Claim", Tone.Go, idle.pressed, 380, 112),
            Multiplier("x3", "shop", Tone.Magic, Afk_Reward.X3PressedWithSku)).Spaced(30).Docked(Anchor.Bottom));

    static GameObject Line(Sprite picture, string name, out Text amount, out Text rate) => Kit.Paper(606, 112,
        Kit.Picture(picture, 92, 92).Pinned(Anchor.Left, 66, 2),
        Kit.Heading(name).Docked(Anchor.Left, 130, 18),
        Kit.Body().Tinted(Palette.Gain).Docked(Anchor.Left, 130, -18).Out(out rate),
        Kit.Label("0", 48).Tinted(Palette.Gold).Docked(Anchor.Right, -28, 2).Out(out amount));

    static GameObject Multiplier(string label, string icon, Tone tone, Action claim) =>
        Kit.Button(tone, claim, 250, 96, Kit.Row(Kit.Icon(icon, 62), Kit.Label(label, Kit.Large))).Named(label);

    static GameObject Popup(Afk_Reward_Popup popup)
    {
        // The same three objects are kept in popup.rewards and laid out in the row, so the popup
        // can reach each tile. They run gems, coins, experience, while the panel's lines run
        // coins, gems, experience.
        popup.rewards =
        [
            Tile(Tone.Magic, "pictures/gems-3", out popup.gemRewardText),
            Tile(Tone.Gold, "pictures/coins-4", out popup.coinRewardText),
            Tile(Tone.Go, "icons/xp", out popup.xpRewardText),
        ];
        return RewardPopups.Cheer("Idle Rewards", popup.Claim, Kit.Row(popup.rewards)).With(popup);
    }

    static GameObject Tile(Tone tone, Sprite picture, out Text amount) => Kit.Card(tone, 220, 270,
        Kit.Picture(picture, 164, 164).At(0, 28), Kit.Label("", 38, 190).Pinned(Anchor.Bottom, 0, 36).Out(out amount));
}
