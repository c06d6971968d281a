/*
 * Checks when progress goes to the cloud document and what a restore takes from it, on fake
 * services. Each test starts at the home screen and signs in; if a document is already stored, the
 * game asks whether to keep the device's progress or load the cloud's. Minimising sets off a save
 * once saving is on, so the count of writes shows whether it is. AtTheChoice brings the restore
 * tests to that question.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class CloudSaveTests
{
    const string Document = "users/player-1";

    /// <summary>
    /// The cloud copy begins as the device's own data, so only the fields that a test names can
    /// differ or be refused.
    /// </summary>
    static TestGame AtTheChoice(params (string Field, object? Value)[] cloud)
    {
        var game = TestGame.AtHome(() =>
        {
            (GlobalValue.LevelPass, GlobalValue.SavedGems, GlobalValue.UserName) = (7, 500, "Ann");
            GlobalValue.LevelStar(1, 3);
        });
        var document = game.Services.Documents.Stored[Document] = GPGManager.GetAllData();
        foreach (var (field, value) in cloud) document[field] = value;
        game.PressSignIn();
        game.Run(3);
        return game;
    }

    [Fact]
    public void Nothing_is_saved_until_the_player_signs_in_nor_after_they_sign_out()
    {
        var game = TestGame.AtHome();
        Assert.Equal("auth-code", game.Services.CloudCore.LinkedCode);
        game.MinimiseAndReturn();
        Assert.Equal(0, game.Services.Documents.Writes);

        game.PressSignIn();
        game.Run(3);
        game.MinimiseAndReturn();
        var document = game.Services.Documents.Stored[Document];
        // 483 fixed fields and five for each defender: a new fixed field changes the 483, while a
        // new defender is counted by itself.
        Assert.Equal(483 + 5 * HeroDockManager.GetAllDefenders().Count, document.Count);
        Assert.Equal([5L, "00000", true, 0L], new[] { "SpinedinDay", "weekClaimedChests", "isSound", "AchievementUpgradeHero_13Progress" }
            .Select(field => document[field]));

        game.Tap("Sign Out");
        game.MinimiseAndReturn();
        Assert.Equal(1, game.Services.Documents.Writes);
    }

    [Theory]
    [InlineData("network", "Check Your Internet Connection And Try Again")]
    [InlineData("code", "Sign In Failed")]
    [InlineData("account", "Sign In Error")]
    [InlineData("read", "Failed to Load Data")]
    public void A_sign_in_that_fails_says_so_and_leaves_the_player_signed_out(string failing, string message)
    {
        var game = TestGame.AtHome();
        game.Services.Network.IsReachable = failing != "network";
        game.Services.Identity.AuthCode = failing == "code" ? "" : "code";
        game.Services.Accounts.Failing = failing == "account";
        game.Services.Documents.Failing = failing == "read";
        game.PressSignIn();
        game.Run(0.5f);
        Assert.True(game.Sees(message));
        Assert.False(GameMode.AlreadySignedIn);
    }

    [Fact]
    public void The_cloud_is_left_alone_during_the_read_and_the_choice_even_across_a_change_of_scene()
    {
        var game = TestGame.AtHome();
        var documents = game.Services.Documents;
        documents.Stored[Document] = new() { ["Coin"] = 999L };
        documents.Holding = true;
        game.PressSignIn();
        // The read is still held at this minimise, and the question is open at the later one. A
        // write at either moment would replace the 999 coins before the player has chosen.
        game.MinimiseAndReturn();
        Scenes.Load("Menu");
        game.Run(1);
        documents.Release();
        game.Run(1);
        game.MinimiseAndReturn();
        Assert.Equal(0, documents.Writes);

        game.Tap("Keep This Device");
        // The second answer has to do nothing: had it loaded the cloud, the device would hold 999
        // coins instead of 200.
        game.Tap("Load From Cloud");
        game.Run(1.2f);
        Assert.Equal((1, 200L, 200), (documents.Writes, documents.Stored[Document]["Coin"], GlobalValue.SavedCoins));
        Assert.Null(Scenes.Find<LoadDataPopup>());
    }

    [Fact]
    public void A_restore_takes_the_clouds_values_but_keeps_the_name_the_better_stars_and_what_the_cloud_lacks()
    {
        // A null Coin counts as lacking, so 200 coins stay, but a zero Gem is a value and replaces
        // the 500. Level 1 keeps its 3 stars against 1, and level 2 gains 2.
        var game = AtTheChoice(
            ("LevelReached", 4L), ("Gem", 0L), ("Coin", null), ("UserName", "Bo"), ("LevelStars1", 1L), ("LevelStars2", 2L));
        Assert.True(game.Sees("Level : 7") && game.Sees("Level : 4"));
        // A slow read lets the player open a panel that stops time before the choice appears.
        Scenes.Find<Challenges>(includeHidden: true)!.ontrue();
        game.Tap("Load From Cloud");
        game.Run(4);

        Assert.Equal(1, Time.Scale);
        Assert.Equal((4, 0, 200, "Ann"), (GlobalValue.LevelPass, GlobalValue.SavedGems, GlobalValue.SavedCoins, GlobalValue.UserName));
        Assert.Equal((3, 2), (GlobalValue.LevelStar(1), GlobalValue.LevelStar(2)));
        Assert.Null(Scenes.Find<LoadDataPopup>());
        game.MinimiseAndReturn();
        Assert.Equal(1, game.Services.Documents.Writes);
    }

    /// <summary>
    /// Each value has the wrong type or lies outside what its field takes; 1L &lt;&lt; 40, for one,
    /// is too large for an int.
    /// </summary>
    [Theory]
    [InlineData("CurrentTurret", 4L), InlineData("CurrentAvatar", 12L), InlineData("Gem", -1L), InlineData("Coin", 1L << 40)]
    [InlineData("isSound", 1L), InlineData("weekClaimedChests", "0"), InlineData("LevelStars299", "three")]
    public void One_unusable_field_refuses_the_whole_restore(string field, object value)
    {
        var game = AtTheChoice(("LevelReached", 4L), (field, value));
        game.Tap("Load From Cloud");
        Assert.True(game.Sees(LoadDataPopup.RefusedText));
        // LevelReached is valid here, so a level still at 7 shows that good fields are not applied
        // beside a bad one.
        Assert.Equal((7, ""), (GlobalValue.LevelPass, GlobalValue.GPGUserId));
    }
}
