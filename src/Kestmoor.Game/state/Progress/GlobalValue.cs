namespace Kestmoor.Game;

/// <summary>
/// All stored progress, one typed member for each key. Nothing is cached, and reading an absent key gives its default without storing it.
/// </summary>
public static partial class GlobalValue
{
    /// <summary>The level chosen or being played, counted from 1. Not stored.</summary>
    public static int levelPlaying = 1;

    /// <summary>True until the home scene has been shown in this run. Not stored.</summary>
    public static bool isFirstOpenMainMenu = true;

    static PreferenceSection Store => World.Prefs.Obscured;
}
