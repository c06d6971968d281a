namespace Kestmoor.Engine;

/// <summary>The file operations of a save. Any of them may throw an I/O or access error.</summary>
public interface ISaveFolder : IDisposable
{
    /// <summary>Takes the folder for this process until it is disposed; does nothing when it is already taken.</summary>
    /// <exception cref="SaveFolderInUseException">Another copy of the game has it.</exception>
    void Claim();

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns once its bytes are on the disk.</summary>
    void WriteSynced(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
