/*
 * Keeps each document as a dictionary of fields, replaced whole by SetAsync and copied on the way
 * in and out, so callers cannot change the stored fields through theirs.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>Documents in a dictionary, keyed "collection/id".</summary>
public sealed class FakeDocuments(INetwork network) : FakeRemote(network), IDocumentStore
{
    public Dictionary<string, Dictionary<string, object?>> Stored { get; } = [];
    public int Writes { get; private set; }

    public Task SetAsync(string collection, string id, IReadOnlyDictionary<string, object?> fields) => Answer(() =>
    {
        // An int is stored as a long, so a reader has to expect 5 to come back as 5L.
        Stored[$"{collection}/{id}"] = fields.ToDictionary(field => field.Key, field => field.Value is int n ? (long)n : field.Value);
        return ++Writes;
    });

    public Task<IReadOnlyDictionary<string, object?>?> GetAsync(string collection, string id) =>
        Answer<IReadOnlyDictionary<string, object?>?>(() => Stored.GetValueOrDefault($"{collection}/{id}")?.ToDictionary());
}
