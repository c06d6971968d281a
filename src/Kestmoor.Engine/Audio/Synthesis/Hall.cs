namespace Kestmoor.Engine;

/// <summary>A small reverb: four echoes of unrelated lengths that feed one another and lose their treble at each pass.</summary>
sealed class Hall
{
    const float Feedback = 0.8f;
    const float Brightness = 0.45f;

    readonly Echo echoA = new(1447), echoB = new(1871), echoC = new(2311), echoD = new(2903);
    readonly Echo nearScatter = new(223), farScatter = new(587);

    /// <summary>Takes the next dry sample and gives what the walls return.</summary>
    public (float Left, float Right) Reflect(float dry)
    {
        // The tiny offset keeps a dying tail out of the subnormal range, where arithmetic is very slow.
        dry = farScatter.Scatter(nearScatter.Scatter(dry + 1e-12f));
        float a = echoA.Dulled(), b = echoB.Dulled(), c = echoC.Dulled(), d = echoD.Dulled();
        echoA.Write(dry + Feedback / 2 * (a + b + c + d));
        echoB.Write(dry + Feedback / 2 * (a - b + c - d));
        echoC.Write(dry + Feedback / 2 * (a + b - c - d));
        echoD.Write(dry + Feedback / 2 * (a - b - c + d));
        return ((a + d) / 2, (b + c) / 2);
    }

    sealed class Echo(int length)
    {
        readonly float[] line = new float[length];
        int at;
        float dulled;

        public float Dulled() => dulled += Brightness * (line[at] - dulled);

        public void Write(float sample)
        {
            line[at] = sample;
            if (++at == line.Length) at = 0;
        }

        public float Scatter(float sample)
        {
            float delayed = line[at], fed = sample + 0.6f * delayed;
            Write(fed);
            return delayed - 0.6f * fed;
        }
    }
}
