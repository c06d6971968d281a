/*
 * Gives the same account for any code and keeps it in SignedIn until SignOut clears it.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>An account service that takes any code.</summary>
public sealed class FakeAccounts(INetwork network) : FakeRemote(network), IAccounts
{
    public Account? SignedIn { get; private set; }

    public Task<Account> SignInAsync(string authCode) => Answer(() => SignedIn = new Account("account-1", "Warden"));

    public void SignOut() => SignedIn = null;
}
