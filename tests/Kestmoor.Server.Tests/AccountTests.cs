/*
 * Tests sign-in, tokens, identity links and player documents by driving client devices against a
 * test server. Each named device has its own folder, whose key file decides which player it signs
 * in as. Most tests sign in first and then use the returned player id as the document key. Expiry
 * is tested by moving the server's clock forward instead of waiting, and one test sends raw HTTP
 * to control the exact token and body.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Http;
using Kestmoor.Services.Wire;

namespace Kestmoor.Server.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Mixes a long, a bool, a null and text holding SQL quote characters, all of which must come
    /// back equal after storage.
    /// </summary>
    static readonly Dictionary<string, object?> Progress =
        new() { ["Coin"] = 200L, ["isSound"] = true, ["name"] = "'); --", ["token"] = null };

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_key_file_is_the_player_and_nobody_else_reaches_their_document()
    {
        var first = server.Device("first");
        string player = await TestServer.SignInAsync(first);
        // A player's own document that was never written reads as null, whereas another player's
        // is refused.
        Assert.Null(await first.Documents.GetAsync("users", player));
        await first.Documents.SetAsync("users", player, Progress);

        var stranger = server.Device("stranger");
        Assert.NotEqual(player, await TestServer.SignInAsync(stranger));
        await Failure.Is(ServiceFailure.Refused, stranger.Documents.GetAsync("users", player));
        await Failure.Is(ServiceFailure.Refused, stranger.Documents.SetAsync("users", player, new Dictionary<string, object?>()));

        string KeyOf(string device) => Path.Combine(server.Folder(device), ServerClients.KeyFileName);
        // The key is copied before the second device signs in, so that device finds it and becomes
        // the same player.
        File.Copy(KeyOf("first"), KeyOf("second"));
        var second = server.Device("second");
        Assert.Equal(player, await TestServer.SignInAsync(second));
        Assert.Equal(Progress, await second.Documents.GetAsync("users", player));

        second.Accounts.SignOut();
        await Failure.Is(ServiceFailure.Unauthorized, second.Documents.GetAsync("users", player));
    }

    [Fact]
    public async Task Keys_and_the_database_are_for_their_owner_only()
    {
        await TestServer.SignInAsync(server.Device("player"));
        string[] files = [.. Directory.GetFiles(server.Folder("player")), .. Directory.GetFiles(server.Folder("server"))];
        // Guards the loop below against passing because few or no files were found.
        Assert.True(files.Length >= 5);
        // Unix file modes are not supported on Windows, where reading them throws.
        if (OperatingSystem.IsWindows()) return;
        foreach (string file in files) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task Codes_expire_in_a_minute_and_tokens_are_refreshed_until_the_refresh_token_expires()
    {
        var device = server.Device("player");
        string player = await TestServer.SignInAsync(device);
        string code = await device.Identity.RequestAuthCodeAsync();

        server.Now += TimeSpan.FromSeconds(61);
        await Failure.Is(ServiceFailure.Unauthorized, device.Accounts.SignInAsync(code));
        // After 29 days the write still succeeds because the client renews its access by itself.
        // After 31 more days the refresh token has expired too, and the call fails as
        // unauthorized.
        server.Now += TimeSpan.FromDays(29);
        await device.Documents.SetAsync("users", player, Progress);
        Assert.NotEmpty(await device.Identity.RequestAuthCodeAsync());
        server.Now += TimeSpan.FromDays(31);
        await Failure.Is(ServiceFailure.Unauthorized, device.Documents.GetAsync("users", player));
    }

    [Fact]
    public async Task An_identity_is_linked_once_until_it_is_unlinked()
    {
        var device = server.Device("player");
        // One code serves all four calls below, so using a code does not spend it.
        string code = await device.Identity.RequestAuthCodeAsync();
        await device.CloudCore.SignInAsync(code);
        await device.CloudCore.LinkAsync(code);
        await Failure.Is(ServiceFailure.AlreadyLinked, device.CloudCore.LinkAsync(code));
        await device.CloudCore.UnlinkAsync();
        await device.CloudCore.LinkAsync(code);
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_a_late_write_changes_nothing()
    {
        var device = server.Device("player");
        string player = await TestServer.SignInAsync(device);
        string code = await device.Identity.RequestAuthCodeAsync();
        // The proxy is turned off so that requests go straight to the test server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = await server.Address };
        var signIn = await http.PostAsJsonAsync(Protocol.AccountSignIn, new Credential(code));
        var grant = (await signIn.Content.ReadFromJsonAsync<Grant>())!;
        // The slice keeps the last dot, so "a.b.c" becomes "a.b.", a token with an empty
        // signature. One request below appends the third part of the sign-in code instead, giving
        // a genuine signature that belongs to a different token.
        string token = grant.AccessToken, unsigned = token[..(token.LastIndexOf('.') + 1)];
        // With $$ only doubled braces are holes, so the single ones stay as JSON.
        static string Write(int sequence, string fields) => $$"""{"writer":"w","sequence":{{sequence}},"fields":{{fields}}}""";

        (string? Token, string Body, int Status)[] requests =
        [
            (token, Write(5, """{"Coin":5}"""), 204),
            (token, Write(4, """{"Coin":4}"""), 204),
            (null, Write(6, "{}"), 401),
            (unsigned, Write(6, "{}"), 401),
            (unsigned + code.Split('.')[2], Write(6, "{}"), 401),
            (grant.RefreshToken, Write(6, "{}"), 401),
            (token, "{not json", 400),
            (token, """{"sequence":6,"fields":{}}""", 400),
            (token, Write(6, """{"Coin":[1]}"""), 400),
            (token, Write(6, JsonSerializer.Serialize(new { Coin = new string('x', 200_000) })), 413),
        ];
        // The order matters: sequence 4 arrives after 5 and is answered 204 all the same, but must
        // not be stored. The parsable bad requests carry 6, so they cannot be passed over as
        // merely late.
        foreach (var (bearer, body, status) in requests)
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, $"{Protocol.Documents}/users/{player}");
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
            // The client waits for the server's go-ahead before sending the body. The oversized
            // request can then be answered with 413 up front, instead of the connection failing in
            // the middle of the upload.
            request.Headers.ExpectContinue = true;
            if (bearer is not null) request.Headers.Authorization = new("Bearer", bearer);
            Assert.Equal(status, (int)(await http.SendAsync(request)).StatusCode);
        }

        // Coin is still 5, so neither the late write nor a refused one reached the document.
        Assert.Equal(5L, (await device.Documents.GetAsync("users", player))!["Coin"]);
    }
}
