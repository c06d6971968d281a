using System.Text.Json;
using Kestmoor.Services.Wire;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Services.Http;

/// <summary>The backend's start-up, analytics and remote settings.</summary>
public sealed class HttpBackend(ServerChannel server, HttpPlayerIdentity player, ILogger log) : IBackend, IAnalytics, IRemoteSettings
{
    /// <summary>Nothing has to be installed for this backend. A server that is down now may be back by the next request.</summary>
    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    /// <summary>The server addresses a player by id.</summary>
    public Task<string> RequestMessagingTokenAsync() => player.SignInAsync();

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => _ = Task.Run(async () =>
    {
        var sent = new AnalyticsEvent(name, JsonSerializer.SerializeToElement(parameters.ToDictionary()));
        try
        {
            await player.AsPlayerAsync(token => server.CallAsync(HttpMethod.Post, Protocol.Events, sent, token));
        }
        catch (ServiceException failure)
        {
            log.LogDebug("The event {Name} was not delivered: {Reason}", name, failure.Message);
        }
    });

    public Task<IReadOnlyDictionary<string, string>> FetchAsync() =>
        server.JsonAsync<IReadOnlyDictionary<string, string>>(HttpMethod.Get, Protocol.Settings);
}
