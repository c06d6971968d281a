namespace Kestmoor.Engine;

/// <summary>Turns a pile-up of sounds down before it can clip, and eases back afterwards.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const float RecoveryPerFrame = 1f / (0.25f * Sound.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo, float boost)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = boost * MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * RecoveryPerFrame;
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            stereo[i] *= boost * gain;
            stereo[i + 1] *= boost * gain;
        }
    }
}
