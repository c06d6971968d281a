namespace Kestmoor.Engine;

/// <summary>Content that is missing or malformed. The message names it.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
