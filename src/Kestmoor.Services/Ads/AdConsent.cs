namespace Kestmoor.Services;

/// <summary>What the ad service may do with the player's data.</summary>
public sealed record AdConsent(bool HasUserConsent, bool IsAgeRestricted, bool DoNotSell);
