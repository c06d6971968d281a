namespace Kestmoor.Engine;

/// <summary>What the player is told when the save file is in trouble.</summary>
public static class SaveNotice
{
    public const string RestoredFromBackup = "Your save file was damaged. Your progress was restored from its backup.";
    public const string StartedAfresh = "Your save file was damaged and could not be restored. It is kept in the data folder.";
    public const string CannotSave = "Your progress cannot be saved. Check that the disk is not full or read-only.";
}
