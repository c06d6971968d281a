using System.Diagnostics;
using Kestmoor.Server;
using Kestmoor.Services;
using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Playtest;

/// <summary>Times the leaderboard's two listings over loopback, on a full board.</summary>
public sealed class LeaderboardBenchmark : IBenchmark
{
    const double BudgetMilliseconds = 20;
    const int Records = 100_000;
    const int WarmUps = 50;
    const int Samples = 500;

    public string Name => "leaderboard";

    public IEnumerable<Measurement> Measure()
    {
        var (top, aroundOwner) = MeasureAsync().GetAwaiter().GetResult();
        yield return new("top 100, 99th percentile", top, "ms", BudgetMilliseconds);
        yield return new("around the player, 99th percentile", aroundOwner, "ms", BudgetMilliseconds);
    }

    /// <summary>The 99th percentile of each listing, in milliseconds.</summary>
    static async Task<(double Top, double AroundOwner)> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("kestmoor-bench-");
        try
        {
            // Every request passes the limiter, as on a shared server; only the allowance is larger, since no player asks this much.
            var allowance = new Allowance { Burst = 2 * (WarmUps + Samples) + 10, Every = TimeSpan.FromSeconds(1) };
            var settings = new ServerSettings
            {
                Data = folder.FullName,
                Limits = new() { RequestsPerPlayer = allowance, RequestsPerAddress = allowance },
            };
            using var server = new LocalServer(settings);
            using var clients = new ServerClients(new ServerChannel(server.Address), folder.FullName, NullLogger.Instance);
            var session = await clients.GameServer.SignInDeviceAsync("the-bench-device");
            Fill(settings);

            // Last place is the slowest, since a rank is found by counting the records ahead.
            await clients.GameServer.WriteRecordAsync(session, settings.Leaderboard, new ScoreEntry(1, 0, "{}"), default);
            return (
                await PercentileAsync(() => clients.GameServer.ListTopAsync(session, settings.Leaderboard, 100, default)),
                await PercentileAsync(() => clients.GameServer.ListAroundOwnerAsync(session, settings.Leaderboard, 20, default)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Fill(ServerSettings settings)
    {
        using var database = new Database(settings);
        database.Execute("""
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $1)
            INSERT INTO records (owner, score, subscore, metadata)
            SELECT printf('%024d', n), 1 + n * 7919 % 451, n * 104729 % 50000, json_object('n', 'Player_' || n, 'p', '3', 'f', '280')
            FROM numbers
            """, Records);
    }

    static async Task<double> PercentileAsync(Func<Task> request)
    {
        var times = new double[WarmUps + Samples];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            await request();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Skip(WarmUps).Order().ElementAt(Samples * 99 / 100);
    }
}
