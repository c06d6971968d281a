using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A device whose clock agrees with the server's, whose ids count up and whose files are in memory.</summary>
public sealed class FakeDevice(FakeTime time) : IDevice
{
    int ids;

    public Dictionary<string, string> Files { get; } = [];

    public DateTime UtcNow => time.UtcNow;

    public Guid NewGuid() => new(++ids, 0, 0, new byte[8]);

    public string? ReadFile(string name) => Files.GetValueOrDefault(name);

    public bool TryWriteFile(string name, string text)
    {
        Files[name] = text;
        return true;
    }
}
