namespace Kestmoor.Engine;

/// <summary>Another copy of the game is running on the same data folder. The message is written for the player.</summary>
public sealed class SaveFolderInUseException(string folder, Exception? cause = null)
    : IOException($"The game is already running with the data folder {folder}. Close the other copy first.", cause);
