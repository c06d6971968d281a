using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The backend account, and the tokens that its requests carry.</summary>
public sealed class HttpAccounts(ServerChannel server) : IAccounts
{
    Grant? grant;

    public async Task<Account> SignInAsync(string authCode)
    {
        var granted = grant = await server.JsonAsync<Grant>(HttpMethod.Post, Protocol.AccountSignIn, new Credential(authCode));
        return new Account(granted.UserId, granted.Name);
    }

    public void SignOut() => grant = null;

    /// <summary>Makes a request with the account's token, refreshing it when it has expired.</summary>
    public async Task<T> AsAccountAsync<T>(Func<string, Task<T>> request)
    {
        var current = grant ?? throw new ServiceException(ServiceFailure.Unauthorized, "Nobody is signed in.");
        try
        {
            return await request(current.AccessToken);
        }
        catch (ServiceException refusal) when (refusal.Failure == ServiceFailure.Unauthorized)
        {
            var renewed = await server.JsonAsync<Grant>(HttpMethod.Post, Protocol.AccountRefresh, new Credential(current.RefreshToken));
            // A sign-out in the meantime stands.
            Interlocked.CompareExchange(ref grant, renewed, current);
            return await request(renewed.AccessToken);
        }
    }
}
