namespace Kestmoor.Engine;

/// <summary>One request to the mixer. A channel is an audio source; the volume is the source's, the scale is the one sound's.</summary>
public readonly record struct SoundCommand(
    SoundAction Action, int Channel, Sound? Sound = null, float Volume = 1, float Scale = 1, float Pitch = 1)
{
    public float EffectiveVolume => Volume * Scale;
}
