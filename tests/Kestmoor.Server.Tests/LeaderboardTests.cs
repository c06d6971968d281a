using System.Security.Cryptography;
using System.Text;
using Kestmoor.Services;

namespace Kestmoor.Server.Tests;

public sealed class LeaderboardTests : IDisposable
{
    const string Board = TestServer.Board;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Records_rank_by_score_then_subscore_equal_ones_share_a_rank_in_order_of_seniority_and_the_window_follows_its_owner()
    {
        var client = server.Device("player").GameServer;
        (long Score, long Subscore)[] entries = [(5, 1), (9, 0), (5, 7), (5, 1), (2, 9), (5, 1), (1, 0)];
        List<GameSession> sessions = [];
        foreach (var (score, subscore) in entries)
        {
            var session = await client.SignInDeviceAsync($"a-long-device-id-{sessions.Count}");
            await client.WriteRecordAsync(session, Board, new ScoreEntry(score, subscore, $"p{sessions.Count}"), default);
            sessions.Add(session);
        }

        static string Show(IEnumerable<LeaderboardRecord> rows) => string.Join(' ', rows.Select(row => $"{row.Rank}:{row.Metadata}"));
        Assert.Equal("1:p1 2:p2 3:p0 3:p3 3:p5 6:p4", Show(await client.ListTopAsync(sessions[0], Board, 6, default)));
        Assert.Equal("2:p2 3:p0 3:p3 3:p5 6:p4", Show(await client.ListAroundOwnerAsync(sessions[3], Board, 5, default)));
        Assert.Equal("1:p1 2:p2 3:p0", Show(await client.ListAroundOwnerAsync(sessions[1], Board, 3, default)));
        Assert.Equal("3:p5 6:p4 7:p6", Show(await client.ListAroundOwnerAsync(sessions[6], Board, 3, default)));

        var lowered = await client.WriteRecordAsync(sessions[1], Board, new ScoreEntry(1, 0, "again"), default);
        Assert.Equal(new LeaderboardRecord(sessions[1].UserName, "6", "1", "0", "again"), lowered);
        Assert.Equal("1:p2 2:p0 2:p3 2:p5 5:p4 6:again 6:p6", Show(await client.ListTopAsync(sessions[0], Board, 10, default)));
    }

    [Fact]
    public async Task A_board_that_the_server_finds_when_it_starts_ranks_the_records_that_come_after()
    {
        using (var database = new Database(server.Settings))
        {
            database.CreateTables();
            database.Execute("""
                INSERT INTO records (owner, score, subscore, metadata)
                VALUES (printf('%024d', 1), 9, 5, 'a'), (printf('%024d', 2), 9, 5, 'b'), (printf('%024d', 3), 3, 0, 'c')
                """);
        }

        var client = server.Device("player").GameServer;
        var session = await client.SignInDeviceAsync("a-long-device-id");
        var own = await client.WriteRecordAsync(session, Board, new ScoreEntry(9, 5, "own"), default);
        Assert.Equal("1", own.Rank);
        var top = await client.ListTopAsync(session, Board, 10, default);
        Assert.Equal("1:a 1:b 1:own 4:c", string.Join(' ', top.Select(row => $"{row.Rank}:{row.Metadata}")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(452, 0)]
    [InlineData(long.MaxValue, 0)]
    [InlineData(1, -1)]
    [InlineData(1, 69_401_601)]
    public async Task A_record_beyond_the_campaign_is_refused_and_the_last_real_one_stands(long score, long subscore)
    {
        var client = server.Device("player").GameServer;
        var session = await client.SignInDeviceAsync("a-long-device-id");
        var real = await client.WriteRecordAsync(session, Board, new ScoreEntry(451, 69_401_600, "best"), default);
        foreach (var cheat in (ScoreEntry[])[new(score, subscore, "cheat"), new(7, 0, new string('x', 2000))])
            await Failure.Is(ServiceFailure.Refused, client.WriteRecordAsync(session, Board, cheat, default));
        Assert.Equal([real], await client.ListTopAsync(session, Board, 10, default));
    }

    [Fact]
    public async Task A_session_is_restored_refreshed_and_its_socket_notices_the_server_going()
    {
        var client = server.Device("player").GameServer;
        var session = await client.SignInDeviceAsync("a-long-device-id");
        Assert.Equal(session, client.RestoreSession(session.AuthToken, session.RefreshToken));
        Assert.Null(client.RestoreSession("not.a.token", ""));

        server.Now += TimeSpan.FromDays(8);
        Assert.True(session.HasExpired(server.Now.UtcDateTime));
        await Failure.Is(ServiceFailure.Unauthorized, client.ConnectSocketAsync(session, false, TimeSpan.FromSeconds(30), "en"));
        var renewed = await client.RefreshSessionAsync(session);
        Assert.Equal(session.UserId, (await client.GetAccountAsync(renewed)).UserId);

        using var socket = await client.ConnectSocketAsync(renewed, false, TimeSpan.FromSeconds(30), "en");
        Assert.True(socket.IsConnected);
        server.Stop();
        Assert.True(SpinWait.SpinUntil(() => !socket.IsConnected, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task The_score_service_takes_only_scores_signed_with_its_secret()
    {
        var scores = server.Device("player").Scores;
        string secret = await scores.GetSharedSecretAsync();
        await scores.SubmitAsync(Token("Ann>>>?", "5", secret));
        Assert.Equal("""{"status":200,"result":{"rank":1,"name":"Bo","score":9}}""", await scores.SubmitAsync(Token("Bo", "9", secret)));
        await Failure.Is(ServiceFailure.Unauthorized, scores.SubmitAsync(Token("Cheat", "99", "another secret")));
        await Failure.Is(ServiceFailure.Refused, scores.SubmitAsync(Token("Cheat", "many", secret)));
        foreach (string impossible in (string[])["0", "452", "2147483647", "-5"])
            await Failure.Is(ServiceFailure.Refused, scores.SubmitAsync(Token("Cheat", impossible, secret)));
        await Failure.Is(ServiceFailure.Refused, scores.SubmitAsync("garbage"));
        Assert.Equal(
            """{"status":200,"result":{"topPlayers":[{"rank":1,"name":"Bo","score":9},{"rank":2,"name":"Ann>>>?","score":5}]}}""",
            await scores.GetTopAsync());
    }

    static string Token(string name, string score, string secret)
    {
        static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        string signed = Base64("""{"typ":"JWT","alg":"HS256"}""") + "."
            + Base64($$"""{"name":"{{name}}","uuid":"{{name}}","score":"{{score}}"}""");
        byte[] digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(signed));
        return signed + "." + Base64(Convert.ToHexString(digest));
    }
}
