namespace Kestmoor.Engine;

/// <summary>Asks the host for a vibration.</summary>
public static class Haptics
{
    public static void Play(HapticKind kind)
    {
        if (World.Current.Haptic is not { } asked || asked < kind) World.Current.Haptic = kind;
    }
}
