using System.Net;
using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Wire;

namespace Kestmoor.Server.Tests;

/// <summary>The server on its own, as its README starts it, against a player who makes up keys, tokens and scores.</summary>
public sealed class CheatTests : OutsideTest
{
    [Fact]
    public async Task Made_up_top_scores_are_refused_and_logged_while_real_ones_rank()
    {
        var (player, _, session) = await Stranger.MakeUpAsync();
        var keys = await Stranger.ReadAsync<ClientKeys>(HttpMethod.Get, Protocol.ClientKeys, token: player.AccessToken);

        (long Score, long Subscore, HttpStatusCode Status)[] records =
        [
            (long.MaxValue, 0, HttpStatusCode.UnprocessableEntity),
            (452, 0, HttpStatusCode.UnprocessableEntity),
            (9, long.MaxValue, HttpStatusCode.UnprocessableEntity),
            (0, 0, HttpStatusCode.UnprocessableEntity),
            (7, 1250, HttpStatusCode.OK),
        ];
        foreach (var (score, subscore, status) in records)
        {
            using var answer = await Stranger.SendAsync(
                HttpMethod.Put, $"{Stranger.Board}/record", new ScoreEntry(score, subscore, """{"n":"Ann","p":"4","f":"280"}"""),
                session.AccessToken);
            Assert.Equal(status, answer.StatusCode);
        }

        string topTen = $"{Stranger.Board}/top?limit=10";
        var top = await Stranger.ReadAsync<LeaderboardRecord[]>(HttpMethod.Get, topTen, token: session.AccessToken);
        Assert.Equal(("1", "7", "1250"), (top.Single().Rank, top.Single().Score, top.Single().Subscore));

        string uuid = Stranger.NewKey();
        Task<HttpStatusCode> Submit(string name, string score) => Stranger.SubmitScoreAsync(Stranger.ScoreToken(name, uuid, score, keys.ScoreSecret));
        Assert.Equal(HttpStatusCode.UnprocessableEntity, await Submit("Top", "2147483647"));
        Assert.Equal(HttpStatusCode.UnprocessableEntity, await Submit("Top", "452"));
        Assert.Equal(HttpStatusCode.OK, await Submit("Ann", "7"));
        using var board = JsonDocument.Parse(await Stranger.Http.GetStringAsync(Protocol.Rank));
        var players = board.RootElement.GetProperty("result").GetProperty("topPlayers");
        Assert.Equal("""[{"rank":1,"name":"Ann","score":7}]""", players.GetRawText());

        bool Logged() => Server.Log.Contains("Refused the score 2147483647", StringComparison.Ordinal);
        Assert.True(SpinWait.SpinUntil(Logged, TimeSpan.FromSeconds(10)));
        Assert.Contains("Refused the leaderboard record", Server.Log, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Every_access_check_holds()
    {
        var (player, account, session) = await Stranger.MakeUpAsync();
        var (_, other, _) = await Stranger.MakeUpAsync();
        string own = $"{Protocol.Documents}/users/{account.UserId}", theirs = $"{Protocol.Documents}/users/{other.UserId}";
        string unsigned = account.AccessToken[..(account.AccessToken.LastIndexOf('.') + 1)];
        var fields = new Dictionary<string, object> { ["name"] = "'); DROP TABLE documents; --" };
        var write = new DocumentWrite("w", 1, JsonSerializer.SerializeToElement(fields));

        (HttpMethod Method, string Path, object? Body, string? Token, HttpStatusCode Status)[] requests =
        [
            (HttpMethod.Put, own, write, account.AccessToken, HttpStatusCode.NoContent),
            (HttpMethod.Get, theirs, null, account.AccessToken, HttpStatusCode.Forbidden),
            (HttpMethod.Put, theirs, write, account.AccessToken, HttpStatusCode.Forbidden),
            (HttpMethod.Get, $"{Protocol.Documents}/users/..%2F{account.UserId}", null, account.AccessToken, HttpStatusCode.Forbidden),
            (HttpMethod.Get, $"{Protocol.Documents}/users/{account.UserId}' OR '1'='1", null, account.AccessToken, HttpStatusCode.Forbidden),
            (HttpMethod.Get, own, null, null, HttpStatusCode.Unauthorized),
            (HttpMethod.Get, own, null, unsigned, HttpStatusCode.Unauthorized),
            (HttpMethod.Get, own, null, player.AccessToken, HttpStatusCode.Unauthorized),
            (HttpMethod.Get, own, null, account.RefreshToken, HttpStatusCode.Unauthorized),
            (HttpMethod.Put, $"{Stranger.Board}/record", new ScoreEntry(5, 5, "{}"), account.AccessToken, HttpStatusCode.Unauthorized),
            (HttpMethod.Get, Protocol.ClientKeys, null, session.AccessToken, HttpStatusCode.Unauthorized),
            (HttpMethod.Post, Protocol.SessionRefresh, new Credential(session.AccessToken), null, HttpStatusCode.Unauthorized),
            (HttpMethod.Post, Protocol.DeviceSignIn, new DeviceCredential(Stranger.NewKey(), "guessed"), null, HttpStatusCode.Unauthorized),
            (HttpMethod.Post, Protocol.PlayerSignIn, new Credential("short"), null, HttpStatusCode.BadRequest),
            (HttpMethod.Put, own, new { writer = "w", sequence = 2 }, account.AccessToken, HttpStatusCode.BadRequest),
            (HttpMethod.Get, $"{Stranger.Board}/top?limit=1000", null, session.AccessToken, HttpStatusCode.BadRequest),
        ];
        foreach (var (method, path, body, token, status) in requests)
        {
            using var answer = await Stranger.SendAsync(method, path, body, token);
            Assert.True(status == answer.StatusCode, $"{method} {path}: {(int)answer.StatusCode}");
        }

        using var stored = await Stranger.SendAsync(HttpMethod.Get, own, token: account.AccessToken);
        Assert.Contains("DROP TABLE documents", await stored.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }
}
