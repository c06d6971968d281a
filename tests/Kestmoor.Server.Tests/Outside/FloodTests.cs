using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Kestmoor.Services.Wire;
using Xunit.Abstractions;

namespace Kestmoor.Server.Tests;

/// <summary>One address that asks far more than players do, against the server as its README starts it, with its own limits.</summary>
public sealed class FloodTests(ITestOutputHelper output) : OutsideTest
{
    /// <summary>Room for a row's bookkeeping, and for the database's log (256 KB at most) and its pages that are not full.</summary>
    const long Overhead = 1024, Slack = 1 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly ServerLimits Limits = new();

    [Fact]
    public async Task A_thousand_new_identities_in_a_minute_get_their_allowance_and_the_folder_grows_by_no_more()
    {
        long before = SizeOf(Root);

        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Chunk(1000 / 16).Select(async chunk =>
        {
            List<(HttpStatusCode, string?, Grant?)> seen = [];
            foreach (int _ in chunk.TakeWhile(_ => clock.Elapsed < Patience))
            {
                using var answer = await Stranger.SendAsync(HttpMethod.Post, Protocol.PlayerSignIn, new Credential(Stranger.NewKey()));
                string text = await answer.Content.ReadAsStringAsync();
                var grant = answer.IsSuccessStatusCode ? JsonSerializer.Deserialize<Grant>(text, Protocol.Json) : null;
                seen.Add((answer.StatusCode, answer.Headers.RetryAfter?.Delta?.ToString(), grant));
            }

            return seen;
        }));
        var flood = clock.Elapsed;
        var all = answers.SelectMany(seen => seen).ToList();
        var players = all.Select(answer => answer.Item3).OfType<Grant>().ToList();

        Assert.True(flood < Patience, $"The flood took {flood}");
        Assert.Equal(1000, all.Count);
        Assert.InRange(players.Count, Limits.NewIdentities.Burst, Limits.NewIdentities.Burst + 1);
        Assert.All(all.Where(answer => answer.Item3 is null), answer =>
        {
            Assert.Equal(HttpStatusCode.TooManyRequests, answer.Item1);
            Assert.NotNull(answer.Item2);
        });

        // Each identity that got in stores the largest document it may, and a little more is refused.
        var fields = new Dictionary<string, string> { ["WishList"] = new('x', Limits.DocumentBytes - 20) };
        foreach (var player in players)
        {
            var code = await PatientlyAsync<Credential>(HttpMethod.Post, Protocol.AuthCode, null, player.AccessToken);
            var account = await PatientlyAsync<Grant>(HttpMethod.Post, Protocol.AccountSignIn, code, null);
            string document = $"{Protocol.Documents}/users/{account.UserId}";
            Assert.Equal(HttpStatusCode.NoContent, await WriteAsync(document, 1, fields, account.AccessToken));
            fields["more"] = new string('x', 100);
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await WriteAsync(document, 2, fields, account.AccessToken));
            fields.Remove("more");
        }

        long allowed = players.Count * (Limits.DocumentBytes + Overhead) + Slack;
        long grown = SizeOf(Root) - before;
        output.WriteLine($"{players.Count} of {all.Count} identities in {flood.TotalSeconds:0.0} s; the folder grew by {grown} bytes");
        Assert.True(grown <= allowed, $"The folder grew by {grown} bytes for {players.Count} identities; the limits allow {allowed}");
    }

    [Fact]
    public async Task A_request_loop_from_one_player_is_held_to_the_players_allowance()
    {
        var (looping, _, _) = await Stranger.MakeUpAsync();
        var (chatty, _, _) = await Stranger.MakeUpAsync();
        long before = SizeOf(Root);

        // Each player's allowance has paid for signing in, so a few less than a burst may get in.
        var clock = Stopwatch.StartNew();
        var keys = await LoopAsync(150, () => Stranger.SendAsync(HttpMethod.Get, Protocol.ClientKeys, token: looping.AccessToken));
        Assert.InRange(keys.Accepted, Limits.RequestsPerPlayer.Burst - 5, Most(Limits.RequestsPerPlayer, clock));

        clock.Restart();
        var parameters = JsonSerializer.SerializeToElement(new { value = new string('x', 2000) });
        var sent = new AnalyticsEvent("ad_impression", parameters);
        var events = await LoopAsync(100, () => Stranger.SendAsync(HttpMethod.Post, Protocol.Events, sent, chatty.AccessToken));
        Assert.InRange(events.Accepted, Limits.EventsPerPlayer.Burst - 5, Most(Limits.EventsPerPlayer, clock));

        Assert.True(clock.Elapsed < Patience);
        long grown = SizeOf(Root) - before, allowed = events.Accepted * (2048 + Overhead) + Slack;
        output.WriteLine($"Client keys: {keys.Accepted} in, {keys.Refused} refused; events: {events.Accepted} in, {events.Refused} refused");
        output.WriteLine($"The folder grew by {grown} bytes");
        Assert.True(grown <= allowed, $"The folder grew by {grown} bytes for {events.Accepted} events; the limits allow {allowed}");
    }

    /// <summary>A burst, and what has come back in the time that the clock has run.</summary>
    static int Most(Allowance allowance, Stopwatch clock) => allowance.Burst + 1 + (int)(clock.Elapsed / allowance.Every);

    static async Task<(int Accepted, int Refused)> LoopAsync(int count, Func<Task<HttpResponseMessage>> send)
    {
        int accepted = 0, refused = 0;
        for (int i = 0; i < count; i++)
        {
            using var answer = await send();
            if (answer.IsSuccessStatusCode) accepted++;
            else
            {
                Assert.Equal(HttpStatusCode.TooManyRequests, answer.StatusCode);
                Assert.True(answer.Headers.RetryAfter?.Delta > TimeSpan.Zero);
                refused++;
            }
        }

        Assert.True(refused > 0);
        return (accepted, refused);
    }

    /// <summary>Asks again while the address is over its allowance, as the game does, and answers with the first other answer.</summary>
    async Task<HttpResponseMessage> PatientlyAsync(HttpMethod method, string path, object? body, string? token)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(TimeSpan.FromSeconds(1)))
        {
            var answer = await Stranger.SendAsync(method, path, body, token);
            if (answer.StatusCode != HttpStatusCode.TooManyRequests || waited.Elapsed > Patience) return answer;
            answer.Dispose();
        }
    }

    async Task<T> PatientlyAsync<T>(HttpMethod method, string path, object? body, string? token)
    {
        using var answer = await PatientlyAsync(method, path, body, token);
        return JsonSerializer.Deserialize<T>(await answer.Content.ReadAsStringAsync(), Protocol.Json)!;
    }

    async Task<HttpStatusCode> WriteAsync(string document, int sequence, Dictionary<string, string> fields, string token)
    {
        var write = new DocumentWrite("w", sequence, JsonSerializer.SerializeToElement(fields));
        using var answer = await PatientlyAsync(HttpMethod.Put, document, write, token);
        return answer.StatusCode;
    }

    static long SizeOf(DirectoryInfo folder) => folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
}
