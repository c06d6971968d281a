namespace Kestmoor.Services;

/// <summary>The start-up of the backend that hosts accounts, documents, analytics and remote settings.</summary>
public interface IBackend
{
    /// <summary>Whether the backend can be used from this device.</summary>
    Task<bool> CheckDependenciesAsync();

    Task<string> RequestMessagingTokenAsync();
}
