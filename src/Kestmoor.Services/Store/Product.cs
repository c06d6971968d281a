namespace Kestmoor.Services;

/// <summary>Something the store sells.</summary>
public sealed record Product(string Id, string Title, bool IsAvailable = true);
