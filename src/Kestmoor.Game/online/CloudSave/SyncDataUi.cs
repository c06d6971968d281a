namespace Kestmoor.Game;

/// <summary>A plain dialog about the two copies of the progress; either answer just closes it.</summary>
public sealed class SyncDataUi : Menu
{
    public void RecoverData() => Toggle();

    public void OverwriteData() => Toggle();
}
