namespace Kestmoor.Services;

/// <summary>A signed-in device on the game server.</summary>
public sealed record GameSession(string AuthToken, string RefreshToken, string UserId, string UserName, DateTime ExpiresUtc)
{
    public bool HasExpired(DateTime byUtc) => ExpiresUtc < byUtc;

    /// <summary>Leaves the tokens out, so that a session is safe to log.</summary>
    public override string ToString() => $"session of {UserName}";
}
