namespace Kestmoor.Services;

/// <summary>The device's own clock, its source of unguessable ids, and the small files of the game's data folder.</summary>
public interface IDevice
{
    DateTime UtcNow { get; }

    Guid NewGuid();

    /// <summary>The file's text, or null when it cannot be read.</summary>
    string? ReadFile(string name);

    /// <summary>Replaces the whole file. When that fails, it answers false and the old text stays.</summary>
    bool TryWriteFile(string name, string text);
}
