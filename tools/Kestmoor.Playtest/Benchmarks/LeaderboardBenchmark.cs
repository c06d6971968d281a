using System.Diagnostics;
using Kestmoor.Server;
using Kestmoor.Services;
using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Playtest;

/// <summary>Times the leaderboard's two listings over loopback, on a full board, for a crowd of players who all ask at once.</summary>
public sealed class LeaderboardBenchmark : IBenchmark
{
    const double BudgetMilliseconds = 20;
    const int Records = 100_000;
    const int Players = 8;
    const int WarmUps = 200;
    const int Samples = 500;

    public string Name => "leaderboard";

    public IEnumerable<Measurement> Measure()
    {
        var (top, aroundOwner) = MeasureAsync().GetAwaiter().GetResult();
        foreach (var (listing, times) in ((string, List<double>)[])[("top 100", top), ("around the player", aroundOwner)])
        {
            yield return new($"{listing}, {Players} players at once, 99th percentile", times.Percentile(99), "ms", BudgetMilliseconds);
            yield return new($"{listing}, {Players} players at once, median", times.Percentile(50), "ms");
        }
    }

    /// <summary>Every player's times of each listing, in milliseconds.</summary>
    static async Task<(List<double> Top, List<double> AroundOwner)> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("kestmoor-bench-");
        try
        {
            // Every request passes the limiter, as on a shared server; only the allowances are larger, since no player asks this much.
            var perPlayer = new Allowance { Burst = 2 * (WarmUps + Samples) + 10, Every = TimeSpan.FromSeconds(1) };
            var perAddress = new Allowance { Burst = Players * perPlayer.Burst, Every = TimeSpan.FromSeconds(1) };
            var settings = new ServerSettings
            {
                Data = folder.FullName,
                Limits = new() { RequestsPerPlayer = perPlayer, RequestsPerAddress = perAddress, NewIdentities = perPlayer },
            };
            Fill(settings);
            using var server = new LocalServer(settings);
            var crowd = await Task.WhenAll(Enumerable.Range(0, Players).Select(async player =>
            {
                string own = folder.CreateSubdirectory($"player-{player}").FullName;
                var clients = new ServerClients(new ServerChannel(server.Address), own, NullLogger.Instance);
                return (Clients: clients, Session: await clients.GameServer.SignInDeviceAsync($"the-bench-device-{player}"));
            }));

            try
            {
                // Every player is in last place, as far from the top as the board goes.
                foreach (var (clients, session) in crowd)
                    await clients.GameServer.WriteRecordAsync(session, settings.Leaderboard, new ScoreEntry(1, 0, "{}"), default);
                var top = crowd.Select(player => (Func<Task>)(() =>
                    player.Clients.GameServer.ListTopAsync(player.Session, settings.Leaderboard, 100, default))).ToList();
                var aroundOwner = crowd.Select(player => (Func<Task>)(() =>
                    player.Clients.GameServer.ListAroundOwnerAsync(player.Session, settings.Leaderboard, 20, default))).ToList();

                // Both listings first run until the code of both is compiled for speed, which a server that has run a while is.
                await TimeAsync(top.Zip(aroundOwner, (first, second) => (Func<Task>)(async () =>
                {
                    await first();
                    await second();
                })), WarmUps);
                return (await TimeAsync(top, Samples), await TimeAsync(aroundOwner, Samples));
            }
            finally
            {
                foreach (var (clients, _) in crowd) clients.Dispose();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The board as a server finds it when it starts.</summary>
    static void Fill(ServerSettings settings)
    {
        using var database = new Database(settings);
        database.CreateTables();
        database.Execute("""
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $1)
            INSERT INTO records (owner, score, subscore, metadata)
            SELECT printf('%024d', n), 1 + n * 7919 % 451, n * 104729 % 50000, json_object('n', 'Player_' || n, 'p', '3', 'f', '280')
            FROM numbers
            """, Records);
    }

    /// <summary>Every player asks again as soon as their answer comes, all at once, so many times each.</summary>
    static async Task<List<double>> TimeAsync(IEnumerable<Func<Task>> players, int count)
    {
        var times = await Task.WhenAll(players.Select(async request =>
        {
            var own = new double[count];
            for (int i = 0; i < own.Length; i++)
            {
                long began = Stopwatch.GetTimestamp();
                await request();
                own[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            }

            return own;
        }));
        return [.. times.SelectMany(own => own)];
    }
}
