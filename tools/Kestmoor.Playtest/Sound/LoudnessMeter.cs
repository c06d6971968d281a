namespace Kestmoor.Playtest;

/// <summary>
/// How loud a stretch of the mix sounds as a whole, in LUFS: both sides weighted as the ear hears them (the deep bass counts for
/// little, the presence range a little more), in blocks of 0.4 s every 0.1 s, leaving out silence and the quiet blocks
/// between loud ones. A full-scale 1 kHz tone on both sides reads about 0.
/// </summary>
public sealed class LoudnessMeter
{
    const int Step = Sound.SampleRate / 10, StepsInBlock = 4;

    // Blocks under this are silence; blocks more than this under the loudness of the rest are pauses.
    const double Silence = -70, PauseUnder = 10;

    readonly Weighting[] sides = [new(), new()];
    readonly double[] steps = new double[StepsInBlock];
    readonly List<double> blocks = [];
    double step;
    int inStep, stepsDone;

    public double Seconds { get; private set; }

    public void Add(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            double left = sides[0].Next(stereo[i]), right = sides[1].Next(stereo[i + 1]);
            step += left * left + right * right;
            if (++inStep < Step) continue;

            steps[stepsDone++ % StepsInBlock] = step / Step;
            (step, inStep) = (0, 0);
            if (stepsDone >= StepsInBlock) blocks.Add(steps.Average());
        }
        Seconds += stereo.Length / 2.0 / Sound.SampleRate;
    }

    /// <summary>Over all that was added; minus infinity when all of it was silence.</summary>
    public double Integrated
    {
        get
        {
            double floor = Average(blocks.Where(energy => Lufs(energy) > Silence)) - PauseUnder;
            return Average(blocks.Where(energy => Lufs(energy) > Silence && Lufs(energy) > floor));
        }
    }

    static double Average(IEnumerable<double> energies)
    {
        double sum = 0;
        int count = 0;
        foreach (double energy in energies) (sum, count) = (sum + energy, count + 1);
        return count == 0 ? double.NegativeInfinity : Lufs(sum / count);
    }

    static double Lufs(double energy) => -0.691 + 10 * Math.Log10(energy);

    /// <summary>A shelf that lifts the highs by 4 dB, then a cut under 38 Hz, each a two-pole filter at the mixer's rate.</summary>
    sealed class Weighting
    {
        static readonly Stage Shelf = HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        static readonly Stage Cut = HighPass(38.13547087602444, 0.5003270373238773);

        readonly double[] shelf = new double[4], cut = new double[4];

        public double Next(double sample) => Cut.Next(Shelf.Next(sample, shelf), cut);

        static Stage HighShelf(double hz, double gainDb, double q)
        {
            double k = Math.Tan(Math.PI * hz / Sound.SampleRate), high = Math.Pow(10, gainDb / 20), band = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        static Stage HighPass(double hz, double q)
        {
            double k = Math.Tan(Math.PI * hz / Sound.SampleRate), a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }
    }

    readonly record struct Stage(double B0, double B1, double B2, double A1, double A2)
    {
        /// <summary>The last two inputs and outputs are kept in <paramref name="state"/>.</summary>
        public double Next(double x, double[] state)
        {
            double y = B0 * x + B1 * state[0] + B2 * state[1] - A1 * state[2] - A2 * state[3];
            (state[1], state[0], state[3], state[2]) = (state[0], x, state[2], y);
            return y;
        }
    }
}
