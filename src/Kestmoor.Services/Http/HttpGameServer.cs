/*
 * Turns game-server calls into requests on the shared ServerChannel. Sign-in and refresh both post
 * a credential through RequestSessionAsync, which hands the returned tokens to RestoreSession to
 * read the user and the expiry out of the access token. The GameSession is kept by the caller, not
 * here, and its AuthToken goes with the socket, account and leaderboard calls. Only sign-in and
 * refresh can be retried.
 */
using System.Buffers.Text;
using System.Text.Json;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The game server's sessions, socket and leaderboard.</summary>
public sealed class HttpGameServer(ServerChannel server, HttpPlayerIdentity player) : IGameServer
{
    /// <summary>
    /// The client keys are fetched inside the retried request, so an unreachable server at either
    /// step uses up one retry, and each try asks for the server key again.
    /// </summary>
    public Task<GameSession> SignInDeviceAsync(string deviceId, RetryPolicy? retry = null) => RetryAsync(retry, async () =>
        await RequestSessionAsync(Protocol.DeviceSignIn, new DeviceCredential(deviceId, (await player.GetClientKeysAsync()).ServerKey)));

    public Task<GameSession> RefreshSessionAsync(GameSession session, RetryPolicy? retry = null) =>
        RetryAsync(retry, () => RequestSessionAsync(Protocol.SessionRefresh, new Credential(session.RefreshToken)));

    public GameSession? RestoreSession(string authToken, string refreshToken)
    {
        // Exactly three parts between dots are needed, so "a.b" gives null. Control characters are
        // refused because the token later goes into a request header, which cannot hold a line
        // break.
        if (authToken.Split('.') is not [_, var payload, _] || authToken.Any(char.IsControl)) return null;
        try
        {
            // Exp counts seconds from the start of 1970 in UTC, so 86400 means 2 January 1970. An
            // expired token still gives a session; HasExpired is there to tell.
            return JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload), Protocol.Json) is { } claims
                ? new GameSession(authToken, refreshToken, claims.Sub, claims.Name, DateTime.UnixEpoch.AddSeconds(claims.Exp))
                : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentOutOfRangeException)
        {
            // The range error comes from AddSeconds, when Exp lies beyond what a DateTime can
            // hold.
            return null;
        }
    }

    public async Task<IGameSocket> ConnectSocketAsync(GameSession session, bool appearOnline, TimeSpan timeout, string language)
    {
        string path = $"{Protocol.Socket}?online={appearOnline}&lang={Uri.EscapeDataString(language)}";
        return new GameSocket(await server.OpenSocketAsync(path, session.AuthToken, timeout));
    }

    public Task<Account> GetAccountAsync(GameSession session) =>
        server.JsonAsync<Account>(HttpMethod.Get, Protocol.SessionAccount, token: session.AuthToken);

    public Task<LeaderboardRecord> WriteRecordAsync(GameSession session, string board, ScoreEntry entry, CancellationToken cancel) =>
        server.JsonAsync<LeaderboardRecord>(HttpMethod.Put, PathOf(board, "record"), entry, session.AuthToken, cancel);

    public Task<IReadOnlyList<LeaderboardRecord>> ListTopAsync(GameSession session, string board, int limit, CancellationToken cancel) =>
        ListAsync(session, PathOf(board, "top"), limit, cancel);

    public Task<IReadOnlyList<LeaderboardRecord>> ListAroundOwnerAsync(
        GameSession session, string board, int limit, CancellationToken cancel) => ListAsync(session, PathOf(board, "around"), limit, cancel);

    static string PathOf(string board, string part) => $"{Protocol.Leaderboards}/{Uri.EscapeDataString(board)}/{part}";

    async Task<IReadOnlyList<LeaderboardRecord>> ListAsync(GameSession session, string path, int limit, CancellationToken cancel)
    {
        path += $"?limit={limit}";
        var records = await server.JsonAsync<LeaderboardRecord?[]>(HttpMethod.Get, path, null, session.AuthToken, cancel);
        // Rows that came as null are dropped, and Take keeps to the caller's limit even when the
        // server sends more.
        return [.. records.OfType<LeaderboardRecord>().Take(limit)];
    }

    async Task<GameSession> RequestSessionAsync(string path, object credential)
    {
        var grant = await server.JsonAsync<Grant>(HttpMethod.Post, path, credential);
        // BadAnswer is not a failure that RetryAsync repeats, so an unreadable token surfaces at
        // once.
        return RestoreSession(grant.AccessToken, grant.RefreshToken)
            ?? throw new ServiceException(ServiceFailure.BadAnswer, "The session token could not be read.");
    }

    static async Task<GameSession> RetryAsync(RetryPolicy? retry, Func<Task<GameSession>> request)
    {
        for (int retries = 0; ; retries++)
        {
            try
            {
                return await request();
            }
            catch (ServiceException error) when (error.Failure == ServiceFailure.Unreachable && retries < retry?.MaxRetries)
            {
                // The wait doubles each time: a BaseDelay of 1 s with 3 retries waits 1, 2 and 4
                // s, and the fourth failure is thrown. Without a policy the comparison with null
                // is false, so the first failure is thrown.
                await Task.Delay(retry!.BaseDelay * (1 << retries));
            }
        }
    }

    sealed record Claims(string Sub, string Name, long Exp);
}
