/*
 * Ends battles by victory or defeat and compares what GlobalValue then stores (stars, coins, gems,
 * experience, unlocks, quest progress) with the level's entry in LevelPrizeJsonConfig, and checks
 * which buttons and texts the end screen offers. Most tests start a battle through
 * TestGame.InBattle, finish it with WinWith, Lose or a direct Victory call, and then tap on from
 * there. The stored values are static, so balances are read before the step whose effect is
 * measured.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class EndScreenTests
{
    static readonly string[] Ways = ["Home", "Restart", "Next"];

    [Theory]
    [InlineData(0.50f, 1), InlineData(0.51f, 2), InlineData(0.75f, 2), InlineData(0.76f, 3)]
    public void Stars_follow_the_health_left(float health, int stars)
    {
        // The limits belong to the lower rating: exactly 0.50 gives one star and 0.51 two, exactly
        // 0.75 still two and 0.76 three.
        TestGame.InBattle(level: 4).WinWith(health);
        Assert.Equal((4, stars), (GlobalValue.LevelPass, GlobalValue.LevelStar(4)));
    }

    [Fact]
    public void The_prize_is_paid_for_the_first_win_alone_and_the_best_stars_stay()
    {
        var game = TestGame.InBattle(level: 20);
        // The prize list counts from zero, so level 20 is entry 19.
        var prize = LevelsConfig.Instance.LevelPrizeJsonConfig[19];
        // Worked out before the win, because SavedCoins already holds the prize afterwards.
        var paid = (GlobalValue.SavedCoins + prize.CoinReward, prize.keyCount, prize.xpEarning, 3);
        static (int, int, int, int) Stored() =>
            (GlobalValue.SavedCoins, GlobalValue.GetItem(KeyType.GemX1), GlobalValue.ExperienceTotal, GlobalValue.LevelStar(20));

        game.WinWith(1);
        Assert.Equal(paid, Stored());
        Assert.Contains($"{prize.CoinReward}", game.Texts);
        Assert.Equal(1, GlobalValue.ChallengesIsUnlocked);

        game.Tap("Restart");
        game.Run(0.5f);
        game.WaitForBattle();
        // A health of 0.3 earns one star by itself, so an unchanged tuple shows that the stored
        // three stars survive and that nothing is paid again.
        game.WinWith(0.3f);
        Assert.Equal(paid, Stored());
        Assert.True(game.Sees("already collected"));
    }

    [Theory]
    [InlineData(1, "Next"), InlineData(3, "Home"), InlineData(4, "Home Restart Next"), InlineData(150, "Home Restart")]
    public void The_ways_on_depend_on_the_level(int level, string ways)
    {
        var game = TestGame.InBattle(level);
        game.WinWith();
        // Filtering Ways keeps its order, so the expected string must list the buttons as Home,
        // Restart, Next.
        Assert.Equal(ways, string.Join(' ', Ways.Where(game.CanTap)));
    }

    [Theory]
    [InlineData(5, "Godric"), InlineData(10, "Grandsir"), InlineData(15, "Larsen"), InlineData(131, "Sigen")]
    public void Some_levels_bring_a_hero(int level, string id)
    {
        var game = TestGame.InBattle(level, () => GlobalValue.LevelPass = level);
        game.WinWith();
        Assert.Equal(1, GlobalValue.GetHeroIsUnlocked(id));
        Assert.Contains(id, Scenes.Find<Menu_Victory>()!.fragmentImage.Sprite!.Name, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(5, 0), InlineData(9, 1)]
    public void Three_new_stars_count_for_the_quest_only_on_a_replay(int won, int progress)
    {
        // Level 6 is a first win when the player has passed five levels and a replay when nine are
        // passed; only the replay moves the quest.
        TestGame.InBattle(level: 6, () => Playtest.Players.AfterLevel(won)).WinWith();
        Assert.Equal(progress, GlobalValue.GetQuestProgress("Daily3StarsQuest"));
    }

    [Theory]
    [InlineData(7, "More coins", CurrencyType.Coin), InlineData(20, "More gems", CurrencyType.Gem)]
    public void A_video_makes_the_prize_fivefold_once(int level, string button, CurrencyType currency)
    {
        var game = TestGame.InBattle(level);
        game.WinWith();
        var prize = LevelsConfig.Instance.LevelPrizeJsonConfig[level - 1];
        int before = GlobalValue.GetItem(currency);
        game.Tap(button);
        game.Run(1);
        // The win has already paid the prize once before the balance is read, so fivefold means
        // four more prizes: a reward of 100 would add 400 here.
        Assert.Equal(4 * (currency == CurrencyType.Coin ? prize.CoinReward : prize.GemReward), GlobalValue.GetItem(currency) - before);
        Assert.False(game.CanTap(button));
    }

    [Fact]
    public void A_video_that_cannot_be_had_is_explained_on_the_victory_screen()
    {
        var game = TestGame.InBattle();
        game.WinWith();
        game.Services.Network.IsReachable = false;
        game.Tap("More coins");
        Assert.True(game.Sees("Internet connection"));
        Assert.True(game.CanTap("More coins"));
    }

    [Theory]
    [InlineData(0), InlineData(4)]
    public void A_win_is_stored_whole_at_once_and_paid_only_once(float seconds)
    {
        var game = TestGame.InBattle(level: 20);
        int coins = GlobalValue.SavedCoins + LevelsConfig.Instance.LevelPrizeJsonConfig[19].CoinReward;
        GameManager.Instance.Victory();
        // With zero seconds the values must be stored by Victory itself; with four, the end
        // sequence has had time to run and must not pay a second time.
        game.Run(seconds);
        Assert.Equal((3, coins, 1), (GlobalValue.LevelStar(20), GlobalValue.SavedCoins, GlobalValue.ChallengesIsUnlocked));
    }

    [Fact]
    public void Closing_the_game_on_the_way_to_the_next_level_gives_that_level_no_stars()
    {
        var game = TestGame.InBattle(level: 20);
        game.WinWith();
        game.Tap("Next");
        // Quitting straight after the tap leaves levelPlaying at 21 already, which must not make
        // the stars of level 20 count for it.
        game.World.Quit();
        Assert.Equal((21, 0), (GlobalValue.levelPlaying, GlobalValue.LevelStar(21)));
    }

    [Fact]
    public void A_developers_next_level_plays_the_next_level_with_a_click_and_pays_nothing()
    {
        var game = new TestGame(TestGame.BattleSetup(7) with { Developer = true });
        game.WaitForBattle();
        int coins = GlobalValue.SavedCoins;
        var heard = new List<SoundCommand>();
        // Sounds are collected at each step, so that a click heard at any moment of the level
        // change is found afterwards.
        game.Stepped += () => heard.AddRange(game.World.Sounds.Commands);
        var before = GameManager.Instance;
        game.Tap("NextLevel");
        // The next level brings its own GameManager, so a changed Instance marks the switch.
        Assert.True(game.RunUntil(() => GameManager.Instance != before, 5));
        game.WaitForBattle();

        Assert.Equal((8, coins), (GlobalValue.levelPlaying, GlobalValue.SavedCoins));
        Assert.True(game.Sees("Level 8"));
        Assert.Contains(heard, command => command.Sound == Sfx.Click);
        Assert.Equal(0, GlobalValue.LevelStar(7));
    }

    [Fact]
    public void A_level_up_shows_the_gems_that_it_paid()
    {
        var game = TestGame.InBattle(progress: () => GlobalValue.ExperienceTotal = 199);
        GameManager.Instance.Victory();
        game.Run(4);
        // Gems come from two sources here: taking off the prize of level 7, entry 6, leaves the 50
        // that the new experience level paid, the same number its label must show.
        Assert.Equal(50, GlobalValue.SavedGems - LevelsConfig.Instance.LevelPrizeJsonConfig[6].GemReward);
        Assert.Equal("50", Scenes.Find<Gem_lvls>()?.Gem_lvl.Value);
    }

    [Fact]
    public void A_late_hit_does_not_turn_a_victory_into_a_defeat()
    {
        var game = TestGame.InBattle();
        GameManager.Instance.Victory();
        // Victory has already been declared, so this loss must change neither the screen nor the
        // three stars.
        game.Lose();
        game.Run(2);
        Assert.False(game.Sees("Defeat"));
        Assert.Equal(3, GlobalValue.LevelStar(7));
    }

    [Theory]
    [InlineData(3, 1, 0, 0, false), InlineData(7, 1, 0, 1000, true), InlineData(7, 1, 1, 0, true), InlineData(7, 0, 0, 5000, false)]
    public void A_defeat_consoles_once_and_leads_to_the_upgrades(int level, int lesson, int losses, int coins, bool offer)
    {
        var game = TestGame.InBattle(level);
        (GlobalValue.Tutorial_Upgrade, GlobalValue.Losing_Traker, GlobalValue.SavedCoins) = (lesson, losses, 0);
        game.Lose();
        Assert.Equal((coins, offer, level > 5), (GlobalValue.SavedCoins, GlobalValue.BuySpecialOffer == 1, game.Sees("Fortress")));
        // The way to the upgrades is followed only in the cases where the lesson value is 1.
        if (lesson == 0) return;
        game.Tap("Heroes");
        Assert.Equal(1, GlobalValue.Scenes_ReDirect);
        Assert.True(game.RunUntil(() => Scenes.ActiveName == "Menu", 1));
    }
}
