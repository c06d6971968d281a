namespace Kestmoor.Playtest;

/// <summary>Reads the mixer's output as it comes: how loud it gets, whether a wave is ever held flat at the ceiling, and how hard the limiter works.</summary>
public sealed class MixMeter
{
    // Three samples in a row at the ceiling are a wave cut flat, which is heard as a click.
    const int HeldRun = 3;
    const float HeldAt = 0.9999f * Mixer.Ceiling;

    // A hundredth of a decibel, and three decibels: a cut that anyone hears as the music ducking.
    const float Untouched = 0.99885f;
    const float Ducked = 0.70795f;

    // A tenth of a second, as long as the ear takes to judge a sound's loudness.
    const int Moment = Sound.SampleRate / 10;

    readonly int[] runs = new int[2];
    readonly float[] last = new float[2];
    readonly double[] moment = new double[Moment];
    double energy, momentEnergy;
    long frames, limited, ducked;

    public float Peak { get; private set; }

    /// <summary>Runs of three or more samples of one side held at the ceiling.</summary>
    public int HeldRuns { get; private set; }

    public float LowestGain { get; private set; } = 1;

    /// <summary>The size of the first sample that is not silent: anything but a whisper is a step out of silence.</summary>
    public float FirstSample { get; private set; }

    /// <summary>The level (RMS) of the loudest tenth of a second.</summary>
    public float Loudest { get; private set; }

    /// <summary>The level (RMS) of the whole.</summary>
    public float Level => frames == 0 ? 0 : (float)Math.Sqrt(energy / frames);

    public double Seconds => (double)frames / Sound.SampleRate;

    public double LimitedShare => frames == 0 ? 0 : (double)limited / frames;

    public double DuckedShare => frames == 0 ? 0 : (double)ducked / frames;

    public void Add(ReadOnlySpan<float> stereo, ReadOnlySpan<float> gains)
    {
        for (int i = 0; i < stereo.Length; i++)
        {
            float size = MathF.Abs(stereo[i]);
            Peak = MathF.Max(Peak, size);
            if (FirstSample == 0) FirstSample = size;

            // Held means flat: a wave that is only passing over its crest moves by more than this from one sample to the next.
            ref int run = ref runs[i & 1];
            run = size >= HeldAt && MathF.Abs(stereo[i] - last[i & 1]) < 1e-6f ? run + 1 : size >= HeldAt ? 1 : 0;
            if (run == HeldRun) HeldRuns++;
            last[i & 1] = stereo[i];
        }
        for (int i = 0; i < gains.Length; i++, frames++)
        {
            float gain = gains[i];
            if (gain < Untouched) limited++;
            if (gain < Ducked) ducked++;
            LowestGain = MathF.Min(LowestGain, gain);

            double here = (stereo[2 * i] * stereo[2 * i] + stereo[2 * i + 1] * stereo[2 * i + 1]) / 2.0;
            ref double leaving = ref moment[frames % Moment];
            (momentEnergy, leaving) = (momentEnergy + here - leaving, here);
            energy += here;
            Loudest = MathF.Max(Loudest, (float)Math.Sqrt(Math.Max(0, momentEnergy) / Moment));
        }
    }

    public static string Decibels(float level) => level <= 0 ? "-inf" : FormattableString.Invariant($"{20 * MathF.Log10(level):0.0}");
}
