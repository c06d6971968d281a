/*
 * Works the settings panel, avatar picker, account panel, links and rating prompt by tapping their
 * buttons, then checks what is shown and what is kept. Most tests start at the home screen through
 * TestGame.AtHome. The two link tests build their own GameSetup instead, because they change the
 * device details before the game is created. Rename and PickAvatar wrap the taps that the first
 * test repeats.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_name_and_avatar_take_effect_and_are_kept()
    {
        var game = TestGame.AtHome();
        game.Tap("SettingsBtn");
        foreach (string name in new[] { "SoundSwitch", "MusicSwitch", "VibrationSwitch" }) game.Tap(name);
        Assert.Equal((0f, 0f), (SoundManager.SoundVolume, SoundManager.MusicVolume));
        Rename(game, "<b>Ada</b> of the long hall");
        // A blank name, and below it one made of tags alone, must both leave the earlier name in
        // place.
        Rename(game, "   ");
        Rename(game, "<b></b>");
        game.Tap("Close");
        PickAvatar(game, 4, "Confirm");
        // Closing without Confirm must drop the choice, so avatar 4 is still the one expected
        // after the restart.
        PickAvatar(game, 7, "Close");

        // What is checked from here on has been through a restart, so it shows what was saved and
        // not just what was on screen.
        game = game.Restart();
        game.WaitForHome();
        var shown = Scenes.Find<ExperienceUi>()!.userName;
        // Without its tags the text is "Ada of the long hall", and its first nine characters are
        // "Ada of th".
        Assert.Equal("Ada of th", shown.Value);
        Assert.False(GlobalValue.isSound || GlobalValue.isMusic || GlobalValue.iSvibrate);
        Assert.Same(MainMenuHomeScene.Instance.avatarManager.avatarcons[4].sprite, MainMenuHomeScene.Instance.avatarImage.Sprite);
    }

    [Fact]
    public void The_settings_and_the_cloud_panel_agree_on_the_sign_in_and_say_how_to_sign_in()
    {
        var game = TestGame.AtHome();
        // Opens a panel and checks that the right wording is there and the opposite wording is
        // not. The hint on how to sign in is checked only if one is given, and is expected just
        // while signed out. The panel is closed at the end so that the next home button can be
        // reached.
        void Says(string panel, bool signedIn, string? how = null)
        {
            game.Tap(panel);
            game.Run(0.5f);
            Assert.True(game.Sees(signedIn ? SignInWords.Kept : SignInWords.SignedOut), panel);
            Assert.False(game.Sees(signedIn ? SignInWords.SignedOut : SignInWords.Kept), panel);
            if (how is not null) Assert.Equal(!signedIn, game.Sees(how));
            game.Tap("Close");
        }

        // The game service signs in by itself at start, but the cloud save waits for the player.
        Says("SettingsBtn", signedIn: false, SignInWords.HowFromSettings);
        Says("AccountBtn", signedIn: false);
        game.PressSignIn();
        game.Run(3);
        game.Tap("Close");
        Says("SettingsBtn", signedIn: true, SignInWords.HowFromSettings);
        Says("AccountBtn", signedIn: true);
    }

    [Fact]
    public void Links_open_their_addresses_and_a_missing_one_says_so()
    {
        var setup = new GameSetup { Progress = Players.SkipTutorial };
        setup.Services.Device = setup.Services.Device with { FeedbackAddress = "hello@example.org" };
        var game = new TestGame(setup);
        game.WaitForHome();
        foreach (string name in new[] { "SettingsBtn", "Rate us", "Feedback", "Privacy" }) game.Tap(name);
        // Two addresses for three links: Privacy opens none and shows a message instead. The
        // subject is escaped, with %20 for each space.
        Assert.Equal(
            ["market://details?id=games.kestmoor", "mailto:hello@example.org?subject=Feedback%20from%20KestmoorVidoduz&body="],
            game.Services.Links.Opened);
        Assert.True(game.Sees("no privacy page"));
    }

    [Fact]
    public void Rating_with_no_store_page_says_so()
    {
        var setup = new GameSetup { Progress = Players.SkipTutorial };
        setup.Services.Device = setup.Services.Device with { StorePage = "" };
        var game = new TestGame(setup);
        game.WaitForHome();
        game.Tap("SettingsBtn");
        game.Tap("Rate us");
        Assert.True(game.Sees("no store page"));
    }

    [Theory]
    [InlineData(11, 0, 0, true), InlineData(12, 0, 0, false), InlineData(21, 21, 0, false), InlineData(31, 21, 0, true)]
    [InlineData(31, 1, 0, false), InlineData(11, 0, 7, false)]
    public void A_rating_is_asked_for_at_three_levels_but_not_on_the_way_to_the_next_battle(int won, int answer, int redirect, bool asked)
    {
        TestGame.AtHome(() => (GlobalValue.LevelPass, GlobalValue.RateUS, GlobalValue.Scenes_ReDirect) = (won, answer, redirect));
        Assert.Equal(asked, Scenes.Find<RateUs>() is not null);
        Assert.Equal(0, GlobalValue.Scenes_ReDirect);
    }

    [Fact]
    public void The_rating_gift_is_paid_once_and_closing_the_prompt_does_not_bring_it_back()
    {
        var game = TestGame.AtHome(() => GlobalValue.LevelPass = 11);
        // Rate is pressed twice, yet the gems must equal a single gift, and Later must not undo
        // the stored 1.
        foreach (string name in new[] { "Rate", "Rate", "Later" }) game.Tap(name);
        game.Run(4);
        Assert.Equal((RateUs.Gift, 1), (GlobalValue.SavedGems, GlobalValue.RateUS));
    }

    static void Rename(TestGame game, string name)
    {
        game.Tap("Change name");
        game.Type(name);
        game.Tap("OK");
    }

    static void PickAvatar(TestGame game, int index, string closeWith)
    {
        game.Tap("AvatarBtn");
        game.Run(0.3f);
        // The index follows the order in which the scene lists the avatars, which the first test
        // expects to match avatarManager.avatarcons.
        game.Tap(Scenes.FindAll<AvatarInfo>()[index]);
        game.Tap(closeWith);
    }
}
