namespace Kestmoor.Services.Wire;

/// <summary>The answer to a sign-in or a refresh.</summary>
public sealed record Grant(string UserId, string Name, string AccessToken, string RefreshToken);
