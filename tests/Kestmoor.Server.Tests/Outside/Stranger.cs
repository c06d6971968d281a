/*
 * Sends hand-built HTTP requests to a running server, so that tests can hold its raw answers
 * against what they expect. SendAsync makes one request and ReadAsync adds a success check and
 * JSON decoding; MakeUpAsync chains such calls into a full set of tokens. Scores take a separate
 * path: ScoreToken signs a token locally and SubmitScoreAsync posts it as a form. The one
 * HttpClient is shared by these calls until Dispose.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using Kestmoor.Services.Wire;

namespace Kestmoor.Server.Tests;

/// <summary>Someone who talks to the server by hand, with made-up keys and tokens of their own making.</summary>
public sealed class Stranger(Uri server) : IDisposable
{
    public const string Board = $"{Protocol.Leaderboards}/{TestServer.Board}";

    /// <summary>
    /// Redirects are not followed, so a test sees the redirect's own status, and a proxy set on the
    /// machine is bypassed.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>
    /// 64 hex digits, which is 32 random bytes.
    /// </summary>
    public static string NewKey() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>
    /// The caller owns the answer and must dispose it. Without a token no Authorization header is
    /// sent.
    /// </summary>
    public async Task<HttpResponseMessage> SendAsync(HttpMethod method, string path, object? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = body is null ? null : JsonContent.Create(body) };
        if (token is not null) request.Headers.Authorization = new("Bearer", token);
        return await Http.SendAsync(request);
    }

    public async Task<T> ReadAsync<T>(HttpMethod method, string path, object? body = null, string? token = null)
    {
        using var answer = await SendAsync(method, path, body, token);
        Assert.True(answer.IsSuccessStatusCode, $"{method} {path} answered {(int)answer.StatusCode}");
        return (await answer.Content.ReadFromJsonAsync<T>(Protocol.Json))!;
    }

    /// <summary>A player with a key that nobody gave them: their player token, account token and game-server session token.</summary>
    public async Task<(Grant Player, Grant Account, Grant Session)> MakeUpAsync()
    {
        // The order matters: the player token from this step authorises the code and the client
        // keys, and the code then buys the account token. The device signs in with a second new
        // key, not the player's.
        var player = await ReadAsync<Grant>(HttpMethod.Post, Protocol.PlayerSignIn, new Credential(NewKey()));
        var code = await ReadAsync<Credential>(HttpMethod.Post, Protocol.AuthCode, token: player.AccessToken);
        var account = await ReadAsync<Grant>(HttpMethod.Post, Protocol.AccountSignIn, code);
        var keys = await ReadAsync<ClientKeys>(HttpMethod.Get, Protocol.ClientKeys, token: player.AccessToken);
        var session = await ReadAsync<Grant>(HttpMethod.Post, Protocol.DeviceSignIn, new DeviceCredential(NewKey(), keys.ServerKey));
        return (player, account, session);
    }

    /// <summary>A score token signed the way the game signs it.</summary>
    public static string ScoreToken(string name, string uuid, string score, string secret)
    {
        static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        string header = """{"typ":"JWT","alg":"HS256"}""", payload = $$"""{"name":"{{name}}","uuid":"{{uuid}}","score":"{{score}}"}""";
        string signed = Base64(header) + "." + Base64(payload);
        // The HMAC covers the encoded header and payload with the dot between them. Its 32 bytes
        // become 64 upper-case hex digits, and that text, not the bytes, is put in Base64, giving
        // 88 characters.
        byte[] digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(signed));
        return signed + "." + Base64(Convert.ToHexString(digest));
    }

    public async Task<HttpStatusCode> SubmitScoreAsync(string token)
    {
        // Base64 may hold plus signs, which a form would decode as spaces, so the token is
        // escaped.
        using var form = new StringContent(Uri.EscapeDataString(token), Encoding.UTF8, "application/x-www-form-urlencoded");
        using var answer = await Http.PostAsync(Protocol.Rank, form);
        return answer.StatusCode;
    }

    public void Dispose() => Http.Dispose();
}
