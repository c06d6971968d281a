namespace Kestmoor.Services;

/// <summary>A user as a service knows them.</summary>
public sealed record Account(string UserId, string DisplayName);
