namespace Kestmoor.Engine;

/// <summary>Plays one clip at a time and any number of one-shots over it, in real time. It falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    public Sound? Clip;
    public bool Loop;
    public float Pitch = 1;

    int channel;
    double endsAt;
    double? pausedSince;

    /// <summary>From 0 to 1. A change reaches whatever is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            Tell(SoundAction.SetVolume);
        }
    } = 1;

    /// <summary>Whether the clip is running. One-shots do not count.</summary>
    public bool IsPlaying => pausedSince is null && Now < endsAt;

    static double Now => World.Current.Clock.RealNow;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsActive) return;
        UnPause();
        endsAt = Loop ? double.PositiveInfinity : Now + Clip.Length / Pitch;
        Begin(Loop ? SoundAction.Loop : SoundAction.Play, Clip, 1);
    }

    /// <summary>Plays a sound over the rest, at <paramref name="volumeScale"/> times the source's volume.</summary>
    public void PlayOneShot(Sound? sound, float volumeScale = 1)
    {
        if (sound is not null && IsActive) Begin(SoundAction.OneShot, sound, volumeScale);
    }

    public void Pause()
    {
        pausedSince ??= Now;
        Tell(SoundAction.Pause);
    }

    public void UnPause()
    {
        if (pausedSince is not { } pausedAt) return;
        endsAt += Now - pausedAt;
        pausedSince = null;
        Tell(SoundAction.Resume);
    }

    public void Stop()
    {
        (endsAt, pausedSince) = (0, null);
        Tell(SoundAction.Stop);
    }

    protected override void OnDisable() => Stop();

    void Begin(SoundAction action, Sound sound, float scale)
    {
        var queue = World.Current.Sounds;
        if (action != SoundAction.Loop && !queue.EffectsAllowed()) return;
        if (channel == 0) channel = queue.NewChannel();
        queue.Add(new SoundCommand(action, channel, sound, Volume, scale, Pitch));
    }

    // A source that has never played, such as a prototype's, has no channel and nothing to tell the mixer.
    void Tell(SoundAction action)
    {
        if (channel != 0) World.Current.Sounds.Add(new SoundCommand(action, channel, Volume: Volume));
    }
}
