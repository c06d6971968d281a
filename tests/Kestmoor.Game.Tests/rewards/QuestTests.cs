/*
 * Plays the quest page as a player would, to check what claims pay, when a day renews and where
 * the Go buttons lead. Each test prepares saved values through TestGame.WithRewards, opens the
 * page with QuestBtn, taps controls by name and then reads GlobalValue or the texts on screen.
 * Saved values outlive a restart, so ComeBackAfter can carry a day's claims into a later game;
 * tests go on with the game it returns.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Seven steps of progress are enough to make the daily quests claimable. It is passed as the
    /// progress action, so it runs after the level that WithRewards sets.
    /// </summary>
    static void FinishDailies()
    {
        Quest.GenerateFakeQuest(out var quests);
        foreach (var quest in quests) GlobalValue.SetQuestProgress(quest.questId, 7);
    }

    [Fact]
    public void A_days_quests_and_bar_prizes_pay_once_and_come_back_the_next_day()
    {
        var game = TestGame.WithRewards(FinishDailies);
        var before = TestGame.Purse;
        game.Tap("QuestBtn");
        // A double tap would show a second payment in the totals below. Great! has to close the
        // reward before the next claim can be reached.
        for (int quest = 0; quest < 6; quest++)
        {
            game.DoubleTap("Claim");
            game.Tap("Great!");
            game.Run(0.2f);
        }
        for (int prize = 0; prize < 5; prize++)
        {
            game.DoubleTap($"BarPrize{prize}");
            game.Tap("Great!");
        }
        // The totals cover six quests and five bar prizes together, so one prize paid twice or
        // left out breaks them.
        Assert.Equal((before.Coins + 100_000, before.Gems + 300), TestGame.Purse);
        Assert.Equal((1, 1, 120), (GlobalValue.GetItem(SpinTicket.Ticket), GlobalValue.GetItem(KeyType.GemX1), GlobalValue.TodayQuestEarnedPoints));
        Assert.False(PageInisialazation._ins.Badge[PageInisialazation.QuestBadge].Active);

        // 23 hours later it is still the same quest day, so nothing can be claimed again.
        game = game.ComeBackAfter(23);
        game.Tap("QuestBtn");
        game.Run(0.5f);
        Assert.True(game.Sees("Claimed") && !game.CanTap("Claim") && !game.CanTap("BarPrize0"));

        // Now 30 hours have passed since the first visit. A fixed 24-hour cycle would have 18
        // hours left; 23 : 59 shows that the new day starts when the player returns.
        var tomorrow = game.ComeBackAfter(7);
        tomorrow.Tap("QuestBtn");
        tomorrow.Run(1);
        Assert.True(tomorrow.Sees("0/5") && tomorrow.Sees("23 : 59") && !tomorrow.Sees("Claimed"));
        Assert.Equal((0, "00000"), (GlobalValue.TodayQuestEarnedPoints, GlobalValue.TodayClaimedQuestBarPrize));
    }

    [Fact]
    public void A_day_whose_start_cannot_be_read_keeps_its_points_and_prizes()
    {
        // "soon" cannot be parsed as a time. The page must leave the three values as they are and
        // show no countdown, rather than start a new day and wipe the 40 points.
        var game = TestGame.WithRewards(() =>
            (GlobalValue.TodayQuestStartTime, GlobalValue.TodayQuestEarnedPoints, GlobalValue.TodayClaimedQuestBarPrize) = ("soon", 40, "10000"));
        game.Tap("QuestBtn");
        game.Run(1);
        Assert.Equal(("soon", 40, "10000"), (GlobalValue.TodayQuestStartTime, GlobalValue.TodayQuestEarnedPoints, GlobalValue.TodayClaimedQuestBarPrize));
        Assert.DoesNotContain(" : ", Scenes.Find<Quest>()!.remainingTimeText.Value);
    }

    [Fact]
    public void An_achievement_offers_its_tiers_in_turn_and_gives_no_points()
    {
        // 15 is the goal of the highest tier, so the four tiers are finished at once and can be
        // claimed one after the other.
        var game = TestGame.WithRewards(() => GlobalValue.SetQuestProgress(Quest.AchievementEvolveHero, 15));
        var before = TestGame.Purse;
        game.Run(5);
        Assert.True(PageInisialazation._ins.Badge[PageInisialazation.QuestBadge].Active);
        game.Tap("QuestBtn");
        game.Tap("Achievements");
        foreach (string heroes in new[] { "A", "5", "10", "15" })
        {
            // Exactly one text may match: the next tier takes the place of the claimed one and is
            // not listed beside it.
            Assert.Equal([$"Evolve {heroes} Hero To 6 Stars!"], game.Texts.Where(text => text.Contains("6 Stars")));
            game.Tap("Claim");
            game.Tap("Great!");
        }
        Assert.False(game.Sees("6 Stars"));
        Assert.Equal(((before.Coins + 50_000, before.Gems + 3500), 0), (TestGame.Purse, GlobalValue.TodayQuestEarnedPoints));
    }

    [Fact]
    public void A_finished_campaign_pays_each_of_its_maps_and_offers_none_that_it_does_not_have()
    {
        var game = TestGame.WithRewards(() => GlobalValue.LevelPass = 150);
        game.Tap("QuestBtn");
        game.Tap("Achievements");
        var maps = new SortedSet<string>();
        // The limit of 30 ends the loop if Claim never goes away. Texts are gathered before each
        // claim because claiming changes the row, and the set drops repeats.
        for (int claims = 0; claims < 30 && game.CanTap("Claim"); claims++)
        {
            maps.UnionWith(game.Texts.Where(text => text.Contains("Campaign Map")));
            game.Tap("Claim");
            game.Tap("Great!");
        }
        Assert.Equal([.. Enumerable.Range(1, 4).Select(map => $"Complete Campaign Map {map} !")], maps);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Campaign Map"));
    }

    /// <summary>
    /// Level 10 is where the wheel and exchange rows start to lead somewhere; the next test holds
    /// the other side of that limit. The control named in each row must become tappable within a
    /// second of tapping Go.
    /// </summary>
    [Theory]
    [InlineData(Quest.DailyPlayQuest, "Fight")]
    [InlineData(Quest.AchievementUpgradeBase, "UpgradeWall")]
    [InlineData(Quest.DailySpinQuest, "FreeSpin")]
    [InlineData(Quest.DailyTreasureQuest, "NextMap")]
    [InlineData(Quest.DailyIdleChestQuest, "IdleChestBtn")]
    public void Go_leaves_the_player_where_the_quest_is_done(string quest, string control)
    {
        var game = TestGame.WithRewards(() => Players.AfterLevel(10));
        game.Tap("QuestBtn");
        if (quest.StartsWith("Achievement", StringComparison.Ordinal)) game.Tap("Achievements");
        game.Run(0.5f);
        // The row's scene object carries the quest's id as its name. It may lie outside the
        // visible list, hence the scroll before the tap.
        var go = Scenes.FindObject(quest)!.Get<QuestItem>().goBtn;
        game.ScrollTo(go.GameObject);
        game.Tap(go);
        Assert.True(game.RunUntil(() => game.CanTap(control), 1));
    }

    /// <summary>
    /// Level 9 is one short of the unlock. The tap must leave both the button and the quest page
    /// showing.
    /// </summary>
    [Theory]
    [InlineData(Quest.DailySpinQuest), InlineData(Quest.DailyExchangeQuest)]
    public void Below_level_ten_the_wheel_and_exchange_rows_go_nowhere(string quest)
    {
        var game = TestGame.WithRewards(() => Players.AfterLevel(9));
        game.Tap("QuestBtn");
        game.Run(0.5f);
        var go = Scenes.FindObject(quest)!.Get<QuestItem>().goBtn;
        game.ScrollTo(go.GameObject);
        game.Tap(go);
        game.Run(1);
        Assert.True(go.GameObject.IsShown && Scenes.Find<Quest>()!.GameObject.IsShown);
    }
}
