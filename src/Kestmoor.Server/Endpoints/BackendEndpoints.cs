using System.Text.Json;

namespace Kestmoor.Server;

/// <summary>The date, the remote settings and the analytics events.</summary>
static class BackendEndpoints
{
    const string SettingsFile = "remote-settings.json";
    const int MaxParametersLength = 2048;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapMethods(Protocol.Time, [HttpMethods.Head, HttpMethods.Get], (HttpResponse response, TimeProvider clock) =>
        {
            response.GetTypedHeaders().Date = clock.GetUtcNow();
            response.Headers.CacheControl = "no-store";
        });
        app.MapGet(Protocol.Settings, ReadSettings);
        app.MapPost(Protocol.Events, Record).WithMetadata(TokenKind.Player);
    }

    /// <summary>Read at every request, so that an edit needs no restart. A value that is not a text is served as its JSON.</summary>
    static Dictionary<string, string> ReadSettings(ServerSettings settings)
    {
        string path = Path.Combine(settings.Data, SettingsFile);
        var values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null;
        return values?.ToDictionary(setting => setting.Key, setting => setting.Value.ToString()) ?? [];
    }

    static IResult Record(AnalyticsEvent sent, Caller caller, Database database, TimeProvider clock)
    {
        if (sent is not { Name.Length: > 0 and <= 100, Parameters.ValueKind: JsonValueKind.Object }) return Results.BadRequest();
        string parameters = sent.Parameters.GetRawText();
        if (parameters.Length > MaxParametersLength) return Results.BadRequest();
        database.Execute("INSERT INTO events VALUES ($1, $2, $3, $4)", clock.GetUtcNow(), caller.Id, sent.Name, parameters);
        return Results.NoContent();
    }
}
