using System.Net.WebSockets;

namespace Kestmoor.Services.Http;

/// <summary>Keeps reading a web socket, which is the only way to learn that its other end has gone.</summary>
sealed class GameSocket : IGameSocket
{
    readonly WebSocket socket;

    public GameSocket(WebSocket socket)
    {
        this.socket = socket;
        _ = ListenAsync();
    }

    public bool IsConnected => socket.State == WebSocketState.Open;

    public void Dispose() => socket.Dispose();

    async Task ListenAsync()
    {
        var buffer = new byte[256];
        try
        {
            while (IsConnected) await socket.ReceiveAsync(buffer, CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The socket's state now says that it is closed.
        }
    }
}
