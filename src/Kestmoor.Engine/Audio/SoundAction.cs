namespace Kestmoor.Engine;

/// <summary>What a <see cref="SoundCommand"/> asks of its channel.</summary>
public enum SoundAction
{
    /// <summary>Replaces the channel's clip, and plays the new one once.</summary>
    Play,

    /// <summary>Replaces the channel's clip, and repeats the new one.</summary>
    Loop,

    /// <summary>Plays a sound over whatever the channel is playing.</summary>
    OneShot,
    SetVolume,
    Pause,
    Resume,
    Stop,
}
