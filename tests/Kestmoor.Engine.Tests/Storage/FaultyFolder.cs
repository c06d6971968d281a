namespace Kestmoor.Engine.Tests;

/// <summary>A save folder in memory whose operations fail on demand. A failing write leaves half of its bytes behind.</summary>
sealed class FaultyFolder(Dictionary<string, byte[]> files) : ISaveFolder
{
    int operations;

    /// <summary>Decides, from an operation's number (counted from 0), whether it fails.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    public int Operations => operations;

    public void Claim() => Step();

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name)
    {
        Step();
        return [.. files[name]];
    }

    public void WriteSynced(string name, byte[] bytes)
    {
        files[name] = bytes[..(bytes.Length / 2)];
        Step();
        files[name] = bytes;
    }

    public void Move(string from, string to)
    {
        Step();
        files[to] = files[from];
        files.Remove(from);
    }

    public void Delete(string name)
    {
        Step();
        files.Remove(name);
    }

    public void Dispose()
    {
    }

    void Step()
    {
        if (Fails(operations++)) throw new IOException("No space left on device");
    }
}
