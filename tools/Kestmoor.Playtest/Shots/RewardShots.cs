/*
 * Stages the reward screens from a run that has just passed level 4. Of hands a shot's extra
 * progress and taps to Play, which builds the run, waits for the home screen, taps in order and
 * lets the screen settle. Won and the turned wheel go through Spun, which opens the wheel by Play
 * and then steers the spin to one kind of prize. The small helpers write claim times and quest
 * states to the game's global values, and serve as progress that is in place before the home
 * screen is reached.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest.Shots;

/// <summary>The idle chest's panel, the wheel, the quests and the calendar, in each of their states.</summary>
public sealed class RewardShots : IShotSet
{
    const string Chest = "IdleChestBtn", Wheel = "LuckySpinBtn", Quests = "QuestBtn", Calendar = "DailyRewardBtn";

    public IEnumerable<Shot> Shots =>
    [
        Of("idle-new", () => Away(0.5), Chest),
        Of("idle-late", Players.LateGame + (Action)(() => Away(20)), Chest),
        Of("idle-doubled", () => Away(7), Chest, "x2"),
        Of("wheel", null, Wheel),
        Of("wheel-spinning", () => GlobalValue.AddItem(SpinTicket.Ticket, 3), Wheel, "Spin"),
        Of("wheel-spent", Players.LateGame + (Action)(() => (GlobalValue.SpinedinDay, GlobalValue.SpinResetTime) = (0, Ago(-13.5))), Wheel),
        Won("wheel-coins", RewardType.Coin),
        Won("wheel-card", RewardType.Card),
        new Shot("rewards-wheel-turned", () =>
        {
            // The stage ends on the tap itself, so the first of the four frames shows that moment
            // and the others follow 1, 2 and 3 s after it.
            var game = Spun(RewardType.Coin);
            game.Tap("Great!");
            return game;
        }).Moving(4, 1),
        Of("quests-new", null, Quests),
        Of("quests-busy", BusyDay, Quests),
        Of("quests-claimed", BusyDay, Quests, "Claim"),
        Of("quests-bar-prize", BusyDay, Quests, "BarPrize1"),
        Of("achievements", Players.LateGame, Quests, "Achievements"),
        Of("calendar-first", null, Calendar),
        Of("calendar-claimed", null, Calendar, "Day1"),
        Of("calendar-waiting", () => Claimed(21, hoursAgo: 5), Calendar),
        Of("calendar-later-day", null, Calendar, "Day3"),
        Of("calendar-preview", null, Calendar, "Day5"),
        Of("calendar-choice", Players.LateGame + (Action)(() => Claimed(84, hoursAgo: 30)), Calendar, "Day85", "Turret_4_IceCannonCard"),
        Of("calendar-fragments", () => Claimed(2, hoursAgo: 30), Calendar, "Day3"),
        // Days 3 and 7 gave ten fragments each.
        Of("calendar-random-cards", () =>
        {
            Claimed(8, hoursAgo: 5);
            GlobalValue.SetItem(ItemType.RandomCards, 20);
        }, "SideMenuArrow", "InventoryBtn"),
    ];

    /// <summary>
    /// Now is read from a new FakeServices, not from the running game's clock. A negative count
    /// gives a time ahead: Ago(-13.5) lies 13.5 hours after now.
    /// </summary>
    static string Ago(double hours) => StoredTime.Write(new Services.FakeServices().Time.UtcNow.AddHours(-hours));

    static void Away(double hours) => GlobalValue.IdleChestLastClaimTime = Ago(hours);

    static void Claimed(int day, int hoursAgo) => (GlobalValue.LastRewardDailyReward, GlobalValue.LastRewardTimeDailyReward) = (day, Ago(hoursAgo));

    static void BusyDay()
    {
        (GlobalValue.TodayQuestStartTime, GlobalValue.TodayQuestEarnedPoints, GlobalValue.TodayClaimedQuestBarPrize) = (Ago(3), 40, "10000");
        foreach (string id in new[] { Quest.DailyPlayQuest, Quest.DailyExchangeQuest, Quest.DailyTreasureQuest })
            GlobalValue.SetQuestState(id, (int)QuestState.CLAIMED);
        GlobalValue.SetQuestProgress(Quest.DailySpinQuest, 2);
        GlobalValue.SetQuestProgress(Quest.DailyIdleChestQuest, 1);
    }

    static Shot Won(string name, RewardType prize) => new("rewards-" + name, () =>
    {
        var game = Spun(prize);
        // Long enough for the rarest card to turn over.
        game.Run(1.8f);
        return game;
    });

    static PlaytestGame Spun(RewardType prize)
    {
        var game = Play(null, [Wheel]);
        // Needs the wheel to be open already, and must come before the spin: only pieces of the
        // wanted kind keep their chance.
        foreach (var piece in Scenes.Find<PickerWheel>()!.wheelPieces.Where(piece => piece.RewardType != prize)) piece.Chance = 0;
        game.Tap("FreeSpin");
        // A prize ends in one of two ways, with a button or with a card to turn, so the wait stops
        // at whichever can be tapped first.
        game.RunUntil(() => game.CanTap("Great!") || game.CanTap("card_Spin"), 12);
        return game;
    }

    static Shot Of(string name, Action? progress, params string[] taps) => new("rewards-" + name, () => Play(progress, taps));

    static PlaytestGame Play(Action? progress, string[] taps)
    {
        // Joined actions run from left to right, so a shot's own values are written last. For
        // idle-late that is level 4, then the late game, then the 20 hours away. A null progress
        // adds nothing.
        var game = new PlaytestGame(new() { Progress = (() => Players.AfterLevel(4)) + progress });
        game.WaitForHome();
        foreach (string control in taps) game.Tap(control);
        game.Run(1.3f);
        return game;
    }
}
