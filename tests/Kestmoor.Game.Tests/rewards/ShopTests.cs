/*
 * Drives the shop, the chests, the special offers and the store deliveries through the screen, and
 * checks that the player is charged once and given what was shown. Most tests start with AtHome,
 * which sets an exact purse, then use Press or DoubleClick and compare GlobalValue with the texts
 * and cards. Tests that need a failing clock or waiting purchases build a GameSetup themselves,
 * because these must be in place before the game starts. Time is moved by hand, either through the
 * time service before a restart or through OnlineTimeScript while the game runs.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Sums over the roster, so a pull can be checked without knowing which heroes it dealt.
    /// </summary>
    static int Fragments => Roster.All.Sum(unit => GlobalValue.GetItem(unit.Fragment));

    /// <summary>
    /// Gems come first here, while TestGame.Purse puts coins first; mixing the two up would compare
    /// gems with coins.
    /// </summary>
    static (int Gems, int Coins) Purse => (GlobalValue.SavedGems, GlobalValue.SavedCoins);

    /// <summary>
    /// AddCoins leads to the exchange and ShopBtn to the gem packs. The last step checks that
    /// AddCoins still reaches the exchange after the shop was last open on the gems.
    /// </summary>
    [Fact]
    public void The_shop_opens_on_the_tab_asked_for_once_it_is_unlocked()
    {
        var game = AtHome(0, () => GlobalValue.ShopIsUnlocked = 0);
        Press(game, "AddCoins");
        Assert.True(game.Sees("unlock shop on win level 10"));

        GlobalValue.ShopIsUnlocked = 1;
        game.Run(4);
        Press(game, "AddCoins");
        Assert.True(game.CanTap("Exchange1"));
        Assert.Equal(Music.Shop, SoundManager.Instance!.musicAudio.Clip);
        Press(game, "CloseShop");
        Assert.Equal(Music.Game, SoundManager.Instance.musicAudio.Clip);
        Press(game, "ShopBtn");
        Assert.True(game.CanTap("gem_shop_1"));
        Press(game, "CloseShop", "AddCoins");
        Assert.True(game.CanTap("Exchange1"));
    }

    /// <summary>
    /// The values are the chest, gems and keys at the start, gems left and cards dealt. A single
    /// pull takes a key first, otherwise 300 gems; ten cost 2700. With 5400 gems a second click
    /// that paid would leave 0 instead of 2700, and with 299 or 2699 nothing is sold.
    /// </summary>
    [Theory]
    [InlineData("PullX1", 500, 1, 500, 1), InlineData("PullX1", 300, 0, 0, 1), InlineData("PullX1", 299, 0, 299, 0)]
    [InlineData("PullX10", 5400, 0, 2700, 10), InlineData("PullX10", 2699, 0, 2699, 0)]
    public void A_double_click_on_a_chest_pays_once_and_credits_what_the_cards_say(string chest, int gems, int keys, int gemsLeft, int cards)
    {
        var game = AtHome(gems, () => GlobalValue.SetItem(KeyType.GemX1, keys));
        Press(game, "ShopBtn", "ChestsTab");
        DoubleClick(game, chest);
        // Read before the cards are turned: the fragments are credited by the pull itself, and the
        // last assertion shows that revealing them adds nothing.
        int credited = Fragments;
        if (cards > 0) Press(game, "FlipAll");
        game.Run(2);

        var shown = Scenes.FindAll<CardPulled>();
        Assert.Equal((gemsLeft, 0, cards), (GlobalValue.SavedGems, GlobalValue.GetItem(KeyType.GemX1), shown.Count));
        // A card stands for 20 fragments if it says X20 and for 5 otherwise, so the sum of the
        // faces must equal what was credited.
        Assert.Equal(credited, shown.Sum(card => card.Xs.Value == "X20" ? 20 : 5));
        Assert.Equal((credited, cards > 0), (Fragments, game.CanTap("PullAgain")));
    }

    /// <summary>
    /// 700 gems pay for two pulls: 700 - 300 - 300 = 100. The double click on PullAgain must take
    /// the price once, and the third pull is refused because 100 is below 300.
    /// </summary>
    [Fact]
    public void Pulling_again_takes_the_price_until_the_gems_run_out()
    {
        var game = AtHome(700);
        Press(game, "ShopBtn", "ChestsTab", "PullX1", "Card0");
        game.Run(2);
        DoubleClick(game, "PullAgain");
        game.Run(3);
        if (game.CanTap("FlipAll")) Press(game, "FlipAll");
        // Taken just before the refused pull, to prove that it credits no fragments.
        int held = Fragments;
        Press(game, "PullAgain");
        Assert.True(game.Sees("Not Enough Gem"));
        Assert.Equal((100, held), (GlobalValue.SavedGems, Fragments));
    }

    /// <summary>
    /// 5400 gems would pay for two pulls of ten, so an accidental second purchase would be possible
    /// and would leave 0.
    /// </summary>
    [Fact]
    public void Clicking_through_a_reveal_buys_no_second_pull()
    {
        var game = AtHome(5400);
        Press(game, "ShopBtn", "ChestsTab", "PullX10");
        // The point is worked out once, so the 15 clicks over three seconds keep hitting the same
        // place even after FlipAll has gone and something else may lie there.
        var flip = PlaytestGame.ScreenPoint(game.FindControl("FlipAll")!);
        for (int click = 0; click < 15; click++)
        {
            game.Click(flip);
            game.Run(0.2f);
        }
        Assert.Equal((2700, true), (GlobalValue.SavedGems, game.CanTap("PullAgain")));
    }

    /// <summary>
    /// At lesson step 15 the pull is fixed: Maria with 15 fragments, an amount the ordinary cards
    /// do not show. Both keys are gone afterwards and the step becomes 16.
    /// </summary>
    [Fact]
    public void The_guided_pull_deals_Maria_and_moves_the_lesson_on()
    {
        var game = AtHome(0, () => GlobalValue.SetItem(KeyType.GemX1, 2));
        Press(game, "ShopBtn", "ChestsTab");
        // Set once the chests tab is open, so the lesson governs the pull and not the way to it.
        GlobalValue.Tutorial_Menu = 15;
        Press(game, "PullX1");
        // The pull cannot be closed until its card has been turned.
        Assert.False(game.CanTap("ClosePull"));
        Press(game, "Card0");
        Assert.True(game.Sees("X15"));
        Press(game, "ClosePull");
        Assert.Equal((15, 0, 16), (GlobalValue.GetItem(FragmentType.Maria), GlobalValue.GetItem(KeyType.GemX1), GlobalValue.Tutorial_Menu));
    }

    /// <summary>
    /// The wished epic's weight is given already doubled: 2 stands for 1 in the gem chest, 20 for
    /// 10 in the other. In the gem chest the weights add up to 101, so about 93,069 of 100,000
    /// draws should be the common unit and 1,980 the epic.
    /// </summary>
    [Theory]
    [InlineData(true, 94, 5, 2), InlineData(false, 75, 15, 20)]
    public void Draws_follow_the_weights_with_a_wish_doubled(bool gemChest, int common, int rare, int wishedEpic)
    {
        const int Draws = 100_000;
        var game = AtHome(0);
        Press(game, "ShopBtn", "ChestsTab", "Choose", "Wish Drakthor");
        CurrencyShop.lastChestIsGem = gemChest;
        // Weights are matched to units by place, so this pool has to come out in the order common,
        // rare, epic.
        var pool = HeroDockManager.GetAllDefenders().Where(unit => unit.uniqueId is "Maria" or "Luna" or "Drakthor");
        var drawn = new PulledCart { cards = [.. pool.Select(unit => new Card(unit))] }.GenerateUniqueIndices(Draws);

        // Divides the count by the expected count. The band of 7 percent is about three standard
        // deviations for the rarest case, 1,980 draws, so narrowing it would make the test fail by
        // chance.
        foreach (var (place, weight) in new[] { common, rare, wishedEpic }.Index())
            Assert.InRange(drawn.Count(index => index == place) / (Draws * weight / (double)(common + rare + wishedEpic)), 0.93, 1.07);
    }

    /// <summary>
    /// On loading, 99 is dropped and 5 and 2 come back as 2#5. Maria adds 0, which fills the list,
    /// so Jax is turned away. Tapping Luna again removes 2, and then Jax fits in as 16.
    /// </summary>
    [Fact]
    public void The_wish_list_is_restored_and_holds_three()
    {
        var game = AtHome(0, () => GlobalValue.ShopWishList = "5#2#99");
        Press(game, "ShopBtn", "ChestsTab", "Choose", "Wish Maria", "Wish Jax");
        Assert.Equal("2#5#0", GlobalValue.ShopWishList);
        Press(game, "Wish Luna", "Wish Jax");
        Assert.Equal("5#0#16", GlobalValue.ShopWishList);
    }

    [Fact]
    public void The_daily_limits_hold_across_a_restart_and_renew_a_day_later()
    {
        var first = AtHome(350);
        Press(first, "AddCoins", "Exchange3");
        Assert.True(first.Sees("not enough Gem") && first.Sees("3 / 3"));
        // Progress already stands at 1 here, so the three exchanges below bring it to 4.
        Assert.Equal(1, GlobalValue.GetQuestProgress("DailyExchangeQuest"));
        // These taps use up the day's limits: three exchanges, two free coins and five free gems.
        // Each is a double click that must count once.
        foreach (string tile in new[] { "Exchange1", "Exchange1", "Exchange1", "FreeCoins", "FreeCoins" }.Concat(Enumerable.Repeat("FreeGems", 5)))
        {
            DoubleClick(first, tile);
            Press(first, "Collect");
        }

        // Gems: 350 less three exchanges at 100 leaves 50, plus five gifts of 70 makes 400. Coins:
        // 76,320 from the exchanges and 31,800 from the gifts make 108,120.
        var spent = (50 + 5 * 70, 3 * 25_440 + 2 * 15_900);
        Assert.Equal((spent, 4), (Purse, GlobalValue.GetQuestProgress("DailyExchangeQuest")));
        Assert.False(PageInisialazation._ins.Badge[PageInisialazation.ShopBadge].Active);

        // An hour short of a day, and after a restart, the used-up tiles must still refuse.
        first.Services.Time.Advance(TimeSpan.FromHours(23));
        var game = first.Restart();
        game.WaitForHome();
        Press(game, "AddCoins", "Exchange1");
        Assert.Equal(spent, Purse);
        Assert.False(game.CanTap("Exchange1") || game.CanTap("FreeCoins") || game.CanTap("FreeGems"));

        // Brings the total to 24.1 hours. The shop stays open, so the tiles have to renew without
        // being opened again.
        OnlineTimeScript.Instance.Now += TimeSpan.FromHours(1.1);
        game.Run(0.2f);
        Assert.True(game.CanTap("Exchange1") && game.CanTap("FreeCoins") && game.CanTap("FreeGems"));
    }

    /// <summary>
    /// The clock fails before the game is built, so no time has ever been read. The tile must give
    /// and take nothing, then work once the clock answers, without a restart.
    /// </summary>
    [Theory]
    [InlineData("Exchange1"), InlineData("FreeGems")]
    public void Without_the_clock_a_timed_tile_says_so_and_recovers(string tile)
    {
        var setup = new GameSetup { Progress = () => Player(100) };
        setup.Services.Time.Failing = true;
        var game = new TestGame(setup);
        game.WaitForHome();
        Press(game, "AddCoins", tile);
        Assert.True(game.Sees(OnlineTimeScript.NoConnectionText));
        Assert.Equal((100, 0), Purse);

        game.Services.Time.Failing = false;
        game.Run(4);
        Press(game, tile);
        Assert.True(game.CanTap("Collect"));
    }

    [Fact]
    public void Gem_packs_deluxe_chests_and_boosts_deliver_what_they_say()
    {
        var game = AtHome(0, () => GlobalValue.SavedCoins = 1000);
        Press(game, "ShopBtn");
        // Gems are set to zero before each pack, so the balance afterwards is exactly what the
        // pack gave and can be compared with its label, thousands separators included.
        foreach (var tile in Scenes.FindAll<CurrencyShopItem>())
        {
            GlobalValue.SavedGems = 0;
            Press(game, tile.buyButton.GameObject.Name, "Collect");
            Assert.Equal(tile.itemCount.Value, GlobalValue.SavedGems.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        }

        Press(game, "BoostsTab", "Buy Poison Arrow", "Buy Poison Arrow", "OK");
        Assert.Equal((0, 4), (GlobalValue.SavedCoins, GlobalValue.ItemPoison));

        Press(game, "ChestsTab", "DeluxeX1");
        // The last completed purchase shows which product the store was asked for.
        Assert.Equal(IAPManager.SuperDeluxeChest_x1, game.Services.Store.Completed[^1].ProductId);
        Press(game, "FlipAll", "PullAgain");
        // A single card on screen means the new pull replaced the earlier one's card.
        Assert.Single(Scenes.FindAll<CardPulled>());
        Press(game, "ClosePull", "DeluxeX10");
        Assert.Equal((10, IAPManager.SuperDeluxeChest_x10), (Scenes.FindAll<CardPulled>().Count, game.Services.Store.Completed[^1].ProductId));
        // Twelve cards were dealt in all, 1 + 1 + 10, each worth 5 to 20 fragments: 60 to 240.
        Assert.InRange(Fragments, 12 * 5, 12 * 20);
    }

    /// <summary>
    /// Walks through the whole offer table. Product ids count from 1 while the table counts from 0,
    /// so the first entry must charge special_offer_1. The first three entries stand under the rare
    /// heroes, the others under the epic ones.
    /// </summary>
    [Fact]
    public void The_offer_page_charges_for_and_grants_the_offer_on_show()
    {
        var game = AtHome(0, () => GlobalValue.SavedSpecialOffer = 4);
        Press(game, "SideMenuArrow", "OffersBtn");
        foreach (var (index, offer) in OfferScreens.Table.Index())
        {
            Press(game, index < 3 ? "Rare heroes" : "Epic heroes", "Offer " + offer.Name, "BuyOffer");
            game.Run(4);
            Assert.Equal(offer.HowManyFragment, GlobalValue.GetItem(offer.Fragment));
            Assert.Equal($"special_offer_{index + 1}", game.Services.Store.Completed[^1].ProductId);
        }
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_limited_offer_ends_when_it_is_bought_or_its_hour_is_over(bool buys)
    {
        var game = AtHome(0);
        // These values have to be in place before Menu is loaded again, because the offer is set
        // up as the home screen loads. Its index is read after that for the same reason.
        GlobalValue.Losing_Traker = GlobalValue.BuySpecialOffer = 1;
        // A waiting day would open the calendar over the home screen.
        GlobalValue.DailyRewardIsUnlocked = 0;
        Scenes.Load("Menu");
        game.Run(1);
        int index = GlobalValue.SavedSpecialOffer;
        var offer = OfferScreens.Table[index];
        Press(game, "Close", "LimitedOfferCard");
        Assert.True(game.Sees(offer.Name) && game.Sees("59 : "));

        // Both ways must end the offer alike: BuySpecialOffer becomes 2, another offer is saved
        // and the card goes away. Fragments are given just for the purchase.
        if (buys) Press(game, "BuyOffer");
        else OnlineTimeScript.Instance.Now += TimeSpan.FromHours(1);
        game.Run(1);
        Assert.Equal((buys ? offer.HowManyFragment : 0, 2), (GlobalValue.GetItem(offer.Fragment), GlobalValue.BuySpecialOffer));
        Assert.NotEqual(index, GlobalValue.SavedSpecialOffer);
        Assert.False(game.CanTap("BuyOffer") || game.CanTap("LimitedOfferCard"));
    }

    /// <summary>
    /// The flag is raised by hand first, so that finding it lowered proves that closing the page
    /// did it.
    /// </summary>
    [Fact]
    public void Closing_the_offer_page_asks_the_popup_not_to_count_on()
    {
        var game = AtHome(0);
        ExperienceManager.Instance.ShouldShowLimitedOffer = true;
        Press(game, "SideMenuArrow", "OffersBtn", "Close");
        Assert.False(ExperienceManager.Instance.ShouldShowLimitedOffer);
    }

    [Fact]
    public void Offline_the_limited_offer_looks_for_the_clock_ten_times_and_then_starts_no_hour()
    {
        var setup = new GameSetup { Progress = () => Player(0) };
        setup.Services.Time.Failing = true;
        var game = new TestGame(setup);
        game.WaitForHome();
        (GlobalValue.Losing_Traker, GlobalValue.BuySpecialOffer, GlobalValue.DailyRewardIsUnlocked) = (1, 1, 0);
        Scenes.Load("Menu");
        // Long enough for the offer to stop looking for the clock. When the clock works again
        // below, the countdown must stay at dashes although the time has been read.
        game.Run(4.5f);
        Assert.True(game.Sees("-- : --"));

        game.Services.Time.Failing = false;
        OnlineTimeScript.Instance.GetDateTimeFromCloud();
        game.Run(1);

        Assert.True(OnlineTimeScript.Instance.isInitialized);
        Assert.Equal("", GlobalValue.SpecialOfferStartTime);
        Assert.True(game.Sees("-- : --"));
    }

    [Fact]
    public void Purchases_left_over_from_the_last_run_are_delivered_with_every_screen_closed()
    {
        var setup = new GameSetup { Progress = () => Player(0) };
        var store = setup.Services.Store;
        // Queued before the game is built, as if the last run had ended between payment and
        // delivery. The ids count from 1, one for each offer in the table.
        for (int number = 1; number <= OfferScreens.Table.Length; number++) store.Pending.Add(new($"left-{number}", $"limited_time_offer_{number}"));
        var game = new TestGame(setup);
        game.WaitForHome();
        Assert.All(OfferScreens.Table, offer => Assert.Equal(offer.HowManyFragment, GlobalValue.GetItem(offer.Fragment)));

        // This chest arrives while the game is already at home. Its ten cards give 50 to 200
        // fragments, and the reveal opens by itself.
        int held = Fragments;
        store.Pending.Add(new("left-chest", IAPManager.SuperDeluxeChest_x10));
        game.Run(4);
        Assert.InRange(Fragments - held, 10 * 5, 10 * 20);
        Assert.True(game.CanTap("FlipAll"));
        Assert.Empty(store.Pending);
    }

    /// <summary>
    /// The purse is set after the level, so the tests start from exact amounts whatever the level
    /// brings.
    /// </summary>
    static void Player(int gems)
    {
        Players.AfterLevel(20);
        (GlobalValue.SavedGems, GlobalValue.SavedCoins) = (gems, 0);
    }

    /// <summary>
    /// The extra action runs after Player and can therefore override it; null adds nothing.
    /// </summary>
    static TestGame AtHome(int gems, Action? more = null) => TestGame.AtHome((() => Player(gems)) + more);

    /// <summary>
    /// The 1.1 seconds after each tap let screens open or close before the next control is looked
    /// for.
    /// </summary>
    static void Press(TestGame game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Tap(control);
            game.Run(1.1f);
        }
    }

    /// <summary>
    /// The control must be on screen. Its point is found once and no time is run between the
    /// clicks, so the second hits the same place whatever the first has opened.
    /// </summary>
    static void DoubleClick(TestGame game, string control)
    {
        var point = PlaytestGame.ScreenPoint(game.FindControl(control)!);
        game.Click(point);
        game.Click(point);
        game.Run(1.1f);
    }
}
