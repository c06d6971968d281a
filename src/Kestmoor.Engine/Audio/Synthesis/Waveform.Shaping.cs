namespace Kestmoor.Engine;

// Envelopes, filters and distortion.
public sealed partial class Waveform
{
    enum Band { Low, Middle, High }

    /// <summary>Rises over the attack, then dies away to nothing by the end.</summary>
    public Waveform Decay(float attack = 0.002f)
    {
        const float Floor = 0.01f;
        float level = 1, fall = MathF.Pow(Floor, 1 / (Samples.Length - attack * Sound.SampleRate));
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i * Step < attack) Samples[i] *= i * Step / attack;
            else Samples[i] *= ((level *= fall) - Floor) / (1 - Floor);
        }
        return this;
    }

    /// <summary>Rises over the attack, holds, and falls over the release.</summary>
    public Waveform Hold(float attack, float release)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            float level = MathF.Min(1, MathF.Min(i * Step / attack, (Samples.Length - 1 - i) * Step / release));
            Samples[i] *= level * level * (3 - 2 * level);
        }
        return this;
    }

    /// <summary>The first seconds alone, damped at the end as a hand stops a string.</summary>
    public Waveform Cut(float seconds) => new Waveform(seconds).Plus(this).Hold(0.004f, 0.08f);

    /// <summary>Makes the level flutter: slowly for a shimmer, quickly for a growl.</summary>
    public Waveform Tremolo(float hz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hz * i * Step));
        return this;
    }

    /// <summary>Squashes the peaks, which adds grit and lets small speakers carry a low sound.</summary>
    public Waveform Drive(float amount)
    {
        float gain = amount / Peak(Samples);
        foreach (ref float sample in Samples.AsSpan())
            sample = MathF.Tanh(gain * sample);
        return this;
    }

    public Waveform LowPass(float hz, float? toHz = null, float resonance = 0.7f) => Filter(Band.Low, hz, toHz, resonance);

    public Waveform BandPass(float hz, float? toHz = null, float resonance = 1.5f) => Filter(Band.Middle, hz, toHz, resonance);

    public Waveform HighPass(float hz, float? toHz = null, float resonance = 0.7f) => Filter(Band.High, hz, toHz, resonance);

    // A state-variable filter, which stays stable while its cutoff slides.
    Waveform Filter(Band band, float hz, float? toHz, float resonance)
    {
        double cutoff = hz, slide = SlidePerSample(hz, toHz);
        float damping = 1 / resonance, first = 0, second = 0, tuning = 0;
        for (int i = 0; i < Samples.Length; i++, cutoff *= slide)
        {
            if (i % 16 == 0) tuning = MathF.Tan(MathF.PI * MathF.Min(0.45f, (float)cutoff * Step));
            float high = (Samples[i] - (damping + tuning) * first - second) / (1 + tuning * (tuning + damping));
            float middle = tuning * high + first;
            float low = tuning * middle + second;
            first = middle + tuning * high;
            second = low + tuning * middle;
            Samples[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }
        return this;
    }
}
