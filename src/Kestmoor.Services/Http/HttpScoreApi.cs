/*
 * Sends score tokens to the rank path and hands back the answer's plain text. These calls carry no
 * bearer token; only fetching the shared secret goes through the player's sign-in.
 */
using System.Text;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The score web service.</summary>
public sealed class HttpScoreApi(ServerChannel server, HttpPlayerIdentity player) : IScoreApi
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public async Task<string> GetSharedSecretAsync() => (await player.GetClientKeysAsync()).ScoreSecret;

    /// <summary>
    /// The body is the escaped token alone, without a field name. Escaping turns "+" into "%2B",
    /// since form decoding would read a bare plus as a space.
    /// </summary>
    public Task<string> SubmitAsync(string scoreToken) => SendAsync(
        HttpMethod.Post, new StringContent(Uri.EscapeDataString(scoreToken), Encoding.UTF8, "application/x-www-form-urlencoded"));

    public Task<string> GetTopAsync() => SendAsync(HttpMethod.Get, null);

    Task<string> SendAsync(HttpMethod method, HttpContent? body) =>
        server.SendAsync(method, Protocol.Rank, body, null, answer => answer.Content.ReadAsStringAsync(), Timeout);
}
