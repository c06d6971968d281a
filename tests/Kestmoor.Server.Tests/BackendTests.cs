using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Kestmoor.Services.Wire;

namespace Kestmoor.Server.Tests;

public sealed class BackendTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_time_is_the_servers_and_the_settings_follow_their_file()
    {
        var device = server.Device("player");
        Assert.Equal(server.Now.UtcDateTime, await device.Time.GetUtcNowAsync());
        Assert.Empty(await device.Backend.FetchAsync());

        File.WriteAllText(Path.Combine(server.Settings.Data, "remote-settings.json"), """{"base_url":"x","version_controls":{"a":"1"}}""");
        var expected = new Dictionary<string, string> { ["base_url"] = "x", ["version_controls"] = """{"a":"1"}""" };
        Assert.Equal(expected, await device.Backend.FetchAsync());
    }

    [Fact]
    public async Task Events_land_in_their_table_with_their_parameters_in_order()
    {
        await server.Address;
        server.Device("player").Backend.LogEvent("ad_impression", ("value", 0.5), ("currency", "USD"));

        using var database = new Database(server.Settings);
        List<string> Rows() => database.Query(row => row.GetString(0), "SELECT name || parameters FROM events");
        SpinWait.SpinUntil(() => Rows().Count > 0, TimeSpan.FromSeconds(30));
        Assert.Equal(["""ad_impression{"value":0.5,"currency":"USD"}"""], Rows());
    }

    /// <summary>
    /// A day of events, then two days later four times the room that all events may take. The size of the database is measured both
    /// as its files on disk, with the log folded in, which never shrink since SQLite only reuses the pages that it frees, and as the
    /// pages in use.
    /// </summary>
    [Fact]
    public async Task Events_past_their_retention_or_their_room_go_oldest_first_and_the_database_stops_growing()
    {
        const int Room = 64 * 1024, Size = 1000, Count = 4 * Room / Size;
        var plenty = new Allowance { Burst = 100_000, Every = TimeSpan.FromSeconds(1) };
        var limits = new ServerLimits
        {
            EventsPerPlayer = plenty,
            RequestsPerPlayer = plenty,
            RequestsPerAddress = plenty,
            EventBytesPerDay = int.MaxValue,
            EventRetention = TimeSpan.FromDays(1),
            AllEventBytes = Room,
        };
        using var kept = new TestServer { Limits = limits };
        var device = kept.Device("player");
        async Task<string> SignInAsync()
        {
            await device.Identity.SignInAsync();
            return await device.Identity.AsPlayerAsync(Task.FromResult);
        }

        string token = await SignInAsync();
        using var http = new HttpClient { BaseAddress = await kept.Address };
        using var database = new Database(kept.Settings);
        async Task SendAsync(string name)
        {
            var parameters = JsonSerializer.SerializeToElement(new { pad = new string('x', Size - name.Length - 10) });
            using var request = new HttpRequestMessage(HttpMethod.Post, Protocol.Events)
            {
                Content = JsonContent.Create(new AnalyticsEvent(name, parameters), options: Protocol.Json),
            };
            request.Headers.Authorization = new("Bearer", token);
            using var answer = await http.SendAsync(request);
            Assert.Equal(HttpStatusCode.NoContent, answer.StatusCode);
        }

        List<string> Names() => database.Query(row => row.GetString(0), "SELECT name FROM events ORDER BY rowid");
        long Stored() => database.Query(row => row.GetInt64(0), "SELECT sum(length(CAST(name || parameters AS BLOB))) FROM events")[0];
        long InUse() => database.Query(row => row.GetInt64(0), """
            SELECT (page_count - freelist_count) * page_size FROM pragma_page_count, pragma_freelist_count, pragma_page_size
            """)[0];
        long OnDisk()
        {
            database.Query(row => row.GetInt64(0), "PRAGMA wal_checkpoint(TRUNCATE)");
            return new DirectoryInfo(kept.Settings.Data).EnumerateFiles("server.db*").Sum(file => file.Length);
        }

        long empty = InUse();
        for (int i = 0; i < 10; i++) await SendAsync($"yesterday-{i}");
        kept.Now += TimeSpan.FromDays(2);
        token = await SignInAsync();
        await SendAsync("0");
        Assert.Equal(["0"], Names());

        long full = 0;
        for (int i = 1; i < Count; i++)
        {
            await SendAsync($"{i}");
            if (i == Room / Size) full = OnDisk();
        }

        var names = Names();
        Assert.Equal(Enumerable.Range(Count - names.Count, names.Count).Select(i => $"{i}"), names);
        Assert.InRange(Stored(), Room - Size, Room);
        // A row's time, owner and index take a few dozen bytes beside the event; and the log holds up to 64 pages before it is folded in.
        // Beside each event a row holds its time and owner, an index holds them again, and a page takes three such rows.
        Assert.InRange(InUse() - empty, Room, 2 * Room);
        // Pages that a drop frees are filled again, so the file stays the size that it was when the events first filled their room.
        Assert.InRange(OnDisk(), full, full + 8 * 4096);
    }
}
