/*
 * Records analytics events in the order they are logged and serves remote settings from a
 * dictionary that the caller fills. Only FetchAsync goes through Answer; the dependency check and
 * the messaging token complete at once.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>The backend's start-up, its analytics as a list and its remote settings as a dictionary.</summary>
public sealed class FakeBackend(INetwork network) : FakeRemote(network), IBackend, IAnalytics, IRemoteSettings
{
    public bool Available { get; set; } = true;
    public Dictionary<string, string> Settings { get; } = [];
    public List<(string Name, (string Name, object Value)[] Parameters)> Events { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(sent => sent.Name);

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(Available);

    public Task<string> RequestMessagingTokenAsync() => Task.FromResult("messaging-token");

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Events.Add((name, parameters));

    /// <summary>
    /// Hands out a copy, so later changes to Settings do not alter a result already fetched.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>> FetchAsync() => Answer<IReadOnlyDictionary<string, string>>(Settings.ToDictionary);
}
