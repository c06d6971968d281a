/*
 * Sign-in goes through the base class's Answer, so IsSignedIn turns true only when that answer
 * completes: not while it is held back, nor when the service is down.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A game service with one player.</summary>
public sealed class FakeIdentity(INetwork network) : FakeRemote(network), IPlayerIdentity
{
    public string PlayerId { get; set; } = "player-1";
    public string AuthCode { get; set; } = "auth-code";
    public bool IsSignedIn { get; private set; }

    public Task<string> SignInAsync() => Answer(() =>
    {
        IsSignedIn = true;
        return PlayerId;
    });

    public Task<string> RequestAuthCodeAsync() => Answer(() => AuthCode);
}
