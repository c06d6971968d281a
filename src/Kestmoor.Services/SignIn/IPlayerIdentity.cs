namespace Kestmoor.Services;

/// <summary>The game service: it knows who is playing and vouches for them to the other services.</summary>
public interface IPlayerIdentity
{
    bool IsSignedIn { get; }

    /// <summary>Signs this device's player in and answers with the player id.</summary>
    Task<string> SignInAsync();

    /// <summary>A fresh, short-lived authorisation code for the signed-in player; empty when none was obtained.</summary>
    Task<string> RequestAuthCodeAsync();
}
