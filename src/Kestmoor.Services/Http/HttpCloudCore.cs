/*
 * Signs in to the cloud core with a code, keeps the grant in memory and sends its access token
 * with the link and unlink calls. SignInAsync must therefore have succeeded before either of them.
 */
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The cloud-services core's sign-in and link.</summary>
public sealed class HttpCloudCore(ServerChannel server) : ICloudCore
{
    volatile Grant? grant;

    /// <summary>
    /// Without a grant this fails before any request is sent. An expired token is not renewed here,
    /// so that refusal reaches the caller.
    /// </summary>
    string Token => grant?.AccessToken ?? throw new ServiceException(ServiceFailure.Unauthorized, "Nobody is signed in.");

    /// <summary>The core is up when its server answers.</summary>
    public Task InitializeAsync() => new HttpTime(server).GetUtcNowAsync();

    public async Task<string> SignInAsync(string authCode) =>
        (grant = await server.JsonAsync<Grant>(HttpMethod.Post, Protocol.CoreSignIn, new Credential(authCode))).UserId;

    public async Task LinkAsync(string authCode) =>
        await server.CallAsync(HttpMethod.Post, Protocol.CoreLink, new Credential(authCode), Token);

    public async Task UnlinkAsync() => await server.CallAsync(HttpMethod.Delete, Protocol.CoreLink, null, Token);
}
