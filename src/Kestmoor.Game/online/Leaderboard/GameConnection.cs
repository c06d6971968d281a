using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>What the last successful attempt to reach the game server left behind.</summary>
public sealed class GameConnection
{
    public GameSession? Session { get; private set; }

    public Account? Account { get; private set; }

    public IGameSocket? Socket { get; private set; }

    public void Init(IGameSocket socket, Account account, GameSession session)
    {
        Socket?.Dispose();
        (Socket, Account, Session) = (socket, account, session);
    }
}
