/*
 * The player's key earns a player token, which in turn earns an auth code and the client keys. The
 * account service and the core each exchange such a code for tokens of their own kind. A core
 * token can then link the player, which takes a code of the same player, or unlink them.
 */
namespace Kestmoor.Server;

/// <summary>A player signs in with their key, and with the code that this earns to the account service and the core.</summary>
static class SignInEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(Protocol.PlayerSignIn, SignIn);
        app.MapPost(Protocol.AuthCode, (Caller caller, Tokens tokens) => new Credential(tokens.Issue(TokenKind.AuthCode, caller.Id)))
            .WithMetadata(TokenKind.Player);
        // The server key and the score secret go only to a holder of a player token, so the game
        // has to sign in before it can use the services that ask for them.
        app.MapGet(Protocol.ClientKeys, (ServerKeys keys) => new ClientKeys(keys.ServerKey, keys.ScoreSecret))
            .WithMetadata(TokenKind.Player);

        app.MapPost(Protocol.AccountSignIn, (Credential code, Tokens tokens) =>
            tokens.ExchangeAsync(code, TokenKind.AuthCode, TokenKind.Account));
        app.MapPost(Protocol.AccountRefresh, (Credential refresh, Tokens tokens) =>
            tokens.ExchangeAsync(refresh, TokenKind.Account.Refresh!, TokenKind.Account));

        app.MapPost(Protocol.CoreSignIn, (Credential code, Tokens tokens) => tokens.ExchangeAsync(code, TokenKind.AuthCode, TokenKind.Core));
        app.MapPost(Protocol.CoreLink, LinkAsync).WithMetadata(TokenKind.Core);
        app.MapDelete(Protocol.CoreLink, Unlink).WithMetadata(TokenKind.Core);
    }

    static IResult SignIn(Credential key, HttpContext context, NewIdentities identities, Database database, Tokens tokens)
    {
        if (key.Value.Length is < 32 or > 256) return Results.BadRequest();
        // The id is computed from the key, so the same key leads to the same player and no
        // separate registration is needed.
        string player = ServerKeys.IdOf(key.Value);
        return identities.Admit(context, database, player) ?? tokens.Grant(TokenKind.Player, player);
    }

    static async Task<IResult> LinkAsync(Credential code, Caller caller, Tokens tokens, Database database)
    {
        // The code must belong to the player who holds the core token. An invalid code has no
        // owner and fails the same comparison.
        if (await tokens.OwnerAsync(code.Value, TokenKind.AuthCode) != caller.Id) return Results.Unauthorized();
        // An existing link makes the insert change 0 rows instead of failing, and that count turns
        // into 409.
        return database.Execute("INSERT OR IGNORE INTO links VALUES ($1)", caller.Id) == 1 ? Results.NoContent() : Results.Conflict();
    }

    /// <summary>
    /// Deleting a link that does not exist changes nothing and still succeeds, so the call can be
    /// repeated.
    /// </summary>
    static void Unlink(Caller caller, Database database) => database.Execute("DELETE FROM links WHERE player = $1", caller.Id);
}
