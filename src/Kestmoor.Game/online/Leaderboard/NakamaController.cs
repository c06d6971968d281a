using System.Globalization;
using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The game's client of the game server: it stays connected, and keeps the player's leaderboard record up to date.</summary>
public sealed partial class NakamaController : Component
{
    const float WriteEverySeconds = 60;
    const float ReconnectSeconds = 10;

    public static NakamaController ins = null!;

    /// <summary>The answer of the last connection attempt that finished.</summary>
    public static bool nakaConnected;

    public readonly GameConnection _connection = new();

    /// <summary>Milliseconds after which a write or a listing is given up.</summary>
    public int timeout = 10000;

    public string nakamaId = "ZovuvAvozedi_SET";

    static IGameServer Server => World.Service<IGameServer>();

    public static void GetScoreAndSubscore(out int score, out int subScore)
    {
        score = 1 + Enumerable.Range(0, GlobalValue.LevelPass + 1).Sum(GlobalValue.LevelStar);
        subScore = Maths.RoundToInt(ExperienceUi.CalculatePower());
    }

    /// <summary>The stored record, or null on any failure.</summary>
    public Task<LeaderboardRecord?> WriteLeaderboardRecordAsync()
    {
        GetScoreAndSubscore(out int score, out int subScore);
        string avatar = GlobalValue.CurrentAvatar.ToString(CultureInfo.InvariantCulture);
        var entry = new ScoreEntry(score, subScore, JsonSerializer.Serialize(new { n = GlobalValue.UserName, p = avatar, f = "280" }));
        return AskAsync((session, cancel) =>
        {
            var write = Server.WriteRecordAsync(session, nakamaId, entry, cancel);
            World.When(write, static ended =>
            {
                if (!ended.IsCompletedSuccessfully) Log.Error($"The leaderboard record was not written: {ended.Reason()}");
            });
            return write;
        });
    }

    /// <summary>The best records, or null on any failure.</summary>
    public Task<IReadOnlyList<LeaderboardRecord>?> ListLeaderboardRecordsAsync(int limit) =>
        ListAsync((session, cancel) => Server.ListTopAsync(session, nakamaId, limit, cancel));

    /// <summary>The records around the player's own, or null on any failure.</summary>
    public Task<IReadOnlyList<LeaderboardRecord>?> ListLeaderboardRecordsAsyncOwner(int limit) =>
        ListAsync((session, cancel) => Server.ListAroundOwnerAsync(session, nakamaId, limit, cancel));

    protected override void OnWake() => Singleton.KeepFirst(this, ref ins);

    protected override void OnStart() => Run(UpdateEventLBEveryFewMinutes());

    protected override void OnDestroy() => _connection.Socket?.Dispose();

    IEnumerable<Wait> UpdateEventLBEveryFewMinutes()
    {
        while (true)
        {
            if (nakaConnected)
            {
                yield return Wait.Seconds(WriteEverySeconds);
                if (nakaConnected) _ = WriteLeaderboardRecordAsync();
            }
            else
            {
                ConnectDevice();
                yield return Wait.Seconds(ReconnectSeconds);
            }
        }
    }

    Task<T?> ListAsync<T>(Func<GameSession, CancellationToken, Task<T>> request) where T : class =>
        _connection.Socket is { IsConnected: true } ? AskAsync(request) : Task.FromResult<T?>(null);

    // Whatever follows the await may run on another thread, so it touches nothing of the game.
    async Task<T?> AskAsync<T>(Func<GameSession, CancellationToken, Task<T>> request) where T : class
    {
        if (_connection.Session is not { } session) return null;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await request(session, deadline.Token).ConfigureAwait(false);
        }
        catch (ServiceException)
        {
            return null;
        }
    }
}
