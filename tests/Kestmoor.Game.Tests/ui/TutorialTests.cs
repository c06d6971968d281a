/*
 * Follows the game's lessons, in the menus and in battle, and checks that they point at the right
 * control, survive a killed game and pay their prizes once. Whole-game tests let the bot play or
 * follow the pointing finger; battle tests start from InStoryBattle, which opens one level with
 * the story scenes loaded. ClickThrough then runs a dialog to its end and returns the number of
 * its last entry, which tells the tests which dialog was played. Progress is kept in the
 * GlobalValue counters, which tests set beforehand to bring on a lesson and read afterwards.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Without waves of its own a test gets a single one that is delayed by a million seconds, so
    /// no enemy wave disturbs the lesson. The progress passed in is handed to the battle setup,
    /// before the game is created.
    /// </summary>
    static TestGame InStoryBattle(int level, Action? progress = null, params EnemyWave[] waves)
    {
        var game = new TestGame(TestGame.BattleSetup(level, progress) with { Scenes = [PlayingScene.Definition, MenuScene.Definition, IdleScene.Definition] });
        game.WaitForBattle(waves.Length > 0 ? waves : [new EnemyWave { delayBeforeWave = 1e6f }]);
        return game;
    }

    /// <summary>
    /// Looked up through the tutorial's current instance on each read, so it needs a running battle
    /// that has one.
    /// </summary>
    static DialogSystem Dialog => Tutorial_InGame.instance!.Diolog;

    /// <summary>Clicks as fast as the frames come, and returns the number of the entry that ended the dialog.</summary>
    static int ClickThrough(TestGame game)
    {
        Assert.True(game.RunUntil(() => Dialog.IsPlaying, 60));
        // The cap of 200 clicks ends the loop if a dialog sticks; the entry it stuck on is then
        // returned and fails the caller's comparison.
        for (int clicks = 0; clicks < 200 && Dialog.IsPlaying; clicks++) game.Click(new(0, 150));
        return Dialog.Num;
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_new_player_who_follows_the_fingers_reaches_the_shop_even_if_the_game_is_killed_at_every_step(bool kills)
    {
        Assert.True(new Bot(new BotOptions { ToLevel = 11, Kills = kills, MostDays = 2 }).Play());

        Assert.Equal(2, GlobalValue.Tutorial_Base);
        Assert.InRange(GlobalValue.Tutorial_Menu, 19, 20);
        Assert.All(["Godric", "Grandsir", "General_Grayson"], hero => Assert.Equal(1, GlobalValue.GetHeroIsUnlocked(hero)));
    }

    [Theory]
    [InlineData(0, true), InlineData(5, false)]
    public void A_new_players_lessons_layer_is_up_as_the_game_starts_and_opens_on_play_after_the_title(int won, bool newPlayer)
    {
        // A new player gets no progress at all, not a progress of zero levels.
        var game = new TestGame(new GameSetup { Progress = won == 0 ? null : () => Players.AfterLevel(won) });
        game.Step();
        var layer = Tutorial_Manager.instance.tuturail;
        Assert.Equal(newPlayer, layer.GameObject.Active);
        // At the first frame the layer may be up, but it points at nothing yet; the target is
        // looked for after 10.5 seconds.
        Assert.Null(layer.Target);
        game.Run(10.5f);
        // With no target the comparison is false, which is what the player with five levels won
        // must give.
        Assert.Equal(newPlayer, layer.Target?.Name == "PlayBtn");
    }

    [Fact]
    public void A_lesson_broken_off_by_a_kill_is_taught_again_and_its_hero_is_paid_for_once()
    {
        // The bot kills the game the first time that it reaches each step, so every step of the General's lesson is broken off once.
        var bot = new Bot(new BotOptions { ToLevel = 3, Kills = true, MostDays = 2 });
        // Listing the lessons runs the bot's play to its end, so the hero and the fragments are
        // read after the last step.
        var pointedAt = bot.Lessons().ToList();

        Assert.Equal(1, GlobalValue.GetHeroIsUnlocked("General_Grayson"));
        // No fragments may be left over, and the hero is unlocked: the lesson neither grants them
        // again nor leaves them unspent after a kill.
        Assert.Equal(0, GlobalValue.GetItem(FragmentType.General_Grayson));
        Assert.Contains(pointedAt, lesson => lesson.StartsWith("Unlock at", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("upgrade", 2, "CardsBtn", 2), InlineData("upgrade", 3, "BaseTurret Btn", 4), InlineData("evolving", 18, "CardsBtn", 17)]
    public void A_lesson_broken_off_behind_the_home_screen_leads_there_again_after_a_restart(string lesson, int step, string way, int stepThere)
    {
        // Reads the counter of the lesson under test, since the two lessons keep their steps in
        // different values.
        int Step() => lesson == "upgrade" ? GlobalValue.Tutorial_Upgrade : GlobalValue.Tutorial_Menu;
        var game = TestGame.AtHome(() =>
        {
            // Runs first, so that the coins, wall upgrade and lesson step set below are not
            // overwritten by it.
            Players.AfterLevel(10);
            Players.Fielding("Maria");
            (GlobalValue.SavedCoins, GlobalValue.UpgradeStrongWall) = (50_000, 10);
            if (lesson == "upgrade") GlobalValue.Tutorial_Upgrade = step;
            else GlobalValue.Tutorial_Menu = step;
        });
        game.Run(1);

        // The way back must be open and Play must be blocked. On failure the message lists up to
        // 20 of the texts on screen.
        Assert.True(game.CanTap(way) && !game.CanTap("PlayBtn"), string.Join(" | ", game.Texts.Distinct().Take(20)));
        game.Tap(way);
        game.Run(1);
        Assert.Equal(stepThere, Step());
    }

    [Fact]
    public void The_first_hero_fights_on_the_platform_that_the_lesson_had_her_dragged_to()
    {
        var game = new TestGame(new GameSetup());
        game.WaitForHome();
        int dragged = -1;
        for (int step = 0; step < 200 && Scenes.ActiveName != "Playing"; step++)
        {
            if (PlaytestGame.Pointing is { } finger)
            {
                // Read before the finger is followed, so the last value kept is the slot selected
                // at the last finger shown while the dock was there. It is -1 if no slot is
                // selected.
                if (HeroDock._ins is { Exists: true }) dragged = Array.FindIndex(HeroDockManager.instance.currentHeroes, slot => slot.selected);
                game.Follow(finger);
            }
            game.Run(0.3f);
        }
        Assert.True(game.RunUntil(() => Scenes.ActiveName == "Playing", 10));
        game.Run(1);

        Assert.Equal(dragged, Array.FindIndex(HeroDockManager.instance.currentHeroes, slot => slot.uniqueId == "Maria"));
        // The dock slot and the battlefield platform share one index. Turrets are also archers
        // here, so they are left out before the single hero is taken.
        Assert.Equal(Battlefield.Platforms[dragged], Scenes.FindAll<Player_Archer>().Single(unit => !unit.isTurret).Position.XY);
    }

    [Fact]
    public void The_spotlight_fetches_back_a_hero_who_is_scrolled_away()
    {
        var game = TestGame.AtHome(() => Players.AfterLevel(2));
        // Set once the home screen is up, so the lesson is picked up on the way into the cards.
        GlobalValue.Tutorial_Menu = 3;
        game.Tap("CardsBtn");
        game.Run(1);

        // Scrolls at the spotlight itself, which carries the card it points at out of place; after
        // three seconds the card must be tappable again, with Close still blocked.
        game.Scroll(Tutorial_Manager.instance.tuturail.Center, 10);
        game.Run(3);

        Assert.True(game.CanTap("Card General_Grayson"));
        Assert.False(game.CanTap("Close"));
    }

    [Fact]
    public void The_mana_lesson_is_free_without_gems_and_gives_time_back()
    {
        var game = InStoryBattle(7, () =>
        {
            Players.Fielding("Godric");
            // Puts the mid-battle lesson back to its start, so that the low mana below can set it
            // off.
            GlobalValue.TutorialMidGame = 0;
        });
        game.Run(19);
        TheFortrest.Instance.currentMana = 60;
        game.Cast("Godric", default);

        Assert.Equal(51, ClickThrough(game));
        game.Run(0.5f);
        // While the lesson points at Charge, the other controls are blocked; Pause stands for them
        // here.
        Assert.False(game.CanTap("Pause"));
        game.Tap("Charge");

        // Time runs at normal speed, mana is back at 100, the charge has cost nothing although
        // there were no gems, and the lesson has moved on to 3.
        Assert.Equal((1, 100, 0, 3), (Time.Scale, TheFortrest.Instance.currentMana, GlobalValue.SavedGems, GlobalValue.TutorialMidGame));
    }

    /// <summary>
    /// The mana spotlight closes in more slowly than the other two: its finger is still hidden
    /// after 0.07 seconds and shown by 0.22.
    /// </summary>
    [Theory]
    [InlineData(Tutorial_InGame.Refill, 0.07f, true), InlineData(Tutorial_InGame.SupportButton, 0.07f, true), InlineData(Tutorial_InGame.ManaCharge, 0.07f, false)]
    [InlineData(Tutorial_InGame.ManaCharge, 0.22f, true)]
    public void A_spotlight_shows_its_finger_once_it_has_closed_in(int control, float seconds, bool pointing)
    {
        var game = InStoryBattle(31);
        game.Run(1);
        var lessons = Tutorial_InGame.instance!;
        lessons.Tutorial(control);
        game.Run(seconds);
        Assert.Equal(pointing, lessons._fingerDrag.Active);
    }

    [Fact]
    public void The_archers_are_shown_and_the_backdrop_darkens_again_after_them()
    {
        var game = InStoryBattle(9);
        game.Run(35);
        Assert.Equal(49, ClickThrough(game));
        game.Run(1.2f);
        // Matches on the start of the name, so copies that carry a suffix are counted as well.
        Assert.Equal(3, Scenes.FindAll<SmartEnemyGrounded>().Count(unit => unit.GameObject.Name.StartsWith(Tutorial_InGame.instance!.archers.Name, StringComparison.Ordinal)));
        Assert.Equal(Tutorial_InGame.RevealedDim, Tutorial_InGame.instance!.Diolag.Alpha);
    }

    [Fact]
    public void A_dialog_waits_for_the_one_before_it_and_for_its_lesson()
    {
        var game = InStoryBattle(31, () => GlobalValue.Tutorial_Health = 0);
        // Takes 40% off the wall, which brings on the health dialog; the dialog asked for next has
        // to wait its turn.
        game.HitFortress(TheFortrest.Instance.maxHealth * 0.4f);
        Tutorial_InGame.instance!.Tell(52);

        Assert.Equal(59, ClickThrough(game));
        game.Run(1);
        // The first dialog has ended, but its lesson still wants Refill and Free to be tapped, so
        // the second must not have begun.
        Assert.False(Dialog.IsPlaying);
        game.Tap("Refill");
        game.Tap("Free");

        Assert.Equal(55, ClickThrough(game));
        game.Run(15);
        // Fifteen seconds later no third dialog has come up and time runs at normal speed.
        Assert.Equal((false, 1), (Dialog.IsPlaying, Time.Scale));
    }

    [Theory]
    [InlineData(5, 16, "Godric", 0, true), InlineData(15, 32, "Larsen", -3, false)]
    public void A_cameo_comes_once_however_fast_the_clicks_and_no_dialog_follows_the_end_of_the_level(
        int level, int lastEntry, string guest, int order, bool glint)
    {
        // Level 5 starts from step 7; for the other level the value is assigned to itself and so
        // stays as it was.
        var game = InStoryBattle(level, () => GlobalValue.TutorialGame = level == 5 ? 7 : GlobalValue.TutorialGame);
        Assert.Equal(lastEntry, ClickThrough(game));
        game.Run(1);
        // Single fails on two guests as well as on none, which is how a cameo repeated by fast
        // clicks would show.
        var hero = Assert.Single(Scenes.FindAll<Player_Archer>(), unit => unit.upgradedCharacterID!.ID == guest);
        Assert.True(game.RunUntil(() => hero.Get<SortingGroup>().Order == order, 5));
        // Godric's entrance glint, at a size of its own, is gone once its clip has played; nobody else has one.
        var glints = Scenes.FindAll<AnimDisableAuto>(includeHidden: true);
        // The pattern asks for exactly one glint, already switched off, with a scale between 0.85
        // and 1.15.
        if (!glint) Assert.Empty(glints);
        else Assert.True(game.RunUntil(() => Scenes.FindAll<AnimDisableAuto>(includeHidden: true) is [{ IsActive: false } shown]
            && shown.GameObject.Scale.X is >= 0.85f and <= 1.15f, 1));

        game.Lose();
        game.Run(6);

        Assert.False(Dialog.IsPlaying);
    }

    [Fact]
    public void The_dialog_of_level_fives_first_win_turns_its_speaker_back_and_leaves_the_speed_to_the_victory()
    {
        var game = InStoryBattle(5, () => GlobalValue.TutorialGame = 9);
        game.Tap("Speed");
        GameManager.Instance.Victory();
        Assert.True(game.RunUntil(() => Dialog.IsPlaying, 2));
        var speaker = Dialog.othersPlacement.FindInChildren<CharacterAnimationShow>()!;
        // Held on one move, so that only the dialog's end can change it.
        speaker.Menu = true;
        int moves = speaker.animationNamesList.Count, shown = speaker.index;

        Assert.Equal(17, ClickThrough(game));
        // The speaker goes back one move, wrapping at the start: with 4 moves and move 0 shown, (0
        // + 4 - 1) % 4 gives 3. The time scale must be 1 although Speed was tapped earlier.
        Assert.Equal(((shown + moves - 1) % moves, 1), (speaker.index, Time.Scale));
        Assert.True(game.RunUntil(() => game.Sees("Victory!"), 5));
    }

    [Fact]
    public void A_first_win_keeps_its_prize_when_the_game_is_killed_during_its_dialog_and_pays_it_once()
    {
        var game = InStoryBattle(10);
        // The prize table counts from 0, so entry 9 belongs to level 10. The sum is worked out
        // before the victory, while the saved coins still lack the prize.
        int coins = GlobalValue.SavedCoins + LevelsConfig.Instance.LevelPrizeJsonConfig[9].CoinReward;
        GameManager.Instance.Victory();
        game.Step(2);
        Assert.True(Dialog.IsPlaying);
        // The prize is already saved while the dialog is still playing, so a game killed at this
        // point would not lose it.
        Assert.Equal((coins, 1, 1), (GlobalValue.SavedCoins, GlobalValue.ShopIsUnlocked, GlobalValue.GetHeroIsUnlocked("Grandsir")));

        ClickThrough(game);
        game.Run(5);

        Assert.True(game.Sees("Victory!"));
        // The coins are the same as before the dialog ended, so the victory screen has not paid
        // them a second time.
        Assert.Equal((coins, 1), (GlobalValue.SavedCoins, GlobalValue.GetItem(KeyType.GemX1)));
    }

    [Fact]
    public void Every_dialog_has_its_speaker_and_fits_its_box()
    {
        var game = InStoryBattle(7);
        Assert.Equal(85, Dialog.Dialog.Length);

        foreach (var (number, entry) in Dialog.Dialog.Index())
        {
            // Starts each dialog so that its speaker is set up and its box is the one in use when
            // the sentences are measured.
            Dialog.StartDialog(number);
            var box = entry.isplayer ? Dialog.PlayerDialog : Dialog.otherDialog;
            Assert.All(entry.sentence, sentence =>
            {
                box.Value = sentence;
                Assert.False(box.Overflows);
            });
            game.Step();
        }
    }

    [Fact]
    public void The_shipped_level_tables_are_what_the_curves_give()
    {
        // Compares whole texts, so a change to a curve also needs the shipped table to be written
        // out again, down to its spacing.
        Assert.Equal(CampaignWriter.Waves(), Assets.ReadText("tables/level-waves.json"));
        Assert.Equal(CampaignWriter.Prizes(), Assets.ReadText("tables/level-prizes.json"));
    }
}
