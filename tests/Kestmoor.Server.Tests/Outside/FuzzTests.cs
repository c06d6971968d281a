using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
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
        "application/merge-patch+json; charset=latin1", "application/json; charset=utf-7", "application/json; charset=utf-32",
    ];

    /// <summary>Runs of bytes that UTF-8 forbids: a byte that starts no character, a cut-off sequence, an overlong one, a surrogate.</summary>
    static readonly byte[][] NotUtf8 = [[0xFF], [0x80], [0xE2, 0x82], [0xC0, 0xAF], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80]];

    [Fact]
    public async Task A_charset_other_than_utf8_is_refused_at_every_endpoint_that_reads_json()
    {
        string[] paths =
        [
            Protocol.PlayerSignIn, Protocol.AccountSignIn, Protocol.AccountRefresh, Protocol.CoreSignIn, Protocol.DeviceSignIn,
            Protocol.SessionRefresh, Protocol.Events, $"{Stranger.Board}/record", Protocol.Rank,
        ];
        foreach (string charset in (string[])["bogus", "utf-7", "UTF-7", "utf-16", "utf-32", "latin1", "us-ascii", "\"utf-8\"", ""])
        {
            foreach (string path in paths)
            {
                using var content = new StringContent("""{"value":"x"}""");
                content.Headers.Remove("Content-Type");
                content.Headers.TryAddWithoutValidation("Content-Type", $"application/json; charset={charset}");
                using var answer = await Stranger.Http.PostAsync(path, content);
                Assert.True(answer.StatusCode == HttpStatusCode.UnsupportedMediaType, $"{charset} at {path}: {(int)answer.StatusCode}");
            }
        }

        AssertNoFailureLogged();
    }

    /// <summary>
    /// Each real body that the game sends, once whole and then with one of its strings (a member's name or a value) holding bytes
    /// that are not UTF-8, with one string value made a number, cut short, and sent shorter than its length says.
    /// </summary>
    [Fact]
    public async Task Real_bodies_that_lie_about_their_text_get_4xx_at_every_endpoint_and_log_no_failure()
    {
        var (player, account, session) = await Stranger.MakeUpAsync();
        var keys = await Stranger.ReadAsync<ClientKeys>(HttpMethod.Get, Protocol.ClientKeys, token: player.AccessToken);
        var code = await Stranger.ReadAsync<Credential>(HttpMethod.Post, Protocol.AuthCode, token: player.AccessToken);
        var core = await Stranger.ReadAsync<Grant>(HttpMethod.Post, Protocol.CoreSignIn, code);
        string score = Uri.EscapeDataString(Stranger.ScoreToken("Ann", Stranger.NewKey(), "7", keys.ScoreSecret));

        (HttpMethod Method, string Path, string? Token, string Body)[] requests =
        [
            (HttpMethod.Post, Protocol.PlayerSignIn, null, Json(new Credential(Stranger.NewKey()))),
            (HttpMethod.Post, Protocol.AccountSignIn, null, Json(code)),
            (HttpMethod.Post, Protocol.AccountRefresh, null, Json(new Credential(account.RefreshToken))),
            (HttpMethod.Post, Protocol.CoreSignIn, null, Json(code)),
            (HttpMethod.Post, Protocol.CoreLink, core.AccessToken, Json(code)),
            (HttpMethod.Put, $"{Protocol.Documents}/users/{account.UserId}", account.AccessToken,
                """{"writer":"Ann's phone","sequence":1,"fields":{"UserName":"Ann","Gold":500,"SavedCurrentHeroes":"[1,4]"}}"""),
            (HttpMethod.Post, Protocol.DeviceSignIn, null, Json(new DeviceCredential(Stranger.NewKey(), keys.ServerKey))),
            (HttpMethod.Post, Protocol.SessionRefresh, null, Json(new Credential(session.RefreshToken))),
            (HttpMethod.Put, $"{Stranger.Board}/record", session.AccessToken,
                Json(new ScoreEntry(7, 1250, """{"n":"Ann","p":"4","f":"280"}"""))),
            (HttpMethod.Post, Protocol.Events, player.AccessToken, """{"name":"level_up","parameters":{"level":"3","currency":"USD"}}"""),
            (HttpMethod.Post, Protocol.Rank, null, score),
        ];
        foreach (var (method, path, token, body) in requests)
        {
            byte[] whole = Encoding.UTF8.GetBytes(body);
            using (var answer = await SendBytesAsync(method, path, token, whole))
                Assert.True(answer.IsSuccessStatusCode, $"{method} {path} {body}: {(int)answer.StatusCode}");

            foreach (var (what, bytes) in Lies(whole).Append(("cut short", whole[..(whole.Length / 2)])))
            {
                using var answer = await SendBytesAsync(method, path, token, bytes);
                int status = (int)answer.StatusCode;
                string sent = Encoding.Latin1.GetString(bytes);
                Assert.True(status is >= 400 and < 500, $"{method} {path} with {what}: {sent} answered {status}");
            }

            int truncated = await SendShortOfItsLengthAsync(method, path, token, whole);
            Assert.True(truncated is 0 or (>= 400 and < 500), $"{method} {path} sent short of its length answered {truncated}");
        }

        AssertNoFailureLogged();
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
        AssertNoFailureLogged();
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

    void AssertNoFailureLogged()
    {
        // The log is read as it arrives, so a failure of the last request has a moment to show.
        Thread.Sleep(TimeSpan.FromMilliseconds(500));
        string log = Server.Log;
        Assert.False(log.Contains("fail:", StringComparison.Ordinal) || log.Contains("crit:", StringComparison.Ordinal), log);
    }

    static string Json(object body) => JsonSerializer.Serialize(body, Protocol.Json);

    async Task<HttpResponseMessage> SendBytesAsync(HttpMethod method, string path, string? token, byte[] body)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new("application/json") { CharSet = "utf-8" };
        if (path == Protocol.Rank) request.Content.Headers.ContentType = new("application/x-www-form-urlencoded");
        if (token is not null) request.Headers.Authorization = new("Bearer", token);
        request.Headers.ConnectionClose = true;
        return await SendAsync(request, $"{method} {path}");
    }

    /// <summary>Says the whole length, sends half and stops sending. Answers with the status, or 0 when the server only hangs up.</summary>
    async Task<int> SendShortOfItsLengthAsync(HttpMethod method, string path, string? token, byte[] body)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(Server.Address.Host, Server.Address.Port);
        var stream = tcp.GetStream();
        string head = $"{method} {path} HTTP/1.1\r\nHost: {Server.Address.Authority}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {body.Length}\r\n{(token is null ? "" : $"Authorization: Bearer {token}\r\n")}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        tcp.Client.Shutdown(SocketShutdown.Send);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        string? status;
        try
        {
            status = await reader.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        catch (IOException)
        {
            return 0;
        }

        return status?.Split(' ') is [_, var number, ..] ? int.Parse(number, CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// The body once for each of its strings, with bytes that are not UTF-8 inside it, and once for each of its own members' texts, with
    /// a number in its place.
    /// </summary>
    static List<(string What, byte[] Bytes)> Lies(byte[] body)
    {
        // A form gets the bad bytes in its middle.
        int half = body.Length / 2;
        if (body[0] != (byte)'{') return [("bytes that are not UTF-8", [.. body[..half], .. NotUtf8[0], .. body[half..]])];

        List<(string, byte[])> lies = [];
        var reader = new Utf8JsonReader(body);
        for (int n = 0; reader.Read();)
        {
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName)) continue;
            // The token starts at its opening quote; its text follows.
            int start = (int)reader.TokenStartIndex + 1, end = start + reader.ValueSpan.Length, middle = (start + end) / 2;
            string name = Encoding.UTF8.GetString(reader.ValueSpan);
            lies.Add(($"bytes that are not UTF-8 in \"{name}\"", [.. body[..middle], .. NotUtf8[n++ % NotUtf8.Length], .. body[middle..]]));
            // Within a document's fields or an event's parameters, a number is as good as a text.
            if (reader.TokenType == JsonTokenType.String && reader.CurrentDepth == 1)
                lies.Add(($"a number for \"{name}\"", [.. body[..(start - 1)], .. "12345"u8, .. body[(end + 1)..]]));
        }

        return lies;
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
        if (random.Next(5) == 0) return LyingBody(random);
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

    /// <summary>A body of the shape that the endpoints read with one lie in it: bad bytes in a string, a number for a text, or a cut.</summary>
    static ByteArrayContent LyingBody(Random random)
    {
        byte[] real = JsonSerializer.SerializeToUtf8Bytes(RealShape(random));
        var lies = Lies(real);
        bool cut = lies.Count == 0 || random.Next(4) == 0;
        var content = new ByteArrayContent(cut ? real[..random.Next(real.Length)] : Pick(random, [.. lies]).Bytes);
        content.Headers.ContentType = new("application/json");
        return content;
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
