/*
 * Checks the daily reward calendar: what each day pays, when the next one opens and how the cards
 * of fragment days are chosen. AtDay puts the player just before a given day and opens the
 * calendar. Time passes only through ComeBackAfter, which takes hours and returns the game to go
 * on with, and through running frames. Payments are checked against the purse and the fragments in
 * the inventory, and one test also covers the lucky spin and the quests when the online clock is
 * missing.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;
using static System.FormattableString;

namespace Kestmoor.Game.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// The given progress runs first, so the day set here wins over it. The last claim lies far
    /// enough back for the day to be open at once.
    /// </summary>
    static TestGame AtDay(int day, Action? progress = null)
    {
        var game = TestGame.WithRewards(progress + (() =>
            (GlobalValue.LastRewardDailyReward, GlobalValue.LastRewardTimeDailyReward) = (day - 1, "2030-01-01T00:00:00.0000000Z")));
        game.Tap("DailyRewardBtn");
        return game;
    }

    [Fact]
    public void A_week_of_visits_pays_what_the_popups_say()
    {
        var game = TestGame.WithRewards();
        var (coins, gems, fragments) = (GlobalValue.SavedCoins, GlobalValue.SavedGems, 0);
        for (int day = 1; day <= 7; day++)
        {
            Assert.True(PageInisialazation._ins.Badge[PageInisialazation.DailyBadge].Active);
            game.Tap("DailyRewardBtn");
            // Both taps of a double tap may reach the button, yet the day must pay once.
            game.DoubleTap($"Day{day}");
            if (day == 5)
            {
                game.Tap("LunaCard");
                game.Tap("Claim");
            }
            string[] said = game.Texts.Single(text => text.StartsWith("You got", StringComparison.Ordinal)).Split(' ');
            // The popup itself says what to expect: "You got 1,000 Coin!" splits so that part 2 is
            // the amount and part 3 the kind, which adds 1,000 to coins. Whatever is neither coins
            // nor gems counts as fragments. The ref lets one line add to the right tally.
            ref int tally = ref said[3] == "Coin!" ? ref coins : ref said[3] == "Gem!" ? ref gems : ref fragments;
            tally += int.Parse(said[2], System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(((coins, gems), fragments, day), (TestGame.Purse, TestGame.AllFragments, GlobalValue.LastRewardDailyReward));
            Assert.False(PageInisialazation._ins.Badge[PageInisialazation.DailyBadge].Active);
            // 200 hours go by after day 3, and day 4 still comes next: missed days neither skip a
            // reward nor start the calendar again.
            game = game.ComeBackAfter(day == 3 ? 200 : 24);
        }
    }

    [Fact]
    public void The_fragments_of_random_card_days_are_counted_in_the_inventory()
    {
        var game = AtDay(3);
        var day = Scenes.Find<DailyRewards>()!.GetReward(3);
        Assert.Equal(ItemType.RandomCards, day.unit);
        game.DoubleTap("Day3");
        Assert.Equal(day.reward, TestGame.AllFragments);

        var later = game.ComeBackAfter(0);
        later.Tap("SideMenuArrow");
        later.Tap("InventoryBtn");
        later.Step();
        var row = Scenes.FindAll<InventoryItem>().Single(row => row.title.Value == "Random cards");
        Assert.Equal(Invariant($"{day.reward}"), row.text.Value);
    }

    [Fact]
    public void The_next_day_counts_down_and_the_last_is_followed_by_the_first()
    {
        var game = AtDay(89);
        game.Tap("Day89");
        // 23.995 hours is 18 seconds short of a day, so the countdown shows only seconds and ends
        // within the 20 allowed below.
        game = game.ComeBackAfter(23.995);
        game.Tap("DailyRewardBtn");
        game.Step();
        Assert.True(game.Sees("00:00:") && !game.Sees("Ready"));
        Assert.True(game.RunUntil(() => game.Sees("You can claim your reward!"), 20));
        game.Tap("Day90");
        var again = game.ComeBackAfter(24);
        again.Tap("DailyRewardBtn");
        Assert.False(again.Sees("Claimed!"));
        again.Tap("Day1");
        Assert.Equal(1, GlobalValue.LastRewardDailyReward);
    }

    [Fact]
    public void A_day_of_choice_is_not_spent_until_a_card_is_taken()
    {
        var game = AtDay(5);
        game.Tap("Day5");
        Assert.False(game.CanTap("Claim"));
        game.Tap("MariaCard");
        // Maria was picked but not claimed. After the return day 5 is still open, the choice can
        // change to Luna, and 15 fragments in all show that only the last card paid, and once.
        var next = game.ComeBackAfter(0);
        next.Tap("DailyRewardBtn");
        foreach (string control in new[] { "Day5", "MariaCard", "LunaCard" }) next.Tap(control);
        next.DoubleTap("Claim");
        Assert.Equal((15, 15), (GlobalValue.GetItem(FragmentType.Luna), TestGame.AllFragments));
    }

    /// <summary>
    /// The list starts with one card, so a result of 1 means that nothing joined. What joins the
    /// list depends on both the day and the card already in it: on day 27 Luna stays alone, the
    /// crossbow gets one more and the cannon two.
    /// </summary>
    [Theory]
    [InlineData(35, FragmentType.Luna, 2), InlineData(27, FragmentType.Luna, 1), InlineData(26, FragmentType.Luna, 1)]
    [InlineData(27, FragmentType.Turret_2_Cannon, 3), InlineData(27, FragmentType.Turret_1_CrossBow, 2)]
    public void Owned_turrets_join_on_their_days(int day, FragmentType first, int cards)
    {
        var game = TestGame.WithRewards(() => GlobalValue.SetHeroIsUnlocked("Turret_3_GatlingGun", 1));
        Assert.Equal(cards, DailyRewardFragmentList.AddOwnedFragmentsToTheMix([new(first, 5)], day).Count);
    }

    [Fact]
    public void Every_fragment_day_has_cards_and_draws_keep_to_their_weights()
    {
        var game = AtDay(3);
        var list = DailyRewardButtons.Instance.dailyRewardFragmentList;
        var days = list.calendar.dailyRewards.rewards.Index().Where(day => day.Item.unit is ItemType.None or ItemType.RandomCards);
        // Index counts from 0 and days from 1. The selections must hold one entry for each
        // fragment day, in calendar order.
        Assert.Equal(days.Select(day => day.Index + 1), list.allSelections.Select(entry => entry.Day));
        var counts = Enumerable.Range(0, 20_000).CountBy(_ => list.Draw(3)).ToDictionary();
        // Entry 0 belongs to day 3, the first fragment day. 20,000 draws divided by 200 give
        // percentages, and 1.5 points is over four standard deviations even for a 50 percent card,
        // so chance rarely fails this. A card that is never drawn fails at the lookup.
        Assert.All(list.allSelections[0].cardSelection, card => Assert.Equal(card.Chance, counts[card.CardsFragmentType] / 200f, 1.5f));
    }

    [Theory]
    [InlineData("Great!", "DailyRewardBtn", "Day1"), InlineData("Great!", "LuckySpinBtn", "FreeSpin"), InlineData("DailyTab", "HomeBtn", "QuestBtn")]
    public void Without_the_clock_a_timed_reward_says_so_and_recovers(string success, string screen, string button)
    {
        var game = TestGame.WithRewards(online: false);
        game.Tap(screen);
        // The network is back before the press, but the game has no time yet. The first press must
        // therefore spend nothing, and a later one succeeds.
        game.Services.Network.IsReachable = true;
        game.Tap(button);
        Assert.True(game.Sees(OnlineTimeScript.NoConnectionText));
        Assert.Equal((0, 5), (GlobalValue.LastRewardDailyReward, GlobalValue.SpinedinDay));
        game.Run(4);
        game.Tap(button);
        Assert.True(game.RunUntil(() => game.CanTap(success), 12));
    }
}
