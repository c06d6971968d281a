/*
 * A device signs in with the server key and its device id and gets a session grant, which the
 * refresh endpoint renews. The account and socket endpoints require that session's token. The
 * socket is held open by a pending receive until the client closes it, the connection breaks or
 * the server stops.
 */
using System.Net.WebSockets;
using Microsoft.Extensions.Hosting;

namespace Kestmoor.Server;

/// <summary>Device sessions and their realtime socket.</summary>
static class SessionEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(Protocol.DeviceSignIn, SignIn);
        app.MapPost(Protocol.SessionRefresh, (Credential refresh, Tokens tokens) =>
            tokens.ExchangeAsync(refresh, TokenKind.Session.Refresh!, TokenKind.Session));
        app.MapGet(Protocol.SessionAccount, (Caller caller) => new Account(caller.Id, Tokens.NameOf(caller.Id)))
            .WithMetadata(TokenKind.Session);
        app.Map(Protocol.Socket, HoldSocketAsync).WithMetadata(TokenKind.Session);
    }

    static IResult SignIn(
        DeviceCredential device, HttpContext context, NewIdentities identities, Database database, ServerKeys keys, Tokens tokens)
    {
        // The key is checked first, so a request without it causes no database work and uses up no
        // allowance for new identities.
        if (!ServerKeys.Match(device.ServerKey, keys.ServerKey)) return Results.Unauthorized();
        if (device.DeviceId.Length is < 16 or > 256) return Results.BadRequest();
        string id = ServerKeys.IdOf(device.DeviceId);
        // Admit returns a result only to refuse, and null lets the grant go ahead. The id is
        // derived from the device id, so the same device gets the same account again.
        return identities.Admit(context, database, id) ?? tokens.Grant(TokenKind.Session, id);
    }

    /// <summary>The game sends nothing over the socket; while it is open, the game knows that the server is there.</summary>
    static async Task<IResult> HoldSocketAsync(HttpContext context, IHostApplicationLifetime lifetime)
    {
        if (!context.WebSockets.IsWebSocketRequest) return Results.BadRequest();
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[256];
        // A close frame ends the loop because the state is then no longer Open. A broken
        // connection or a stopping server ends it through an exception.
        try
        {
            while (socket.State == WebSocketState.Open) await socket.ReceiveAsync(buffer, lifetime.ApplicationStopping);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The player has gone, or the server is stopping.
        }

        // The connection was upgraded to a socket, so there is no ordinary response left to write.
        return Results.Empty;
    }
}
