/*
 * Plays the whole game as a developer would and checks the tools that only such a run offers: the
 * panel, the switches file, the effects workbench, and saving and loading. Most tests start at the
 * home screen, tap buttons by name, and then compare the saved state or the files on the fake
 * device. WithPanel and OpenPanel lead to the panel with a save name typed in.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;
using Kestmoor.Playtest.Services;
using Kestmoor.Services;

namespace Kestmoor.Game.Tests;

public sealed class DeveloperTests
{
    /// <summary>
    /// The file that the panel writes when the name typed is one.
    /// </summary>
    const string SaveName = "Brackwend/Save-one.txt";

    /// <summary>The main values, five for each unit of the roster, the fortress and the unlocks, and two for each quest.</summary>
    static readonly int Lines = 15 + 5 * Roster.All.Count + 31;

    /// <summary>
    /// Looked up at each use, so it belongs to the game that is running now.
    /// </summary>
    static IDevice Device => World.Service<IDevice>();

    [Fact]
    public void A_players_run_has_none_of_the_tools()
    {
        var game = TestGame.AtHome();
        // In a player's run the switch has to stay off even when code sets it.
        GameMode.Instance.TakeDamageOff = true;
        Assert.False(game.CanTap("DeveloperBtn") || game.Sees("fps") || GameMode.Instance.TakeDamageOff);
        Assert.Equal((60, null), (game.World.TargetFrameRate, game.World.WantedScreen));
    }

    [Fact]
    public void A_developers_run_begins_full_screen_and_can_open_every_level()
    {
        var game = TestGame.AtHome(() => Players.AfterLevel(12), developer: true);
        Assert.Equal((new ScreenMode(1280, 720, FullScreen: true), 60), (game.World.WantedScreen, game.World.TargetFrameRate));

        game.Tap("DeveloperBtn");
        game.Tap("Unlock all levels");
        game.Run(1);
        // The button adds 1000 to the 12 levels passed, which puts every level within reach, and
        // it cannot be used twice.
        Assert.Equal(1012, GlobalValue.LevelPass);
        Assert.False(game.CanTap("Unlock all levels"));
        game.Tap("Close"); // The calendar, which opens by itself on a reward that is waiting.
        game.Tap("LevelsMapBtn");
        game.Step(2);
        Assert.Contains("Map 4", game.Texts);
        Assert.Equal(20, Scenes.FindAll<CampaignLevel>().Count(level => level.replayButton.GameObject.IsShown));
    }

    [Fact]
    public void The_switches_file_is_read_when_each_scene_starts_and_written_when_it_is_missing()
    {
        var services = new FakeServices();
        // The trailing comma and the comment are not strict JSON, but the file is edited by hand
        // and has to be read all the same.
        services.Machine.Files[DeveloperSwitches.FileName] =
            """{ "UnlockedLevelsAndTutorial": true, "Resources": true, "TakeDamageOff": true, "setFPS": 30, /* as a developer leaves it */ }""";
        var game = new TestGame(new GameSetup { Developer = true, Services = services, Progress = () => Players.AfterLevel(40) });
        game.WaitForHome();
        // The switch sets the progress to 30 even though the player had passed 40. The coins are
        // the starting 200 and a gift of 500,000.
        Assert.Equal((30, 500_200, 30), (GlobalValue.LevelPass, GlobalValue.SavedCoins, game.World.TargetFrameRate));
        Assert.True(GameMode.Instance.TakeDamageOff && GlobalValue.GetHeroIsUnlocked("IceDragon") == 1 && game.Sees("fps"));

        game.Tap("PlayBtn");
        game.Tap("Fight");
        game.WaitForBattle();
        // The battle is a new scene, so the switches are applied again: the coins grow by another
        // 500,000 while the progress is simply set to 30 once more.
        Assert.Equal((30, 1_000_200), (GlobalValue.LevelPass, GlobalValue.SavedCoins));

        // This second game has no switches file, so it must write one with the defaults and must
        // not keep the switches of the first.
        var fresh = new TestGame(new GameSetup { Developer = true });
        fresh.WaitForHome();
        Assert.Contains("\"infiniteMana\": false", fresh.Services.Machine.Files[DeveloperSwitches.FileName]);
        Assert.False(GameMode.Instance.TakeDamageOff);
    }

    [Fact]
    public void The_workbench_leafs_through_the_effects_and_its_target_drains_and_fills_again()
    {
        var game = TestGame.AtHome(developer: true);
        game.Tap("DeveloperBtn");
        game.Tap("Effects");
        // The button and the right arrow key each go one effect forward. Only the new effect may
        // be left alive.
        game.Tap("NextEffect");
        game.PressKey(Key.Right);
        game.Step(2);
        var browser = Scenes.Find<changeEffects.changeEffects>()!;
        Assert.Equal(("Shatter", 1), (browser.guiTextLink.Value, Scenes.FindAll<AutoDisableParticleSystemHelper>().Count));
        Assert.True(Camera.Main!.WorldToScreen(browser.currentObject!.Position.XY).Length() < 200);

        var target = Scenes.Find<Damageable.Damageable>()!;
        for (int strike = 1; strike <= 3; strike++)
        {
            game.Tap("Strike");
            game.Run(0.5f);
            // Each strike takes 0.3, so the bar shows 0.7, 0.4 and 0.1. The fourth would go below
            // zero, and the target fills up again instead.
            Assert.Equal(1 - 0.3f * strike, target.ProgressBar.FillAmount, 0.001f);
        }
        game.Tap("Strike");
        game.Run(0.5f);
        Assert.Equal(1, target.ProgressBar.FillAmount);

        game.Tap("Close");
        game.Step();
        Assert.Empty(Scenes.FindAll<AutoDisableParticleSystemHelper>());
        Assert.True(game.CanTap("PlayBtn"));
    }

    [Fact]
    public void A_save_brings_back_what_a_reset_took()
    {
        var game = WithPanel("one");
        game.Tap("Save");
        string saved = Device.ReadFile(SaveName)!;
        // Every value ends its line, so counting line breaks counts values. A value added to the
        // save has to be added to Lines too.
        Assert.Equal(Lines, saved.Count(letter => letter == '\n'));

        // Set after the save and just before the reset, to show that a reset leaves it alone.
        GlobalValue.RemoveAds = true;
        game.Tap("Reset progress");
        game.Run(0.5f);
        // The starter units come back with the next run, not with this visit.
        Assert.Equal((0, true, 0), (GlobalValue.LevelPass, GlobalValue.RemoveAds, GlobalValue.GetHeroIsUnlocked("Maria")));

        Players.SkipTutorial();
        Scenes.Load("Menu");
        game.Step(3);
        OpenPanel(game, "one");
        game.Tap("Load");
        game.Step(3);
        game.Tap("Close"); // The calendar, which opens by itself on a reward that is waiting.
        OpenPanel(game, "one");
        game.Tap("Save");
        // Saving again after the load and comparing the texts checks every stored value at once.
        Assert.Equal(saved, Device.ReadFile(SaveName));
    }

    /// <summary>
    /// The rows cover too few lines, a bad value, a missing file, and a name with characters that
    /// are not allowed.
    /// </summary>
    [Theory]
    [InlineData("short", "lines"), InlineData("malformed", "is not a number"), InlineData("missing", "no save"), InlineData("../one", "only letters")]
    public void A_bad_load_changes_nothing_and_says_why(string name, string reason)
    {
        var game = WithPanel(name);
        Device.TryWriteFile("Brackwend/Save-short.txt", "0\n0\n0\n0\n0\n0\n0\n1\n5\n");
        // The number of lines is right and only the last is bad, so a load that applied values as
        // it read them would already have changed the progress.
        Device.TryWriteFile("Brackwend/Save-malformed.txt", string.Concat(Enumerable.Repeat("0\n", Lines - 1)) + "x\n");
        game.Tap("Load");
        Assert.True(game.Sees(reason));
        Assert.Equal(112, GlobalValue.LevelPass);
    }

    static TestGame WithPanel(string saveName)
    {
        var game = TestGame.AtHome(Players.LateGame, developer: true);
        OpenPanel(game, saveName);
        return game;
    }

    /// <summary>
    /// The short run lets the panel open before its name field is tapped, and the tap has to come
    /// before the typing.
    /// </summary>
    static void OpenPanel(TestGame game, string saveName)
    {
        game.Tap("DeveloperBtn");
        game.Run(0.3f);
        game.Tap("SaveName");
        game.Type(saveName);
    }
}
