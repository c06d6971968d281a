namespace Kestmoor.Engine;

/// <summary>Everything the game remembers between runs, held in memory. A <see cref="PreferenceFile"/> keeps it on disk.</summary>
public sealed class PreferenceStore
{
    // A store without a file has nothing to wait for.
    long savedRevision = long.MaxValue;

    public PreferenceStore() => Plain = new PreferenceSection(Obscured);

    /// <summary>The section whose keys and values cannot be read in the save file.</summary>
    public PreferenceSection Obscured { get; } = new();

    public PreferenceSection Plain { get; }

    /// <summary>True from a flush request until the save file has taken it up.</summary>
    public bool FlushRequested { get; internal set; }

    /// <summary>Grows with every change.</summary>
    public long Revision => Obscured.Revision + Plain.Revision;

    /// <summary>The <see cref="Revision"/> that has reached the disk. The file's writer sets it from its own thread.</summary>
    public long SavedRevision
    {
        get => Volatile.Read(ref savedRevision);
        internal set => Volatile.Write(ref savedRevision, value);
    }

    /// <summary>Asks for the state to be written as soon as the current frame is over.</summary>
    public void RequestFlush() => FlushRequested = true;

    /// <summary>Empties both sections.</summary>
    public void DeleteAll() => Plain.DeleteAll();
}
