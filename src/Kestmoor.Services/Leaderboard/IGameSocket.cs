namespace Kestmoor.Services;

/// <summary>An open line to the game server; disposing closes it.</summary>
public interface IGameSocket : IDisposable
{
    bool IsConnected { get; }
}
