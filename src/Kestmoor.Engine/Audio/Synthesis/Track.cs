namespace Kestmoor.Engine;

/// <summary>The stereo tape that a recipe lays its signals on.</summary>
public sealed class Track
{
    const float HighestPeak = 0.98f;
    const int Moment = 2 * Sound.SampleRate / 10;
    const int HallTail = 2 * Sound.SampleRate * 3;

    readonly float[] _samples;
    readonly bool _seamless;

    internal Track(float seconds, bool seamless)
    {
        _samples = new float[2 * (int)Math.Round((double)seconds * Sound.SampleRate)];
        _seamless = seamless;
    }

    /// <summary>Lays a signal down with its peak at <paramref name="gain"/>. The pan runs from -1 (left) to 1.</summary>
    public Track Add(Waveform signal, float gain = 1, float at = 0, float pan = 0)
    {
        gain /= Waveform.Peak(signal.Samples);
        float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
        int index = 2 * (int)(at * Sound.SampleRate);
        foreach (float sample in signal.Samples)
        {
            if (index >= _samples.Length)
            {
                if (!_seamless) break;
                index %= _samples.Length;
            }
            _samples[index++] += left * sample;
            _samples[index++] += right * sample;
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
        if (!_seamless) FadeOut();
        float gain = MathF.Min(loudness / LoudestMoment(), HighestPeak / Waveform.Peak(_samples));
        foreach (ref float sample in _samples.AsSpan())
            sample *= gain;
        return _samples;
    }

    void AddHall(float amount)
    {
        var hall = new Hall();

        // A loop begins with its own ending still ringing in the hall.
        for (int i = Math.Max(0, _samples.Length - HallTail); _seamless && i < _samples.Length; i += 2)
            hall.Reflect((_samples[i] + _samples[i + 1]) / 2);

        for (int i = 0; i < _samples.Length; i += 2)
        {
            var (left, right) = hall.Reflect((_samples[i] + _samples[i + 1]) / 2);
            _samples[i] += amount * left;
            _samples[i + 1] += amount * right;
        }
    }

    void FadeOut()
    {
        int length = _samples.Length / 5;
        for (int i = 0; i < length; i++)
            _samples[^(i + 1)] *= (float)i / length;
    }

    float LoudestMoment()
    {
        double energy = 0, most = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            energy += _samples[i] * _samples[i];
            if (i >= Moment) energy -= _samples[i - Moment] * _samples[i - Moment];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Moment);
    }
}
