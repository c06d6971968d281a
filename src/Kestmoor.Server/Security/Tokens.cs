using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Kestmoor.Server;

/// <summary>Issues and checks the server's signed tokens.</summary>
sealed class Tokens
{
    const string Issuer = "kestmoor";

    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    readonly SigningCredentials signing;
    readonly TokenValidationParameters validation;
    readonly TimeProvider clock;

    public Tokens(ServerKeys keys, TimeProvider clock)
    {
        this.clock = clock;
        var key = new SymmetricSecurityKey(SHA256.HashData(Encoding.UTF8.GetBytes(keys.SigningKey)));
        signing = new SigningCredentials(key, SecurityAlgorithms.HmacSha256);
        validation = new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            // Which audience is right depends on the endpoint, so that is checked afterwards.
            AudienceValidator = (audiences, _, _) => audiences.Any(),
            LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
        };
    }

    public static string NameOf(string owner) => "Warden-" + owner[..16];

    public string Issue(TokenKind kind, string owner) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Issuer = Issuer,
        Audience = kind.Audience,
        Expires = (clock.GetUtcNow() + kind.Lifetime).UtcDateTime,
        Claims = new Dictionary<string, object> { ["sub"] = owner, ["name"] = NameOf(owner) },
        SigningCredentials = signing,
    });

    public IResult Grant(TokenKind kind, string owner) =>
        Results.Ok(new Grant(owner, NameOf(owner), Issue(kind, owner), kind.Refresh is null ? "" : Issue(kind.Refresh, owner)));

    /// <summary>Trades a code or a refresh token for tokens of the kind <paramref name="granted"/>.</summary>
    public async Task<IResult> ExchangeAsync(Credential given, TokenKind expected, TokenKind granted) =>
        await OwnerAsync(given.Value, expected) is { } owner ? Grant(granted, owner) : Results.Unauthorized();

    /// <summary>Whom a token was issued to, or null when it is forged, expired or of another kind.</summary>
    public async Task<string?> OwnerAsync(string given, TokenKind expected) =>
        await handler.ValidateTokenAsync(given, validation) is { IsValid: true, SecurityToken: JsonWebToken token }
        && token.Audiences.Contains(expected.Audience) ? token.Subject : null;
}
