using System.Security.Cryptography;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The player is whoever holds the key file: copied to another machine, it signs in as the same player.</summary>
public sealed class HttpPlayerIdentity(ServerChannel server, string keyFile) : IPlayerIdentity
{
    volatile Grant? grant;

    public bool IsSignedIn => grant is not null;

    public async Task<string> SignInAsync() => (await RenewAsync()).UserId;

    public async Task<string> RequestAuthCodeAsync() =>
        (await AsPlayerAsync(token => server.JsonAsync<Credential>(HttpMethod.Post, Protocol.AuthCode, token: token))).Value;

    public Task<ClientKeys> GetClientKeysAsync() =>
        AsPlayerAsync(token => server.JsonAsync<ClientKeys>(HttpMethod.Get, Protocol.ClientKeys, token: token));

    /// <summary>Makes a request with the player's token, signing in first when there is none or it has expired.</summary>
    public async Task<T> AsPlayerAsync<T>(Func<string, Task<T>> request)
    {
        try
        {
            return await request((grant ?? await RenewAsync()).AccessToken);
        }
        catch (ServiceException refusal) when (refusal.Failure == ServiceFailure.Unauthorized)
        {
            return await request((await RenewAsync()).AccessToken);
        }
    }

    async Task<Grant> RenewAsync()
    {
        string key = await Task.Run(ReadKey);
        return grant = await server.JsonAsync<Grant>(HttpMethod.Post, Protocol.PlayerSignIn, new Credential(key));
    }

    string ReadKey()
    {
        try
        {
            lock (keyFile) return PrivateFile.ReadOrCreate(keyFile, () => RandomNumberGenerator.GetHexString(64, lowercase: true));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(ServiceFailure.Refused, "The player's key file cannot be read.", error);
        }
    }
}
