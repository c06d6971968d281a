/*
 * Builds each note from a pitch in hertz and a held length by layering tones or noise, then
 * shaping the sum with chained filters and envelopes. The methods keep no state, and all but the
 * marimba ask for sound beyond the held length, so notes overlap what follows.
 */
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Engine;

/// <summary>The pitched voices. Each is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    public static Waveform Lute(float hz, float seconds) =>
        Struck(seconds + 0.6f, hz, (1, 1), (2, 0.6f), (3, 0.42f), (4, 0.18f), (5, 0.08f), (6, 0.12f), (7, 0.09f), (9, 0.04f));

    public static Waveform Harp(float hz, float seconds) => Struck(seconds + 1.1f, hz, (1, 1), (2, 0.35f), (3, 0.14f), (4, 0.06f));

    /// <summary>
    /// The upper ratios are not whole multiples of the pitch, which gives the metallic, slightly
    /// sour ring.
    /// </summary>
    public static Waveform Bell(float hz, float seconds) =>
        Struck(seconds + 0.9f, hz, (1, 1), (2, 0.25f), (3.01f, 0.16f), (4.2f, 0.1f), (5.43f, 0.05f));

    /// <summary>
    /// The held length counts only up to 0.3 s: a 0.1 s note asks for 0.3 s, a 2 s note for 0.5 s.
    /// </summary>
    public static Waveform Marimba(float hz, float seconds) => Struck(MathF.Min(seconds, 0.3f) + 0.2f, hz, (1, 1), (4, 0.22f), (9.2f, 0.04f));

    /// <summary>
    /// A 1 s note is struck for 2.5 s but cut at 1.06 s, so it stops soon after its held length.
    /// </summary>
    public static Waveform Bass(float hz, float seconds) =>
        Struck(2 * seconds + 0.5f, hz, (1, 1), (2, 0.7f), (3, 0.35f), (4, 0.18f), (5, 0.08f)).Cut(seconds + 0.06f);

    public static Waveform Flute(float hz, float seconds) =>
        Tone(Wave.Triangle, seconds + 0.06f, hz, vibrato: 0.005f)
            .Plus(Tone(Wave.Sine, seconds + 0.06f, 2 * hz, vibrato: 0.005f), 0.18f)
            .Plus(Noise(seconds + 0.06f).BandPass(2 * hz, resonance: 3), 0.2f)
            .LowPass(5 * hz).Hold(0.04f, MathF.Max(0.1f, seconds / 3));

    public static Waveform Horn(float hz, float seconds) => Blown(hz, seconds).LowPass(500 + 2 * hz, 400 + 1.4f * hz).Hold(0.05f, 0.14f);

    public static Waveform Trumpet(float hz, float seconds) =>
        Blown(hz, seconds).LowPass(1400 + 3 * hz, 900 + 2 * hz, 1.1f).Hold(0.025f, 0.11f);

    /// <summary>
    /// Detuned saws beat against the first: at 440 Hz they lie at 442.2 and 438.2 Hz. Below 0.7 s,
    /// half the note's length replaces the 0.35 passed to Hold.
    /// </summary>
    public static Waveform Strings(float hz, float seconds) =>
        Tone(Wave.Saw, seconds + 0.35f, hz)
            .Plus(Tone(Wave.Saw, seconds + 0.35f, hz * 1.005f), 0.6f)
            .Plus(Tone(Wave.Saw, seconds + 0.35f, hz * 0.996f), 0.6f)
            .LowPass(900 + 2 * hz).Hold(MathF.Min(0.35f, seconds / 2), 0.45f);

    /// <summary>Strings played short, with a bouncing bow.</summary>
    public static Waveform Spiccato(float hz, float seconds) =>
        Tone(Wave.Saw, seconds + 0.2f, hz).Plus(Tone(Wave.Saw, seconds + 0.2f, hz * 1.007f), 0.7f).LowPass(2600, 500).Decay(0.012f);

    static Waveform Blown(float hz, float seconds) =>
        Tone(Wave.Saw, seconds + 0.07f, hz, vibrato: 0.004f).Plus(Tone(Wave.Saw, seconds + 0.07f, hz * 1.003f), 0.35f);
}
