namespace Kestmoor.Engine;

/// <summary>Everything the game remembers between runs, held in memory. A <see cref="PreferenceFile"/> keeps it on disk.</summary>
public sealed class PreferenceStore
{
    public PreferenceStore() => Plain = new PreferenceSection(Obscured);

    /// <summary>The section whose keys and values cannot be read in the save file.</summary>
    public PreferenceSection Obscured { get; } = new();

    public PreferenceSection Plain { get; }

    /// <summary>True from a flush request until the save file has taken it up.</summary>
    public bool FlushRequested { get; internal set; }

    /// <summary>Grows with every change.</summary>
    internal long Revision => Obscured.Revision + Plain.Revision;

    /// <summary>Asks for the state to be written as soon as the current frame is over.</summary>
    public void RequestFlush() => FlushRequested = true;

    /// <summary>Empties both sections.</summary>
    public void DeleteAll() => Plain.DeleteAll();
}
