namespace Kestmoor.Engine;

/// <summary>The stereo tape that a recipe lays its signals on.</summary>
public sealed class Track
{
    /// <summary>No sound is rendered louder than this.</summary>
    internal const float HighestPeak = 0.98f;
    const int Moment = 2 * Sound.SampleRate / 10;
    const int HallTail = 2 * Sound.SampleRate * 3;

    readonly float[] samples;
    readonly bool wraps;

    internal Track(float seconds, bool seamless)
    {
        samples = new float[2 * (int)Math.Round((double)seconds * Sound.SampleRate)];
        wraps = seamless;
    }

    /// <summary>Lays a signal down with its peak at <paramref name="gain"/>. The pan runs from -1 (left) to 1.</summary>
    public Track Add(Waveform signal, float gain = 1, float at = 0, float pan = 0)
    {
        gain /= Waveform.Peak(signal.Samples);
        float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
        int index = 2 * (int)(at * Sound.SampleRate);
        foreach (float sample in signal.Samples)
        {
            if (index >= samples.Length)
            {
                if (!wraps) break;
                index %= samples.Length;
            }
            samples[index++] += left * sample;
            samples[index++] += right * sample;
        }
        return this;
    }

    /// <summary>Plays a short phrase, written as <see cref="Notation"/> describes, at <paramref name="step"/> seconds a step.</summary>
    public Track Play(Instrument instrument, string notes, float step, float gain = 1, float at = 0)
    {
        foreach (var (start, steps, name) in Notation.Read(notes))
            Add(instrument(Notation.Hz(Notation.Pitch(name)), steps * step), gain, at + start * step);
        return this;
    }

    internal float[] Finish(float reverb, float loudness)
    {
        if (reverb > 0) AddHall(reverb);
        if (!wraps) FadeOut();
        float gain = MathF.Min(loudness / LoudestMoment(), HighestPeak / Waveform.Peak(samples));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    void AddHall(float amount)
    {
        var hall = new Hall();

        // A loop begins with its own ending still ringing in the hall.
        for (int i = Math.Max(0, samples.Length - HallTail); wraps && i < samples.Length; i += 2)
            hall.Reflect((samples[i] + samples[i + 1]) / 2);

        for (int i = 0; i < samples.Length; i += 2)
        {
            var (left, right) = hall.Reflect((samples[i] + samples[i + 1]) / 2);
            samples[i] += amount * left;
            samples[i + 1] += amount * right;
        }
    }

    void FadeOut()
    {
        int length = samples.Length / 5;
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    float LoudestMoment()
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= Moment) energy -= samples[i - Moment] * samples[i - Moment];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Moment);
    }
}
