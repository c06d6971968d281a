/*
 * Issues sessions, keeps one score entry per user name and counts sign-ins, record writes and open
 * sockets. Sign-in and refresh both go through Issue, which remembers each session so that
 * RestoreSession can find it. The leaderboard calls rank Entries afresh through Ranked, so entries
 * put there directly count at once. The board name is ignored, as there is a single board.
 */
using System.Globalization;
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A game server with one leaderboard, on which every device signs in as <see cref="Player"/>.</summary>
public sealed class FakeGameServer(INetwork network, FakeTime time) : FakeRemote(network), IGameServer
{
    public const string Player = "local-player";

    readonly Dictionary<string, GameSession> issued = [];

    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromDays(7);
    public bool RefusesRefresh { get; set; }
    public int SignIns { get; private set; }
    public int RecordWrites { get; private set; }
    public int OpenSockets { get; private set; }

    /// <summary>The leaderboard, by user name.</summary>
    public Dictionary<string, ScoreEntry> Entries { get; } = [];

    public Task<GameSession> SignInDeviceAsync(string deviceId, RetryPolicy? retry = null) => Answer(() =>
    {
        SignIns++;
        return Issue();
    });

    /// <summary>
    /// Looks up the auth token alone and gives null for one that was not issued here. An expired
    /// session is returned too, with its expiry time for the caller to judge.
    /// </summary>
    public GameSession? RestoreSession(string authToken, string refreshToken) => issued.GetValueOrDefault(authToken);

    public Task<GameSession> RefreshSessionAsync(GameSession session, RetryPolicy? retry = null) =>
        Answer(() => RefusesRefresh ? throw new ServiceException(ServiceFailure.Unauthorized, "The refresh token has expired.") : Issue());

    public Task<IGameSocket> ConnectSocketAsync(GameSession session, bool appearOnline, TimeSpan timeout, string language) =>
        Answer<IGameSocket>(() => new Socket(this));

    public Task<Account> GetAccountAsync(GameSession session) => Answer(() => new Account(session.UserId, session.UserName));

    public Task<LeaderboardRecord> WriteRecordAsync(GameSession session, string board, ScoreEntry entry, CancellationToken cancel) =>
        Answer(() =>
        {
            RecordWrites++;
            Entries[session.UserName] = entry;
            // First cannot come up empty, because the entry was stored under this name just above.
            return Ranked().First(record => record.UserName == session.UserName);
        });

    public Task<IReadOnlyList<LeaderboardRecord>> ListTopAsync(GameSession session, string board, int limit, CancellationToken cancel) =>
        Answer<IReadOnlyList<LeaderboardRecord>>(() => [.. Ranked().Take(limit)]);

    public Task<IReadOnlyList<LeaderboardRecord>> ListAroundOwnerAsync(
        GameSession session, string board, int limit, CancellationToken cancel) => Answer<IReadOnlyList<LeaderboardRecord>>(() =>
    {
        var all = Ranked();
        int own = all.FindIndex(record => record.UserName == session.UserName);
        // Centres the window on the owner and shifts it up near the end: with 10 records, limit 5
        // and index 8, it starts at 5 rather than 6. A negative start skips nothing, so an owner
        // near the top, or one without a record, gets the first rows.
        return [.. all.Skip(Math.Min(own - limit / 2, all.Count - limit)).Take(limit)];
    });

    GameSession Issue()
    {
        // Sessions are not removed from issued, so its count gives each token a new number:
        // auth-0, then auth-1.
        var session = new GameSession($"auth-{issued.Count}", $"refresh-{issued.Count}", "user-1", Player, time.UtcNow + SessionLifetime);
        return issued[session.AuthToken] = session;
    }

    /// <summary>
    /// Subscore decides between equal scores. Full ties keep the dictionary's order and still get
    /// different ranks, as the rank is the position plus one.
    /// </summary>
    List<LeaderboardRecord> Ranked() =>
    [
        .. Entries.OrderByDescending(entry => (entry.Value.Score, entry.Value.Subscore)).Select((entry, index) =>
            new LeaderboardRecord(entry.Key, Text(index + 1), Text(entry.Value.Score), Text(entry.Value.Subscore), entry.Value.Metadata)),
    ];

    static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    sealed class Socket : IGameSocket
    {
        /// <summary>
        /// Null once disposed, so a second Dispose does not lower OpenSockets again.
        /// </summary>
        FakeGameServer? server;

        public Socket(FakeGameServer server)
        {
            this.server = server;
            server.OpenSockets++;
        }

        /// <summary>
        /// Follows the server's state at the moment of asking, so an undisposed socket reads as
        /// connected again once the server is back up.
        /// </summary>
        public bool IsConnected => server is { IsUp: true };

        public void Dispose()
        {
            if (server is not null) server.OpenSockets--;
            server = null;
        }
    }
}
