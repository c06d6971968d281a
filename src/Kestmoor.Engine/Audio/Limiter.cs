namespace Kestmoor.Engine;

/// <summary>
/// Turns a pile-up of sounds down before it can reach the ceiling, and eases back afterwards. It hears each sample a few milliseconds
/// before it lets it out, so the gain is already down when a loud attack arrives: no wave is ever cut flat, and the gain only moves
/// along a smooth curve, so that turning down makes no click either.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = 0.9f;

    // The gain that the loudest sample needs is smoothed twice, over 2.5 ms each time, which rounds both corners of the dive. The
    // samples wait for it: a loud one goes out just as the smoothed gain has come all the way down to what it needs.
    const int Smoothing = Sound.SampleRate / 400;
    const int Delay = 2 * Smoothing - 2;
    const int Window = Delay + 1;
    const double Mean = 1.0 / Smoothing;

    // Once the loud moment has passed, the gain makes up two thirds of the way back in this time.
    const float RecoverySeconds = 0.15f;
    const float Recovery = 1 / (RecoverySeconds * Sound.SampleRate);

    readonly float[] waiting = new float[2 * Delay];
    int waitingAt;

    // The lowest gain that any frame in the window needs: a queue of candidates, each lower and later than the one before it.
    readonly float[] needs = new float[Window];
    readonly long[] neededAt = new long[Window];
    int first, count;
    long frame;

    readonly float[] once = new float[Smoothing], twice = new float[Smoothing];
    double onceSum = Smoothing, twiceSum = Smoothing;
    int smoothingAt;
    float held = 1;

    public Limiter()
    {
        Array.Fill(once, 1);
        Array.Fill(twice, 1);
    }

    /// <summary>Scales the samples by <paramref name="gain"/> and limits them. <paramref name="gains"/>, unless empty, gets the limiter's gain at each frame.</summary>
    public void Apply(Span<float> stereo, float gain, Span<float> gains)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float left = gain * stereo[i], right = gain * stereo[i + 1];
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            held = MathF.Min(LowestNeed(peak > Ceiling ? Ceiling / peak : 1), held + (1 - held) * Recovery);

            onceSum += held - once[smoothingAt];
            once[smoothingAt] = held;
            float smoothed = (float)(onceSum * Mean);
            twiceSum += smoothed - twice[smoothingAt];
            twice[smoothingAt] = smoothed;
            float limit = (float)(twiceSum * Mean);
            if (++smoothingAt == Smoothing) smoothingAt = 0;

            stereo[i] = limit * waiting[waitingAt];
            stereo[i + 1] = limit * waiting[waitingAt + 1];
            (waiting[waitingAt], waiting[waitingAt + 1]) = (left, right);
            if ((waitingAt += 2) == waiting.Length) waitingAt = 0;
            if (gains.Length > 0) gains[i / 2] = limit;
        }
    }

    /// <summary>Takes the need of the newest frame, and gives the lowest of the window's.</summary>
    float LowestNeed(float need)
    {
        if (count > 0 && neededAt[first] <= frame - Window) (first, count) = (Next(first), count - 1);
        while (count > 0 && needs[At(count - 1)] >= need) count--;
        (needs[At(count)], neededAt[At(count)]) = (need, frame++);
        count++;
        return needs[first];
    }

    int At(int place) => first + place < Window ? first + place : first + place - Window;

    static int Next(int slot) => slot + 1 == Window ? 0 : slot + 1;
}
