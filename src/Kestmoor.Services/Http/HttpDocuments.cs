using System.Net;
using System.Text.Json;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The signed-in account's cloud documents.</summary>
public sealed class HttpDocuments(ServerChannel server, HttpAccounts accounts) : IDocumentStore
{
    readonly string writer = Guid.NewGuid().ToString("N");
    long sequence;

    /// <summary>The newest write, which is worth a short wait before the process ends.</summary>
    public Task LastWrite { get; private set; } = Task.CompletedTask;

    public Task SetAsync(string collection, string id, IReadOnlyDictionary<string, object?> fields)
    {
        var write = new DocumentWrite(writer, Interlocked.Increment(ref sequence), JsonSerializer.SerializeToElement(fields));
        return LastWrite = accounts.AsAccountAsync(token => server.CallAsync(HttpMethod.Put, PathOf(collection, id), write, token));
    }

    public Task<IReadOnlyDictionary<string, object?>?> GetAsync(string collection, string id) =>
        accounts.AsAccountAsync(token => server.SendAsync(HttpMethod.Get, PathOf(collection, id), null, token, ReadAsync));

    static string PathOf(string collection, string id) =>
        $"{Protocol.Documents}/{Uri.EscapeDataString(collection)}/{Uri.EscapeDataString(id)}";

    static async Task<IReadOnlyDictionary<string, object?>?> ReadAsync(HttpResponseMessage answer)
    {
        if (answer.StatusCode == HttpStatusCode.NoContent) return null;
        var fields = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(await answer.Content.ReadAsStringAsync());
        return (fields ?? throw new JsonException("The document is null.")).ToDictionary(field => field.Key, field => ValueOf(field.Value));
    }

    /// <summary>
    /// A boolean, an integer or a text as such. Any other value is handed over as it came, for the reader to find unusable: one odd
    /// field must not make the whole document unreadable, or the device could never write over it.
    /// </summary>
    static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt64(out long number) => number,
        JsonValueKind.Number => value.GetDouble(),
        _ => value.Clone(),
    };
}
