using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Server;

/// <summary>The date, the remote settings and the analytics events.</summary>
static class BackendEndpoints
{
    const string SettingsFile = "remote-settings.json";
    const int MaxParametersLength = 2048;
    static readonly TimeSpan QuotaRetry = TimeSpan.FromHours(1);

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapMethods(Protocol.Time, [HttpMethods.Head, HttpMethods.Get], (HttpResponse response, TimeProvider clock) =>
        {
            response.GetTypedHeaders().Date = clock.GetUtcNow();
            response.Headers.CacheControl = "no-store";
        });
        app.MapGet(Protocol.Settings, ReadSettings);
        app.MapPost(Protocol.Events, Record).WithMetadata(TokenKind.Player).RequireRateLimiting(Limits.Events);
    }

    /// <summary>
    /// Read at every request, so that an edit needs no restart. A value that is not a text is served as its JSON. A file that cannot
    /// be read serves no settings, so the game keeps its defaults.
    /// </summary>
    static Dictionary<string, string> ReadSettings(ServerSettings settings, ILogger log)
    {
        string path = Path.Combine(settings.Data, SettingsFile);
        try
        {
            var values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null;
            return values?.ToDictionary(setting => setting.Key, setting => setting.Value.ToString()) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("{File} cannot be read, so the defaults stand: {Reason}", SettingsFile, error.Message);
            return [];
        }
    }

    static IResult Record(AnalyticsEvent sent, Caller caller, EventLog events)
    {
        if (sent is not { Name.Length: > 0 and <= 100, Parameters.ValueKind: JsonValueKind.Object }) return Results.BadRequest();
        string parameters = sent.Parameters.GetRawText();
        if (parameters.Length > MaxParametersLength) return Results.BadRequest();
        if (!events.Fits(caller.Id, Encoding.UTF8.GetByteCount(sent.Name + parameters))) return Limits.TooMany(QuotaRetry);
        events.Add(caller.Id, sent.Name, parameters);
        return Results.NoContent();
    }
}
