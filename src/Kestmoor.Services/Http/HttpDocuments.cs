using System.Net;
using System.Text.Json;
using Kestmoor.Services.Wire;

namespace Kestmoor.Services.Http;

/// <summary>The signed-in account's cloud documents.</summary>
public sealed class HttpDocuments(ServerChannel server, HttpAccounts accounts) : IDocumentStore
{
    const int MaxTries = 5;
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    readonly string writer = Guid.NewGuid().ToString("N");
    long sequence;

    /// <summary>The newest write, which is worth a short wait before the process ends.</summary>
    public Task LastWrite { get; private set; } = Task.CompletedTask;

    public Task SetAsync(string collection, string id, IReadOnlyDictionary<string, object?> fields)
    {
        var write = new DocumentWrite(writer, Interlocked.Increment(ref sequence), JsonSerializer.SerializeToElement(fields));
        return LastWrite = WriteAsync(PathOf(collection, id), write);
    }

    public Task<IReadOnlyDictionary<string, object?>?> GetAsync(string collection, string id) =>
        accounts.AsAccountAsync(token => server.SendAsync(HttpMethod.Get, PathOf(collection, id), null, token, ReadAsync));

    /// <summary>
    /// A busy server is asked again once it says, so the newest progress still arrives. A write that a newer one has overtaken in the
    /// meantime stops there, since the newer one carries the whole progress.
    /// </summary>
    async Task WriteAsync(string path, DocumentWrite write)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                await accounts.AsAccountAsync(token => server.CallAsync(HttpMethod.Put, path, write, token));
                return;
            }
            catch (ServiceException busy) when (busy.Failure == ServiceFailure.Busy && tries < MaxTries)
            {
                await Task.Delay(busy.RetryAfter < LongestWait ? busy.RetryAfter : LongestWait);
            }

            if (Interlocked.Read(ref sequence) != write.Sequence) return;
        }
    }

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
