namespace Kestmoor.Engine;

/// <summary>A stretch of mono sound: made by an oscillator or from noise, then shaped in place by a chain of calls.</summary>
public sealed partial class Waveform
{
    const float Step = 1f / Sound.SampleRate;
    const float VibratoHz = 5.3f;

    Waveform(float seconds) => Samples = new float[(int)(seconds * Sound.SampleRate)];

    internal float[] Samples { get; }

    /// <summary>A tone that may slide to another pitch. Vibrato is a fraction of the pitch, and grows as the tone is held.</summary>
    public static Waveform Tone(Wave wave, float seconds, float hz, float? toHz = null, float vibrato = 0)
    {
        var signal = new Waveform(seconds);
        var samples = signal.Samples;
        double pitch = hz, slide = signal.SlidePerSample(hz, toHz);
        float phase = 0;
        for (int i = 0; i < samples.Length; i++, pitch *= slide)
        {
            float advance = (float)pitch * Step;
            if (vibrato > 0) advance *= 1 + vibrato * MathF.Min(1, 3 * i * Step) * MathF.Sin(MathF.Tau * VibratoHz * i * Step);
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Wave.Square => Saw(phase, advance) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, advance),
                _ => Saw(phase, advance),
            };
            phase += advance;
            if (phase >= 1) phase -= 1;
        }
        return signal;
    }

    public static Waveform Noise(float seconds, int seed = 1)
    {
        var signal = new Waveform(seconds);
        var noise = new WhiteNoise(seed + signal.Samples.Length);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = noise.Next();
        return signal;
    }

    /// <summary>Scattered ticks, as of fire, sparks or falling grit.</summary>
    public static Waveform Crackle(float seconds, float perSecond)
    {
        var signal = new Waveform(seconds);
        var noise = new WhiteNoise((int)perSecond + signal.Samples.Length);
        float level = 0;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            level = MathF.Abs(noise.Next()) < perSecond * Step ? MathF.Abs(noise.Next()) : level * 0.99f;
            sample = level * noise.Next();
        }
        return signal;
    }

    /// <summary>Something struck or plucked: partials at multiples of a pitch, of which the higher die sooner.</summary>
    public static Waveform Struck(float seconds, float hz, params ReadOnlySpan<(float Ratio, float Level)> partials)
    {
        var signal = new Waveform(seconds);
        foreach (var (ratio, level) in partials)
        {
            if (hz * ratio < 0.4f * Sound.SampleRate)
                signal.Plus(Tone(Wave.Sine, seconds / MathF.Pow(MathF.Max(1, ratio), 0.6f), hz * ratio).Decay(), level);
        }
        return signal;
    }

    /// <summary>Mixes another signal in, as far as this one lasts.</summary>
    public Waveform Plus(Waveform other, float gain = 1)
    {
        int shared = Math.Min(Samples.Length, other.Samples.Length);
        for (int i = 0; i < shared; i++)
            Samples[i] += gain * other.Samples[i];
        return this;
    }

    internal static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    double SlidePerSample(float hz, float? toHz) => Math.Pow((toHz ?? hz) / hz, 1.0 / Samples.Length);

    // The jump is rounded over one sample on each side; a sharp one would fold back as unrelated whistles.
    static float Saw(float phase, float advance)
    {
        float after = MathF.Max(0, 1 - phase / advance);
        float before = MathF.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }
}
