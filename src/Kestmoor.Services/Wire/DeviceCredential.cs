namespace Kestmoor.Services.Wire;

/// <summary>A device's sign-in to the game server.</summary>
public sealed record DeviceCredential(string DeviceId, string ServerKey);
