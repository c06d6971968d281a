namespace Kestmoor.Server;

/// <summary>What a token opens and for how long. A token of one kind is worth nothing as another.</summary>
sealed record TokenKind(string Audience, TimeSpan Lifetime, TokenKind? Refresh = null)
{
    public static readonly TokenKind Player = new("player", TimeSpan.FromHours(1));
    public static readonly TokenKind AuthCode = new("code", TimeSpan.FromMinutes(1));
    public static readonly TokenKind Core = new("core", TimeSpan.FromHours(1));
    public static readonly TokenKind Account = new("account", TimeSpan.FromHours(1), new("account-refresh", TimeSpan.FromDays(30)));
    public static readonly TokenKind Session = new("session", TimeSpan.FromDays(7), new("session-refresh", TimeSpan.FromDays(60)));
}
