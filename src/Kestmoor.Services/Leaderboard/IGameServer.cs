namespace Kestmoor.Services;

/// <summary>The game server: device sessions, the realtime socket and the leaderboard.</summary>
public interface IGameServer
{
    /// <summary>Signs the device in, creating its account when it has none.</summary>
    Task<GameSession> SignInDeviceAsync(string deviceId, RetryPolicy? retry = null);

    /// <summary>The session that two stored tokens stand for, or null when they cannot be read.</summary>
    GameSession? RestoreSession(string authToken, string refreshToken);

    Task<GameSession> RefreshSessionAsync(GameSession session, RetryPolicy? retry = null);

    Task<IGameSocket> ConnectSocketAsync(GameSession session, bool appearOnline, TimeSpan timeout, string language);

    Task<Account> GetAccountAsync(GameSession session);

    Task<LeaderboardRecord> WriteRecordAsync(GameSession session, string board, ScoreEntry entry, CancellationToken cancel);

    Task<IReadOnlyList<LeaderboardRecord>> ListTopAsync(GameSession session, string board, int limit, CancellationToken cancel);

    Task<IReadOnlyList<LeaderboardRecord>> ListAroundOwnerAsync(GameSession session, string board, int limit, CancellationToken cancel);
}
