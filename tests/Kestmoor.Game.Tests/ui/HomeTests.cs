/*
 * Plays the home screen from the title to the start of a battle: first-visit gifts, counters,
 * messages, panels, locks, level choice, inventory and the save notice. Most tests start a game
 * with TestGame.AtHome, prepare the progress if needed, and act through taps or through the hub.
 * Some set Time.Scale to 0 to show that a thing runs on real time. Text on the screen and
 * GlobalValue give the results.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class HomeTests
{
    /// <summary>
    /// Read anew at each use, because loading the Menu scene again builds another hub.
    /// </summary>
    static MainMenuHomeScene Hub => MainMenuHomeScene.Instance;

    [Fact]
    public void The_title_screen_holds_time_for_ten_seconds_once_in_a_run()
    {
        var game = new TestGame(new() { Progress = Players.SkipTutorial });
        game.Run(5);
        var splash = Scenes.Find<FlashScene>()!;
        // The bar fills three quarters in ten seconds: 0.375 after 5 seconds, and about 74.6
        // percent after 9.95.
        Assert.InRange(splash.slider.Value, 0.37f, 0.38f);
        // Game time stands still under the title, so the bar has to advance on real time.
        Assert.Equal(0, Time.Scale);
        Assert.False(game.CanTap("PlayBtn"));

        game.Run(4.95f);
        Assert.Contains(splash.progressText.Value, new[] { "74%", "75%" });
        game.Run(0.15f);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanTap("PlayBtn"));

        var root = Managers.ins;
        Scenes.Load("Menu");
        game.Step(3);
        Assert.True(game.CanTap("PlayBtn"));
        // The root outlives the scene, and the copy that the second Menu brings along has to give
        // way to it.
        Assert.Same(root, Assert.Single(Scenes.FindAll<Managers>()));
    }

    [Fact]
    public void The_starter_hero_and_turret_are_given_on_the_first_visit_of_a_run_only()
    {
        var game = TestGame.AtHome();
        Assert.Equal((1, 1), (GlobalValue.GetHeroIsUnlocked("Maria"), GlobalValue.GetHeroIsUnlocked("Turret_1_CrossBow")));

        // Taking the hero away shows whether the second visit hands out the gift again.
        GlobalValue.SetHeroIsUnlocked("Maria", 0);
        Scenes.Load("Menu");
        game.Step(3);
        Assert.Equal(0, GlobalValue.GetHeroIsUnlocked("Maria"));
    }

    [Fact]
    public void Play_asks_at_each_click_whether_the_lesson_goes_on()
    {
        var game = TestGame.AtHome();
        var lessons = Tutorial_Manager.instance;
        var before = lessons.currentState;
        // Set after the home screen is built, so the button passes only if it reads the value when
        // it is clicked.
        GlobalValue.TutorialGame = 11;
        game.Tap("PlayBtn");
        Assert.Equal(before + 1, lessons.currentState);
    }

    /// <summary>
    /// Amounts are written out up to 9,999,999 and given in whole millions from 10,000,000 on, even
    /// beyond a billion.
    /// </summary>
    [Theory]
    [InlineData(9_999_999, "9,999,999"), InlineData(10_000_000, "10M"), InlineData(12_345_678, "12M"), InlineData(int.MaxValue, "2147M")]
    public void The_counters_follow_the_balances(int coins, string shown)
    {
        var game = TestGame.AtHome();
        GlobalValue.SavedCoins = coins;
        game.Step();
        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void A_message_lasts_three_real_seconds_and_drops_the_next()
    {
        var game = TestGame.AtHome();
        Time.Scale = 0;
        MainMenuHomeScene.Tell("first");
        game.Run(2);
        // Told after 2 seconds, this message would still be visible at 3.1 if it had replaced the
        // first or waited for its turn.
        MainMenuHomeScene.Tell("second");
        Assert.True(game.Sees("first"));
        game.Run(1.1f);
        Assert.False(game.Sees("first") || game.Sees("second"));
    }

    [Theory]
    [InlineData("LevelsMapBtn"), InlineData("SettingsBtn"), InlineData("AvatarBtn"), InlineData("InventoryBtn"), InlineData("ChallengesBtn")]
    public void A_panel_covers_the_home_screen_and_closes_to_it_with_time_running(string button)
    {
        // Level 25 is past the 20 that challenges need, so all five buttons open their panels.
        var game = TestGame.AtHome(() => Players.AfterLevel(25));
        game.Tap("SideMenuArrow");
        game.Tap(button);
        game.Run(0.3f);
        Assert.False(game.CanTap("PlayBtn"));

        game.Tap("Close");
        game.Run(0.3f);
        Assert.True(game.CanTap("PlayBtn"));
        // Closing has to restore the speed of time and also return the selection to the home
        // button, index 0.
        Assert.Equal((1f, 0), (Time.Scale, Hub.lastButtonIndex));
    }

    [Fact]
    public void Locked_features_cannot_be_selected_or_opened()
    {
        var game = TestGame.AtHome();
        // A refused selection leaves the index where it was.
        Hub.SelectThisButton(6);
        Assert.Equal(0, Hub.lastButtonIndex);
        Assert.True(Hub.Quset.Gray);

        // The button is out of reach until the side menu is opened. Tapping it then explains the
        // lock instead of opening the panel.
        Assert.False(game.CanTap("ChallengesBtn"));
        game.Tap("SideMenuArrow");
        game.Tap("ChallengesBtn");
        Assert.True(game.Sees("unlock challenges on win level 20"));
        Assert.Null(Scenes.Find<Challenges>());

        game.Tap("LevelsMapBtn");
        Assert.Equal(1, Hub.lastButtonIndex);
    }

    [Fact]
    public void A_burst_lands_and_clears_up_while_time_is_stopped()
    {
        var game = TestGame.AtHome();
        Time.Scale = 0;
        Hub.coinUi();
        // The number of coins varies from burst to burst, so only its range is checked.
        Assert.InRange(Scenes.FindAll<Coin_Ui>().Count, 20, 29);
        game.Run(1.2f);
        Assert.Empty(Scenes.FindAll<Coin_Ui>());
    }

    /// <summary>
    /// The last row is a player who has won all 150 levels and then had 1000 added by the
    /// developer's unlock button.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(45, 46), InlineData(150, 150), InlineData(1150, 150)]
    public void Play_picks_the_next_level_and_never_one_beyond_the_last(int won, int level)
    {
        var game = TestGame.AtHome(() => GlobalValue.LevelPass = won);
        Assert.Contains($"Level {level}", game.Texts);
        game.Tap("PlayBtn");
        Assert.Equal(level, GlobalValue.levelPlaying);
    }

    [Fact]
    public void The_loading_screen_leads_to_the_battle_and_leaves_the_idle_one_behind()
    {
        var game = TestGame.AtHome();
        Hub.LoadScene();
        game.Step(6);
        // After six steps the bar has to be part of the way, which shows that loading is neither
        // instant nor stuck.
        Assert.InRange(Hub.slider.Value, 0.2f, 0.8f);
        Assert.True(game.RunUntil(() => Scenes.ActiveName == "Playing", 1));
        Assert.Null(Scenes.Find<IdlEnemy>());
    }

    /// <summary>
    /// Each digit stands for one prize on the bar, with 1 for claimed. The first prize needs 20
    /// points, and at 100 the last one is still open in 11110.
    /// </summary>
    [Theory]
    [InlineData(19, "00000", false), InlineData(20, "00000", true), InlineData(100, "11111", false), InlineData(100, "11110", true)]
    public void The_points_bar_has_a_prize_ready(int points, string claimed, bool ready)
    {
        TestGame.AtHome();
        (GlobalValue.TodayQuestEarnedPoints, GlobalValue.TodayClaimedQuestBarPrize) = (points, claimed);
        Assert.Equal(ready, PageInisialazation.QuestBarCheck());
    }

    static FragmentType[] Fragments => Enum.GetValues<FragmentType>();

    [Fact]
    public void The_inventory_lists_the_real_balances_and_every_fragment()
    {
        var game = TestGame.AtHome(() =>
        {
            (GlobalValue.SavedCoins, GlobalValue.SavedGems) = (1234, 56);
            // Only the last fragment gets an amount, so finding 78 in the last row shows that the
            // list is complete and in order.
            GlobalValue.SetItem(Fragments[^1], 78);
        });
        game.Tap("SideMenuArrow");
        game.Tap("InventoryBtn");
        game.Step();
        // The rows show plain digits, without the commas of the home counters.
        Assert.Equal(["1234", "56", "0"], Scenes.FindAll<InventoryItem>().Select(row => row.text.Value));

        game.Tap("Fragments");
        var rows = Scenes.FindAll<InventoryItem>();
        Assert.Equal((Fragments.Length, "Maria", "78"), (rows.Count, rows[0].title.Value, rows[^1].text.Value));
    }

    [Fact]
    public void A_save_notice_waits_for_its_button_and_the_next_one_reuses_it()
    {
        var game = TestGame.AtHome();
        SaveAlert.Show(SaveNotice.StartedAfresh);
        game.Step();
        Assert.True(game.Sees("could not be restored"));
        // Five seconds is longer than an ordinary message lasts, so the notice must still be there
        // for its button.
        game.Run(5);
        game.Tap("OK");
        Assert.False(game.Sees("could not be restored"));

        Scenes.Load("Menu");
        game.WaitForHome();
        SaveAlert.Show(SaveNotice.RestoredFromBackup);
        game.Step();
        // Hidden alerts are counted too, so the total of 1 shows that the notice closed earlier
        // was used again after the scene change.
        Assert.Equal((1, true), (Scenes.FindAll<Alert>(includeHidden: true).Count, game.CanTap("OK")));
    }
}
