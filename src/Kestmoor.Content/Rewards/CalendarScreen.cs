/*
 * Builds the objects of the daily-reward calendar and connects them to the components that run it.
 * The templates' builders receive a component and fill its fields through Out while they place the
 * pieces. Build hands the window and day templates to the controller, and the window passes the
 * choice template on to its fragment list. The window's popups are laid over the panel as further
 * children of the same root.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The daily-reward calendar: its window, its days and its choice of cards.</summary>
public static class CalendarScreen
{
    const float CellWidth = 180, CellHeight = 196;

    static readonly Template<DailyRewardUI> Cell = new("Day", cell =>
    {
        // The cell gets its frames from outside: one for a day that is ready, and a function that
        // picks one by the kind of reward. A kind without its own arm falls to the Danger tone.
        cell.readyFrame = RewardPopups.Frame(Tone.Gold);
        cell.frameOf = unit => RewardPopups.Frame(unit switch
        {
            ItemType.Coin => Tone.Info,
            ItemType.Gem => Tone.Magic,
            ItemType.RandomCards => Tone.Go,
            _ => Tone.Danger,
        });
        // Later children are drawn over earlier ones. The claimed cover therefore darkens the
        // picture and the amount, while the strip with the day's name stays clear above it.
        var card = Kit.Card(Tone.Info, CellWidth, CellHeight,
            Kit.Picture(null, 96, 96).At(0, 6).Out(out cell.imageReward),
            Kit.Label("", Kit.Medium, CellWidth - 30).Pinned(Anchor.Bottom, 0, 20).Out(out cell.textReward),
            Kit.Fill(Palette.Dim).Covering().Holding(Kit.Icon("check", 92).At(0, -10)).Out(out cell.ClaimedCover),
            Kit.Fill(Palette.Night.WithAlpha(0.85f)).Sized(CellWidth, 36).Docked(Anchor.Top),
            Kit.Label("", Kit.Small, CellWidth - 30).Pinned(Anchor.Top, 0, -18).Out(out cell.textDay));
        (cell.rays, cell.border) = RewardPopups.FrameImages(card);
        // The halo reaches 24 beyond the cell, and a card's window clips what it holds, so the
        // halo lies outside the card and comes first to glow from behind it.
        return Kit.Box(CellWidth, CellHeight,
            Kit.Sheet("Ready", Kit.Halo().Stretched(-24)).Pulsing(1.05f).Out(out cell.readyCover),
            card,
            Kit.Padlock(34).Pinned(Anchor.TopRight, -26, -66).Out(out cell.lockCover),
            Kit.Badge().Out(out cell.Badge)).OnTap(cell.Press);
    });

    /// <summary>
    /// The box has no image of its own, so Solid adds a clear one for the pointer to hit. The
    /// selected mark is a gold border 4 larger on each side with a tick, hidden until the choice is
    /// picked.
    /// </summary>
    static readonly Template<DailyRewardlistCard> Choice = new("Choice", choice => Kit.Box(180, 226,
            RewardPopups.UnitCard(180, 226, out choice.card),
            Kit.Sheet("Selected",
                Kit.Picture(Kit.Toned("card", Tone.Gold), 0, 0).Stretched(-4),
                Kit.Icon("check", 64).Pinned(Anchor.TopRight, -18, -18)).Hidden().Out(out choice.selectedIndicator))
        .Solid().With(new Button(choice.Select) { GraysOut = false }, out choice.button));

    static readonly Template<DailyRewardButtons> Window = new("DailyReward", window =>
    {
        // The list is 1208 - 16 = 1192 wide. Six cells of 180, five gaps of 16 and two margins of
        // 14 take 1188, so a seventh column would not fit.
        var days = Kit.Grid(DailyRewardsInterface.DaysPerRow).Spaced(16, 14, 14).Out(out window.dailyRewardsGroup);
        var panel = Kit.Panel("Daily Reward", window.onfalse,
            Kit.ScrollList(Kit.PanelRoomWidth - 16, 536, days).Docked(Anchor.TopLeft).Out(out window.scrollRect),
            Kit.Button("Close", Tone.Gold, Footer(window), 520, 74).Named("Footer").Docked(Anchor.Bottom).Out(out window.textTimeDue));
        // Found by the names that the kit gives the frame and its close button, so renaming either
        // there breaks this lookup. The button exists only because the panel was given a close
        // action.
        window.buttonCloseWindow = panel.Child("Frame").Child("Close").Get<Button>();
        // These are held after the panel's frame and so cover it, with the fragments on top.
        return panel.Teaching(new DailyRewardLesson { claimButton = panel.Child("Footer") }).Holding(
            RewardPopups.Cheer("Reward", window.CloseReward,
                RewardPopups.Stage(Kit.Picture(null, 230, 230).Out(out window.imageReward)),
                RewardPopups.Caption(out window.textReward)).Hidden().Out(out window.panelReward),
            RewardPopups.InPlace("Day", info => info.CloseThisPopup(), out window.infoReward, cheers: false),
            Fragments(window));
    });

    /// <summary>The window's controller, and below it the calendar, which must wake second.</summary>
    internal static DailyRewardsInterface Build()
    {
        var calendar = new DailyRewards { rewards = CalendarTable.Rewards() };
        // The same calendar goes into the controller's field and onto the child object, and the
        // fields are filled before either component is attached.
        var controller = new DailyRewardsInterface { dailyReward = Window, dailyRewardItem = Cell, dailyRewards = calendar };
        new GameObject("DailyRewardsInterface").With(controller).Holding(new GameObject("DailyRewards").With(calendar));
        return controller;
    }

    /// <summary>The footer does what it says: it claims a waiting day, and otherwise closes the window.</summary>
    static Action Footer(DailyRewardButtons window) => () =>
    {
        // Checked at the press, not when the window is built: the fragment list is created only
        // after the footer. Its calendar must be set before a waiting day is claimed.
        if (DailyRewardsInterface.IsReady) window.dailyRewardFragmentList.calendar.ClaimPrizeButton();
        else window.onfalse();
    };

    static GameObject Fragments(DailyRewardButtons window)
    {
        // Comes first, because the pieces below write into the list's fields and take their button
        // actions from it.
        var list = window.dailyRewardFragmentList = new() { allSelections = CalendarTable.Selections(), cardPrefab = Choice, panelReward = new() };
        // The choice and the prize both start hidden, but the sheet that carries the list does
        // not.
        var fragments = Kit.Sheet("Fragments",
            Kit.Dialog("Fragments", list.Close,
                Kit.Heading().Out(out list.caption),
                Kit.Row().Spaced(18).Out(out list.cardListParent),
                Kit.Button("Claim", Tone.Go, list.ConfirmChoice, 280, 88).Out(out list.claimButton)).Hidden().Out(out list.FragmentCardsList),
            RewardPopups.Cheer("Reward", window.CloseReward,
                RewardPopups.UnitCard(250, 300, out list.wonCard),
                RewardPopups.Caption(out list.panelReward.rewardAmount)).With(list.panelReward).Hidden());
        // The won card's portrait doubles as the reward image. It can be taken only now, since
        // building the card above is what sets wonCard.
        list.panelReward.rewardImage = list.wonCard.portrait;
        return fragments.With(list);
    }
}
