namespace Kestmoor.Playtest;

/// <summary>An empty data folder that is gone afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kestmoor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
