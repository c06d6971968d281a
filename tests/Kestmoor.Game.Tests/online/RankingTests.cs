/*
 * Checks the ranking screen, the client that feeds it and the separate score service, all on
 * fakes. Most tests give the player stars, open the screen and compare the visible rows, as "rank
 * name score", with what the fake server holds. Rivals are put straight into the server's entries
 * before the screen opens. The last tests work below the screen: they advance the clock, or make a
 * service fail and count the requests, writes or tokens that follow.
 */
using System.Text;
using Kestmoor.Engine;
using Kestmoor.Playtest.Services;
using Kestmoor.Services;

namespace Kestmoor.Game.Tests;

public sealed class RankingTests
{
    /// <summary>
    /// Levels 1 to 4 get 3, 2, 1 and 1 stars, where Math.Max keeps level 4 from getting none. With
    /// these stars the tests expect a score of 7.
    /// </summary>
    static TestGame WithStars(string name = "Ann") => TestGame.AtHome(() =>
    {
        (GlobalValue.LevelPass, GlobalValue.UserName, GlobalValue.CurrentAvatar) = (3, name, 4);
        for (int level = 1; level <= 4; level++) GlobalValue.LevelStar(level, Math.Max(1, 4 - level));
    });

    static void Open(TestGame game)
    {
        game.Tap("LeaderboardBtn");
        game.Run(4.5f);
    }

    [Fact]
    public void A_name_typed_with_tags_reaches_the_ranking_as_plain_words()
    {
        var game = WithStars("<color=red>Kai</color>");
        Open(game);
        Assert.Contains("1 Kai 7", game.RankingRows);
        Assert.Equal("""{"n":"Kai","p":"4","f":"280"}""", game.Services.GameServer.Entries[FakeGameServer.Player].Metadata);
    }

    [Fact]
    public void The_list_survives_bad_metadata_and_comes_from_its_cache_when_offline()
    {
        var game = WithStars();
        var entries = game.Services.GameServer.Entries;
        entries["a"] = new ScoreEntry(9, 0, "not json");
        // The name loses its tag, its line break becomes a space and it is cut to 24 characters:
        // "a", the space and 22 of the 500 x's. Entry "a", whose metadata is no JSON at all, is
        // shown as "Player".
        entries["b"] = new ScoreEntry(8, 0, $$"""{"n":"<b>a\n{{new string('x', 500)}}","p":"99"}""");
        string[] expected = ["1 Player 9", $"2 a {new string('x', 22)} 8", "3 Ann 7"];
        Open(game);
        Assert.Equal(expected, game.RankingRows);
        Assert.Equal("""{"n":"Ann","p":"4","f":"280"}""", entries[FakeGameServer.Player].Metadata);
        Assert.StartsWith(
            """[{"id":"a","username":"Player","rank":"1","score":"9","subscore":"0","avatar":"0"},""",
            game.Services.Machine.Files["offlineLeaderBoard.json"]);
        Assert.Equal(1, game.Services.GameServer.OpenSockets);

        // The fake machine's files outlive the restart, so the same rows can only come from the
        // stored list.
        game.Services.Network.IsReachable = false;
        game = game.Restart();
        game.WaitForHome();
        Open(game);
        Assert.Equal(expected, game.RankingRows);

        game.Tap("Close");
        // JSON that breaks off counts as no cache at all: the screen opens with its message
        // instead of failing.
        game.Services.Machine.Files["offlineLeaderBoard.json"] = "[{";
        Open(game);
        Assert.Empty(game.RankingRows);
        Assert.True(game.Sees("No ranking yet. Check your connection and come back."));
    }

    [Fact]
    public void A_rank_beyond_the_top_hundred_is_found_and_pinned()
    {
        var game = WithStars();
        // 120 rivals score 50 and 30 score 1, so Ann's 7 comes right after the first group, at
        // rank 121.
        for (int i = 0; i < 150; i++) game.Services.GameServer.Entries[$"rival-{i}"] = new ScoreEntry(i < 120 ? 50 : 1, i, "{}");
        Open(game);
        game.Tap("My Rank");
        game.Tap("Find Me");
        game.Run(6);
        Assert.Equal("121 Ann 7", game.RankingRows.ElementAt(10));

        var ranking = Scenes.Find<Ranking>()!;
        Assert.Equal(800, ranking.Content.Progress * ranking.Content.Range, 0.5);
        // The two bars pin the player's rank when her own row is out of view: the first while the
        // row is further down, the second once it has been scrolled past. At 631 the row itself is
        // visible and neither bar shows; two units less already brings back the first.
        foreach (var (y, below, above) in new[] { (629, true, false), (631, false, false), (1033, false, true) })
        {
            ranking.ChangeYPosition(y);
            game.Step(3);
            Assert.Equal([below, above], ranking.myRank.Select(bar => bar.Active));
        }

        // Rank 121 is not on this page, so it stays pinned below.
        game.Tap("Top 100");
        Assert.Equal([true, false], ranking.myRank.Select(bar => bar.Active));
    }

    /// <summary>
    /// The clock is moved until hoursLeft remain of the session. At 25 hours both tokens are
    /// reused; at 23 the auth token is renewed with the old refresh token. If the server refuses
    /// that, or the stored token can't be read, a new session replaces both.
    /// </summary>
    [Theory]
    [InlineData(25, false, null, "auth-0", "refresh-0")]
    [InlineData(23, false, null, "auth-1", "refresh-0")]
    [InlineData(23, true, null, "auth-1", "refresh-1")]
    [InlineData(25, false, "unreadable", "auth-1", "refresh-1")]
    public void A_stored_session_is_reused_refreshed_or_replaced(int hoursLeft, bool refused, string? stored, string auth, string refresh)
    {
        var game = TestGame.AtHome();
        game.Services.Time.Advance(game.Services.GameServer.SessionLifetime - TimeSpan.FromHours(hoursLeft));
        game.Services.GameServer.RefusesRefresh = refused;
        GlobalValue.NakamaAuthToken = stored ?? GlobalValue.NakamaAuthToken;
        NakamaController.ins.ConnectDevice();
        Assert.True(NakamaController.nakaConnected);
        Assert.Equal((auth, refresh), (GlobalValue.NakamaAuthToken, GlobalValue.NakamaRefreshToken));
    }

    [Fact]
    public void The_client_keeps_trying_and_then_writes_once_a_minute()
    {
        var services = new FakeServices { GameServer = { Failing = true } };
        var game = TestGame.AtHomeWith(new() { Services = services });
        game.FrameSeconds = 0.1f;
        game.Run(25);
        Assert.Equal(3, services.GameServer.Requests);
        services.GameServer.Failing = false;
        game.Run(140);
        Assert.Equal(2, services.GameServer.RecordWrites);
    }

    [Fact]
    public void A_failing_score_service_gets_four_signed_tokens_and_no_more()
    {
        var game = WithStars("A\"nn");
        GlobalValue.LeaderboardScore = 5;
        game.Services.Scores.Failing = true;
        game.Tap("LeaderboardBtn");
        game.FrameSeconds = 0.1f;
        game.Run(60);

        Assert.Equal(4, game.Services.Scores.Submitted.Count);
        string token = game.Services.Scores.Submitted[0];
        string[] parts = [.. token.Split('.').Select(part => Encoding.UTF8.GetString(Convert.FromBase64String(part)))];
        Assert.Equal(["""{"typ":"JWT","alg":"HS256"}""", """{"name":"A\u0022nn","uuid":"test-device","score":"5"}"""], parts[..2]);
        Assert.Matches("^[0-9A-F]{64}$", parts[2]);
    }
}
