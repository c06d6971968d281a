namespace Kestmoor.Engine;

/// <summary>One sound being played. Its gain glides, so stopping, pausing and changing the volume never click.</summary>
sealed class MixerVoice
{
    const float GlidePerFrame = 1f / (0.03f * Sound.SampleRate);

    // Music fades in and out rather than stepping out of silence.
    const float MusicGlidePerFrame = 1f / (0.2f * Sound.SampleRate);

    // An effect that comes later than this no longer belongs to what the player saw.
    const int LongestWait = Sound.SampleRate / 4;

    Lazy<short[]>? recording;
    double position;
    float level;
    float scale;
    float rate;

    public float Volume;
    public bool Paused;
    public bool Stopping;

    /// <summary>Null while the voice is free.</summary>
    public Sound? Sound { get; private set; }
    public SoundAction Kind { get; private set; }
    public int Channel { get; private set; }

    /// <summary>Sample frames since the voice was started.</summary>
    public long Age { get; private set; }

    public void Start(in SoundCommand command, Lazy<short[]> samples, float speed)
    {
        (Sound, Kind, Channel) = (command.Sound, command.Action, command.Channel);
        (Volume, scale) = (command.Volume, command.Scale);
        level = Kind == SoundAction.Loop ? 0 : command.EffectiveVolume;
        (recording, rate, position, Age) = (samples, speed, 0, 0);
        Paused = Stopping = false;
    }

    /// <summary>Whether a copy that starts now would be heard as one with this effect.</summary>
    public bool CanJoin(int gap) => Kind == SoundAction.OneShot && Age < gap && !Stopping && !Paused && Volume > 0;

    /// <summary>
    /// Copies that start together are never quite in step, so they are heard as one sound as loud as their powers add up to: ten are
    /// ten decibels louder than one.
    /// </summary>
    public void Join(float effectiveVolume)
    {
        float together = MathF.Sqrt(Volume * scale * Volume * scale + effectiveVolume * effectiveVolume);
        scale = together / Volume;
        if (Age == 0) level = together;
    }

    public void AddTo(Span<float> output)
    {
        Age += output.Length / 2;
        if (recording is { IsValueCreated: true }) Play(recording.Value, output);
        else if (Stopping || (Kind != SoundAction.Loop && Age > LongestWait)) Sound = null;
    }

    void Play(short[] samples, Span<float> output)
    {
        int frames = samples.Length / 2;
        float target = Paused || Stopping ? 0 : Volume * scale;
        float glide = Kind == SoundAction.Loop ? MusicGlidePerFrame : GlidePerFrame;
        for (int i = 0; i < output.Length; i += 2)
        {
            if (position >= frames && Kind == SoundAction.Loop) position -= frames;
            if (position >= frames || (Stopping && level == 0))
            {
                Sound = null;
                return;
            }
            if (Paused && level == 0) return;

            level += Math.Clamp(target - level, -glide, glide);
            float gain = level / short.MaxValue;
            int here = (int)position;
            int next = here + 1 < frames ? here + 1 : 0;
            float between = (float)(position - here);
            output[i] += gain * float.Lerp(samples[2 * here], samples[2 * next], between);
            output[i + 1] += gain * float.Lerp(samples[2 * here + 1], samples[2 * next + 1], between);
            position += rate;
        }
    }
}
