namespace Kestmoor.Services;

/// <summary>Flat documents in the cloud. A value is a boolean, an integer (read back as a long), a text or null.</summary>
public interface IDocumentStore
{
    /// <summary>Replaces the whole document. Of two writes, the one started later stands.</summary>
    Task SetAsync(string collection, string id, IReadOnlyDictionary<string, object?> fields);

    /// <summary>The whole document, or null when there is none.</summary>
    Task<IReadOnlyDictionary<string, object?>?> GetAsync(string collection, string id);
}
