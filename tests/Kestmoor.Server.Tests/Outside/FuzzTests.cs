using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Wire;
using Xunit.Abstractions;

namespace Kestmoor.Server.Tests;

/// <summary>
/// Random bodies, headers and query strings at every endpoint of the server as its README starts it: none may answer 500. Flooding is
/// another test's, so the allowances are raised and every request reaches its endpoint.
/// </summary>
public sealed class FuzzTests(ITestOutputHelper output) : OutsideTest(
    "--Limits:RequestsPerAddress:Burst", "1000000", "--Limits:RequestsPerPlayer:Burst", "1000000",
    "--Limits:EventsPerPlayer:Burst", "1000000", "--Limits:NewIdentities:Burst", "1000000")
{
    const int Requests = 2000;
    const int Seed = 17;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    static readonly string[] ContentTypes =
    [
        "application/json", "application/json; charset=bogus", "application/json; charset=\"utf-8\"", "application/json; charset=utf-16",
        "application/json; charset=", "application/json;;;", "text/plain", "application/x-www-form-urlencoded",
        "multipart/form-data; boundary=x", "multipart/form-data", "application/xml", "*/*", "", "; charset=bogus",
        "application/merge-patch+json; charset=latin1",
    ];

    [Fact]
    public async Task A_charset_that_nobody_knows_is_refused_at_every_endpoint_that_reads_json()
    {
        string[] paths =
        [
            Protocol.PlayerSignIn, Protocol.AccountSignIn, Protocol.AccountRefresh, Protocol.CoreSignIn, Protocol.DeviceSignIn,
            Protocol.SessionRefresh, Protocol.Events, $"{Stranger.Board}/record",
        ];
        foreach (string path in paths)
        {
            using var content = new StringContent("""{"value":"x"}""");
            content.Headers.Remove("Content-Type");
            content.Headers.TryAddWithoutValidation("Content-Type", "application/json; charset=bogus");
            using var answer = await Stranger.Http.PostAsync(path, content);
            Assert.Equal(HttpStatusCode.UnsupportedMediaType, answer.StatusCode);
        }
    }

    [Fact]
    public async Task A_settings_file_that_cannot_be_read_serves_the_defaults_and_is_logged()
    {
        string[] unreadable = ["{not json", "[1, 2]", "", "{\"version_controls\": ", "\u00ff\u00fe{"];
        foreach (string text in unreadable)
        {
            File.WriteAllText(Path.Combine(Root.FullName, "remote-settings.json"), text);
            using var answer = await Stranger.Http.GetAsync(Protocol.Settings);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("{}", await answer.Content.ReadAsStringAsync());
        }

        int Logged() => Server.Log.Split("remote-settings.json cannot be read").Length - 1;
        Assert.True(SpinWait.SpinUntil(() => Logged() == unreadable.Length, TimeSpan.FromSeconds(10)), Server.Log);
    }

    [Fact]
    public async Task Random_requests_at_every_endpoint_get_no_500()
    {
        var (player, account, session) = await Stranger.MakeUpAsync();
        var random = new Random(Seed);
        string[] tokens = [player.AccessToken, account.AccessToken, session.AccessToken, account.RefreshToken, session.RefreshToken];
        (HttpMethod Method, string Path)[] endpoints =
        [
            (HttpMethod.Post, Protocol.PlayerSignIn), (HttpMethod.Post, Protocol.AuthCode), (HttpMethod.Get, Protocol.ClientKeys),
            (HttpMethod.Post, Protocol.AccountSignIn), (HttpMethod.Post, Protocol.AccountRefresh), (HttpMethod.Post, Protocol.CoreSignIn),
            (HttpMethod.Post, Protocol.CoreLink), (HttpMethod.Delete, Protocol.CoreLink),
            (HttpMethod.Get, $"{Protocol.Documents}/users/{account.UserId}"),
            (HttpMethod.Put, $"{Protocol.Documents}/users/{account.UserId}"),
            (HttpMethod.Put, $"{Protocol.Documents}/users/%00%ff"), (HttpMethod.Post, Protocol.DeviceSignIn),
            (HttpMethod.Post, Protocol.SessionRefresh), (HttpMethod.Get, Protocol.SessionAccount), (HttpMethod.Get, Protocol.Socket),
            (HttpMethod.Put, $"{Stranger.Board}/record"), (HttpMethod.Get, $"{Stranger.Board}/top"),
            (HttpMethod.Get, $"{Stranger.Board}/around"), (HttpMethod.Post, Protocol.Rank), (HttpMethod.Get, Protocol.Rank),
            (HttpMethod.Head, Protocol.Time), (HttpMethod.Get, Protocol.Settings),
            (HttpMethod.Post, Protocol.Events), (HttpMethod.Patch, Protocol.Events),
        ];

        var statuses = new Dictionary<int, int>();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Requests && clock.Elapsed < Patience; i++)
        {
            var (method, path) = endpoints[random.Next(endpoints.Length)];
            // A connection of its own, so that a body that the server left unread cannot spoil the next request.
            using var request = new HttpRequestMessage(method, path + Query(random)) { Content = Body(random) };
            request.Headers.ConnectionClose = true;
            request.Headers.TryAddWithoutValidation("Authorization", random.Next(4) switch
            {
                0 => "",
                1 => "Bearer " + tokens[random.Next(tokens.Length)],
                2 => "Bearer " + Mangle(random, tokens[random.Next(tokens.Length)]),
                _ => Pick(random, ["Basic eDp5", "Bearer", "Bearer  ", "bearer " + tokens[0], "Bearer " + new string('x', 8000)]),
            });
            if (random.Next(4) == 0)
                request.Headers.TryAddWithoutValidation(Pick(random, ["Accept-Charset", "X-Forwarded-For", "Accept", "Expect"]), Ascii(random, 40));
            if (request.Content is { } content && random.Next(3) == 0)
            {
                content.Headers.Remove("Content-Type");
                content.Headers.TryAddWithoutValidation("Content-Type", Pick(random, ContentTypes));
            }

            string sent = $"Request {i} of seed {Seed}: {method} {request.RequestUri} {request.Headers} {request.Content?.Headers}";
            using var answer = await SendAsync(request, sent);
            int status = (int)answer.StatusCode;
            statuses[status] = statuses.GetValueOrDefault(status) + 1;
            Assert.True(status < 500, $"{sent} answered {status}");
        }

        output.WriteLine(string.Join(", ", statuses.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}")));
        Assert.True(statuses.Values.Sum() == Requests, $"Only {statuses.Values.Sum()} requests in {Patience}");
        bool reachedHandlers = statuses.Keys.Any(status => status < 300) && statuses.Keys.Count(status => status >= 400) > 3;
        Assert.True(reachedHandlers, string.Join(", ", statuses));
    }

    async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, string sent)
    {
        try
        {
            return await Stranger.Http.SendAsync(request);
        }
        catch (HttpRequestException error)
        {
            throw new InvalidOperationException($"{sent} got no answer", error);
        }
    }

    static T Pick<T>(Random random, T[] choices) => choices[random.Next(choices.Length)];

    static string Text(Random random, int length) =>
        new([.. Enumerable.Range(0, random.Next(length)).Select(_ => (char)Pick(random, [random.Next(32, 127), random.Next(0, 0x3000)]))]);

    static string Ascii(Random random, int length) =>
        new([.. Enumerable.Range(0, random.Next(length)).Select(_ => (char)random.Next(32, 127))]);

    static string Mangle(Random random, string token)
    {
        var chars = token.ToCharArray();
        for (int i = random.Next(1, 4); i > 0; i--) chars[random.Next(chars.Length)] = (char)random.Next(33, 127);
        return new string(chars);
    }

    static string Query(Random random) => random.Next(3) switch
    {
        0 => "",
        1 => "?limit=" + Pick(random, ["-1", "0", "1", "20", "100", "101", "99999999999", "abc", "", "1e3", "%zz", "%00", "1&limit=2"]),
        _ => $"?{Uri.EscapeDataString(Text(random, 20))}={Uri.EscapeDataString(Text(random, 20))}{Pick(random, ["", "&&&", "&=", "#x"])}",
    };

    static HttpContent? Body(Random random)
    {
        string? text = random.Next(8) switch
        {
            0 => null,
            1 => Text(random, 200),
            2 => JsonSerializer.Serialize(RandomValue(random, 3)),
            3 => JsonSerializer.Serialize(RandomValue(random, 3))[..^1],
            4 => Uri.EscapeDataString(
                Stranger.ScoreToken(Text(random, 10), Text(random, 10), Pick(random, ["1", "-1", "x", "99999999999", ""]), "secret")),
            5 => string.Join('.', Enumerable.Range(0, random.Next(5)).Select(_ => Base64(Text(random, 30)))),
            _ => JsonSerializer.Serialize(RealShape(random)),
        };
        if (text is null) return random.Next(2) == 0 ? null : new ByteArrayContent(RandomBytes(random));
        return new StringContent(text, Encoding.UTF8, "application/json");
    }

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    static byte[] RandomBytes(Random random)
    {
        var bytes = new byte[random.Next(1, 3000)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The members that the endpoints read, with values of any kind.</summary>
    static Dictionary<string, object?> RealShape(Random random)
    {
        string[] members =
            ["value", "deviceId", "serverKey", "writer", "sequence", "fields", "score", "subscore", "metadata", "name", "parameters"];
        return members.Where(_ => random.Next(3) > 0).ToDictionary(member => member, _ => RandomValue(random, 2));
    }

    static object? RandomValue(Random random, int depth) => random.Next(depth > 0 ? 9 : 6) switch
    {
        0 => null,
        1 => random.Next(2) == 0,
        2 => Pick<object>(random, [0, -1, long.MaxValue, long.MinValue, 1e308, 0.5, 451, 452]),
        3 => Text(random, 50),
        4 => new string('x', random.Next(2) == 0 ? 100 : 70_000),
        5 => "",
        6 => Enumerable.Range(0, random.Next(4)).Select(_ => RandomValue(random, depth - 1)).ToArray(),
        _ => Enumerable.Range(0, random.Next(4)).ToDictionary(n => Text(random, 8) + n, _ => RandomValue(random, depth - 1)),
    };
}
