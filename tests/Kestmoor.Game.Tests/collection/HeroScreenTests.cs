/*
 * Drives the hero list and the detail screen behind it: upgrading, evolving, unlocking, resetting,
 * browsing and the ways out to the shop and the wall. OnHero writes the progress, optionally signs
 * in, opens the list and taps one card, so a test begins on that hero's screen. Results are read
 * both from GlobalValue and from the live screen objects, because the two have to agree after a
 * purchase. Tests that sign in also look at the documents sent to the online service. Short runs
 * between taps give screens time to open, and a single step lets a closed one disappear.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class HeroScreenTests
{
    /// <summary>
    /// The progress must be complete before AtHome returns, since the screens are built from it.
    /// Signing in opens something that has to be closed before the list can be reached, and the
    /// card is scrolled into view because a tap needs it on the screen.
    /// </summary>
    static TestGame OnHero(string id, Action progress, bool signedIn = false)
    {
        var game = TestGame.AtHome(progress);
        if (signedIn)
        {
            game.PressSignIn();
            game.Run(3);
            game.Tap("Close");
        }
        game.Tap("CardsBtn");
        game.Run(0.3f);
        game.ScrollTo(Scenes.FindObject("Card " + id)!);
        game.Tap("Card " + id);
        game.Run(0.3f);
        return game;
    }

    /// <summary>
    /// The level is the stored one, counted from zero, so 9 is shown as 10. Evolution counts stars
    /// from one.
    /// </summary>
    static void Maria(int level, int evolution = 1)
    {
        GlobalValue.SetHeroIsUnlocked("Maria", 1);
        GlobalValue.SetEvolutionLevel("Maria", evolution);
        GlobalValue.SetCharacterCurrentUpgrade("Maria", level);
    }

    /// <summary>
    /// The first two rows differ by one coin around the price of 1400. In the third the hero's
    /// level equals the wall's, which blocks the upgrade whatever the coins. In the fourth a stored
    /// 59 is already level 60, the limit for one star, although the wall would allow more.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 1400, "11 / 60", true)]
    [InlineData(9, 10, 1399, "coinShop", false)]
    [InlineData(0, 0, 500, "Upgrade Base", false)]
    [InlineData(59, 70, 99_999, "Evolue Your Hero to Upgrade further", false)]
    public void An_upgrade_needs_coins_the_wall_and_stars(int level, int wall, int coins, string seen, bool bought)
    {
        var game = OnHero("Maria", () =>
        {
            Maria(level);
            (GlobalValue.UpgradeStrongWall, GlobalValue.SavedCoins) = (wall, coins);
        });
        game.Tap("Upgrade");
        Assert.True(game.Sees(seen));
        Assert.Equal(bought ? (level + 1, 0) : (level, coins), (GlobalValue.GetCharacterCurrentUpgrade("Maria"), GlobalValue.SavedCoins));
        // The effect has to be over after 1.1 seconds, whether or not the upgrade was bought.
        game.Run(1.1f);
        Assert.False(CharacterLevelInfo.instance.upgradeEffect.IsActive);
    }

    /// <summary>
    /// The empty kind stands for a hero with no special damage, for whom none of the three icons
    /// may be lit.
    /// </summary>
    [Theory]
    [InlineData("Maria", "", 0), InlineData("Luna", "Freeze", 30), InlineData("Rigby", "Poison", 120)]
    public void The_stats_card_gives_the_damage_that_a_shot_deals_and_its_kind(string hero, string kind, int level)
    {
        var game = OnHero(hero, () =>
        {
            GlobalValue.SetHeroIsUnlocked(hero, 1);
            GlobalValue.SetEvolutionLevel(hero, 3);
            GlobalValue.SetCharacterCurrentUpgrade(hero, level);
        });
        game.Tap("DamageInfo");
        var card = Scenes.Find<ArcherInformation>()!;
        int damage = card.upgradedCharacterID.Damage;
        // The card shows a range of 5 on either side of the template's damage, so 40 would read
        // 35~45. The number is taken from the card's own template, which ties the text to what the
        // battle uses.
        Assert.True(game.Sees(FormattableString.Invariant($"Damage = {damage - 5}~{damage + 5}")) && game.Sees("EXP = 50"));
        // An icon counts as lit when its colour is plain white; comparing the whole list also
        // catches a second icon lit by mistake.
        var lit = new[] { ("Double", card.doubleIco), ("Freeze", card.iceIco), ("Poison", card.poisonIco) }
            .Where(icon => icon.Item2.Color == Color.White).Select(icon => icon.Item1);
        Assert.Equal(kind == "" ? [] : [kind], lit);

        game.Tap("CloseStats");
        game.Step();
        Assert.False(card.Exists);
        Assert.True(game.CanTap("Upgrade"));
    }

    [Fact]
    public void An_unlocked_hero_is_presented_moves_up_the_list_and_stays_on_the_screen()
    {
        // Nineteen fragments are enough to unlock Jax, which uses 5, and leave 14, one short of
        // the 15 that the first evolution needs.
        var game = OnHero("Jax", () => GlobalValue.SetItem(FragmentType.Jax, 19));
        Assert.Equal(["Jax"], CharacterBannerList.instance.banners.Where(banner => banner.newChar.Active).Select(banner => banner.uniqueId));
        Assert.False(game.CanTap("Upgrade"));
        game.Tap("Unlock");
        game.Tap("Continue");
        // Unlocking moves the banner to index 1 of the list, and the current index must move with
        // it, or the screen would go on to act on another hero.
        Assert.Equal((1, "Jax", 1), (CharacterBanner.CurrentBanner, CharacterBanner.Current.uniqueId, CharacterBanner.Current.Evolution));
        Assert.False(CharacterBannerList.instance.banners[1].bannerImage.Gray);
        Assert.False(PageInisialazation._ins.Badge[PageInisialazation.HeroesBadge].Active);

        game.Tap("Evolve");
        Assert.True(game.Sees("Unlock shop on win level 10") && game.Sees("<Color=red>14</Color>/15"));
        // The fragment is added behind the screen's back, without a tap, so the new count and the
        // evolution mark must come from the screen refreshing itself.
        GlobalValue.AddItem(FragmentType.Jax, 1);
        game.Run(0.2f);
        Assert.True(CharacterBannerList.instance.banners[1].UpdateChar.Active && game.Sees("15/15"));
    }

    [Fact]
    public void An_evolution_sends_and_shows_the_rosters_power_as_it_now_stands()
    {
        // Fifteen fragments pay for exactly one evolution.
        var game = OnHero("Maria", () => GlobalValue.SetItem(FragmentType.Maria, 15), signedIn: true);
        var profile = Scenes.Find<ExperienceUi>()!;
        int before = GlobalValue.PlayerAllPower;
        game.Tap("Evolve");
        game.Step();
        // The expected power is computed afresh after the evolution. The sent document must
        // already hold it one step later, while the stored value and the profile's label are given
        // another 0.3 seconds.
        int now = (int)ExperienceUi.CalculatePower();
        Assert.True(now > before);
        Assert.Equal((long)now, game.Services.Documents.Stored["users/player-1"]["PlayerAllPower"]);
        game.Run(0.3f);
        Assert.Equal((now, MainMenuHomeScene.IconicLettersForNumbers(now)), (GlobalValue.PlayerAllPower, profile.power.Value));
    }

    [Fact]
    public void The_rosters_power_reads_what_each_units_battle_template_gives_it_at_its_levels()
    {
        TestGame.AtHome(Players.LateGame);
        var units = HeroDockManager.GetAllDefenders();
        for (int i = 0; i < units.Count; i++)
        {
            // Spreads stars over 1 to 6 and levels over 0 to 59, so that units differ from one
            // another. Unit 9, for instance, gets 4 stars and level 3, since 63 % 60 is 3.
            GlobalValue.SetEvolutionLevel(units[i].uniqueId, 1 + i % 6);
            GlobalValue.SetCharacterCurrentUpgrade(units[i].uniqueId, i * 7 % 60);
        }
        Assert.All(units, unit =>
        {
            // The numbers are compared with those on the template that battle units are made from.
            // A unit lacking both gives nulls on both sides and passes, which is why the count of
            // 27 below is needed.
            var built = unit.defender?.PrototypeObject.FindInChildren<UpgradedCharacterParameter>(includeHidden: true);
            Assert.Equal((built?.ID, built?.Damage, built?.Power), (unit.numbers?.ID, unit.numbers?.Damage, unit.numbers?.Power));
        });
        Assert.Equal(27, units.Count(unit => unit.numbers is not null));
    }

    [Fact]
    public void Evolving_stops_at_six_stars_which_count_once_for_the_achievement()
    {
        var game = OnHero("Maria", () => GlobalValue.SetItem(FragmentType.Maria, 1000));
        // Five presses take Maria from one star to six, using 465 of the 1000 fragments. The sixth
        // must be refused without charge and without raising the achievement above 1.
        for (int press = 0; press < 6; press++) game.Tap("Evolve");
        Assert.True(game.Sees("MAXED") && game.Sees("Already At Max Evolution Level!"));
        Assert.Equal((6, 535, 1), (CharacterBanner.Current.Evolution, CharacterBanner.Current.Fragments,
            GlobalValue.GetQuestProgress("AchievementEvolveHero")));
    }

    /// <summary>
    /// Upgrade prices that start at 500 and rise by 100 up to the 1400 of level 9 add up to 9500,
    /// and 70 per cent of that is 6650. The last row is one gem short, so nothing is returned.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 6650), InlineData(59, 100, 163_228), InlineData(10, 99, 0)]
    public void A_reset_costs_gems_and_returns_most_of_the_coins(int level, int gems, int refund)
    {
        var game = OnHero("Maria", () =>
        {
            // Starting with no coins makes the balance afterwards equal to the refund. Two stars
            // are set so that the test can see that a reset leaves them alone.
            Maria(level, evolution: 2);
            (GlobalValue.SavedCoins, GlobalValue.SavedGems) = (0, gems);
        });
        game.Tap("Reset");
        game.Tap("Redirect");
        var maria = CharacterBanner.Current;
        Assert.Equal(refund > 0 ? (0, 0) : (level, gems), (maria.UpgradeLevel, GlobalValue.SavedGems));
        Assert.Equal((refund, 2, refund == 0), (GlobalValue.SavedCoins, maria.Evolution, game.Sees("Not Enough Gem")));
        // The coins that fly across the screen must all have been removed by now.
        game.Run(2);
        Assert.Empty(Scenes.FindAll<Coin_Ui>());
    }

    [Theory]
    [InlineData(10, 1), InlineData(0, 0)]
    public void A_reset_refused_for_want_of_gems_still_sends_the_progress_unless_there_was_nothing_to_reset(int level, int saves)
    {
        var game = OnHero("Maria", () =>
        {
            Maria(level);
            GlobalValue.SavedGems = 99;
        }, signedIn: true);
        int before = game.Services.Documents.Writes;
        // Calls the reset directly with the banner switched off, so that the saving can be
        // observed on its own. The writes are counted from after the sign-in, which keeps its own
        // saves out of the comparison.
        CharacterLevelInfo.instance.RestUpgrade(banner: false);
        game.Run(1);
        Assert.Equal((before + saves, 99), (game.Services.Documents.Writes, GlobalValue.SavedGems));
    }

    [Fact]
    public void Browsing_goes_round_every_unit_with_one_moving_figure()
    {
        var game = OnHero("Maria", Players.LateGame);
        var screen = CharacterLevelInfo.instance;
        // Going back from Maria, the first unit, wraps round to the last, so the expected order is
        // the list reversed. AsEnumerable selects the LINQ Reverse, which yields a reversed
        // sequence and leaves the shared list in its order.
        foreach (var unit in HeroDockManager.instance.bannersList.AsEnumerable().Reverse())
        {
            game.Tap("Previous");
            game.Tap("ShowOff");
            Assert.Equal(unit.description, screen.alisasText.Value);
            // Assert.Single fails if the figure of the unit shown before is still there beside the
            // new one.
            Assert.Equal("attack", Assert.Single(screen.sheet.spinePlacement.Children).Get<TrackPlayer>().Clip!.Name);
            bool leads = HeroDockManager.instance.supports.Contains(unit);
            // Health belongs to the supports alone, and soldier details to the supports other than
            // Sigen.
            Assert.Equal((leads, leads && unit.uniqueId != "Sigen"), (screen.healthValue.Active, screen.soldierInfo.Active));
        }
        var player = screen.sheet.spinePlacement.FindInChildren<TrackPlayer>()!;
        // Without another tap, the figure must move on from its attack to the victory clip by
        // itself.
        Assert.True(game.RunUntil(() => player.Clip!.Name == "victory", 20));
    }

    [Theory]
    [InlineData("Upgrade"), InlineData("Evolve")]
    public void What_is_lacking_leads_to_the_shop_in_front(string purchase)
    {
        // Twelve won levels are past the 10 that open the shop, so the banner's redirect can
        // really lead there.
        var game = OnHero("Maria", () => Players.AfterLevel(12));
        game.Tap(purchase);
        game.Tap("Redirect");
        game.Run(0.5f);
        Assert.False(CharacterLevelInfo.instance.Exists);
        Assert.True(game.CanTap("GemsTab"));
        Assert.Equal(0, GlobalValue.Scenes_ReDirect);
    }

    [Fact]
    public void While_the_shop_is_locked_the_banners_way_there_only_puts_the_banner_away()
    {
        var game = OnHero("Maria", () =>
        {
            Players.AfterLevel(6);
            GlobalValue.SavedCoins = 0;
        });
        game.Tap("Upgrade");
        game.Tap("Redirect");
        game.Run(0.5f);
        Assert.True(CharacterLevelInfo.instance.Exists && !CharacterLevelInfo.instance.Banner.GameObject.Active);
        Assert.False(game.CanTap("GemsTab") || game.Sees("shop"));
    }

    /// <summary>
    /// Both sides of the shop's lock are covered. With 12 levels won the hero screen gives way to
    /// the shop on its coin page; with 6 the tap changes nothing and the test ends early.
    /// </summary>
    [Theory]
    [InlineData(12, true), InlineData(6, false)]
    public void The_hero_screens_counters_leave_it_for_the_shop_that_closes_to_the_list(int won, bool shopOpen)
    {
        var game = OnHero("Maria", () => Players.AfterLevel(won));
        game.Tap("AddCoins");
        game.Run(0.5f);
        Assert.Equal((!shopOpen, shopOpen), (CharacterLevelInfo.instance.Exists, game.CanTap("GemsTab")));
        if (!shopOpen) return;
        Assert.True(Scenes.Find<CurrencyShop>()!.pages[CoinGemAndPowerDisplay.CoinTab].IsShown);
        game.Tap("CloseShop");
        game.Run(0.3f);
        Assert.True(game.CanTap("Card Maria"));
    }

    [Fact]
    public void The_way_to_the_wall_opens_in_front_and_everything_closes_with_time_running()
    {
        var game = OnHero("Maria", () =>
        {
            Players.AfterLevel(6);
            // Exactly the price of the first wall level. Maria stands level with the wall, so the
            // refusal leads there and the one purchase uses up the coins.
            GlobalValue.SavedCoins = 700;
        });
        game.Tap("Upgrade");
        game.Tap("Upgrade Base");
        game.Tap("UpgradeWall");
        game.Tap("Close");
        game.Tap("Close");
        game.Step();
        // Time.Scale is checked because a screen that stopped time and failed to restore it would
        // leave the home screen frozen.
        Assert.Equal((1, true, 1), (GlobalValue.UpgradeStrongWall, game.CanTap("PlayBtn"), Time.Scale));
    }
}
