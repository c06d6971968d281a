namespace Kestmoor.Services;

/// <summary>Settings that the operator can change without a new build.</summary>
public interface IRemoteSettings
{
    /// <summary>The server's current values by key, never cached.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync();
}
