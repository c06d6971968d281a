using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>Plays the game's vibrations on the first controller, if there is one.</summary>
/// <remarks>The library's packaged build takes the call but drives no motors; one built on its SDL back end does.</remarks>
internal static class Rumble
{
    public static void Play(HapticKind kind)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        float strength = (float)(kind + 1) / (float)(HapticKind.HeavyImpact + 1);
        Raylib.SetGamepadVibration(0, strength, strength, float.Lerp(0.03f, 0.25f, strength));
    }
}
