/*
 * Keeps save files in one real directory and marks it as taken by holding a lock file open. Claim
 * creates the directory and takes the lock; the other file operations do not check for it, so the
 * caller claims first.
 */
namespace Kestmoor.Engine;

/// <summary>A data folder on the real disk.</summary>
public sealed class DiskSaveFolder(string folder) : ISaveFolder
{
    const string LockName = "progress.lock";

    FileStream? claim;

    public void Claim()
    {
        // PreferenceFile claims again before each save, and a second open would collide with this
        // object's own unshared handle.
        if (claim is not null) return;
        Directory.CreateDirectory(folder);
        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            // Other I/O errors pass through unchanged, and PreferenceFile plays on after those.
            throw new SaveFolderInUseException(folder, e);
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void WriteSynced(string name, byte[] bytes)
    {
        // Create empties an existing file at once, so PreferenceFile writes under a temporary name
        // and then moves it into place.
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => claim?.Dispose();

    string PathOf(string name) => Path.Combine(folder, name);

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
