/*
 * Makes short sounds by filtering and shaping noise, plain tones and struck partials. Each
 * function but the last returns a new Waveform from its arguments, with no state kept between
 * calls, and the drums are put together from the simpler sounds. Strew works a level higher: it
 * calls such a function many times and places the results on a Track.
 */
using Kestmoor.Engine;
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Content;

/// <summary>The unpitched building blocks that the effects and the music's percussion share.</summary>
static class Foley
{
    /// <summary>A soft, heavy blow.</summary>
    public static Waveform Thud(float hz, float seconds) => Tone(Wave.Sine, seconds, hz, hz * 0.4f).Decay().Drive(1.6f);

    /// <summary>The sharp edge at the start of an impact.</summary>
    public static Waveform Snap(float hz, float seconds = 0.05f) => Noise(seconds, (int)hz).BandPass(hz).LowPass(3 * hz).Decay(0.001f);

    /// <summary>
    /// The band slides from hz to toHz, so a higher second value makes the rush rise. The two Hold
    /// times fill the whole length: 0.2 and 0.3 for half a second.
    /// </summary>
    public static Waveform Whoosh(float seconds, float hz, float toHz) =>
        Noise(seconds, (int)hz).BandPass(hz, toHz, 2).LowPass(6000).Hold(0.4f * seconds, 0.6f * seconds);

    /// <summary>
    /// The low pass closes from hz down to 90, so the blast opens bright and ends dull.
    /// </summary>
    public static Waveform Blast(float seconds, float hz) => Noise(seconds, (int)hz).LowPass(hz, 90).HighPass(40).Decay(0.004f).Drive(2);

    /// <summary>
    /// The Decay time grows with the length, 0.3 for two seconds, where Blast keeps to 0.004.
    /// </summary>
    public static Waveform Rumble(float seconds) => Noise(seconds).LowPass(260, 110).HighPass(40).Tremolo(7, 0.4f).Decay(0.15f * seconds);

    public static Waveform Grit(float seconds, float hz) => Crackle(seconds, 90).BandPass(hz, 0.6f * hz).LowPass(3 * hz).Decay(0.02f);

    /// <summary>
    /// Hold comes after Plus, so the roar and the crackle swell and fade as one.
    /// </summary>
    public static Waveform Flames(float seconds) =>
        Noise(seconds).LowPass(1300, 500).HighPass(90).Tremolo(13, 0.35f)
            .Plus(Crackle(seconds, 50).BandPass(2600), 0.7f).Hold(0.12f * seconds, 0.6f * seconds);

    /// <summary>
    /// The high pass at 700 lies far above the tone's own 130 Hz. It weakens the first five
    /// harmonics, up to 650, and leaves a thin buzz.
    /// </summary>
    public static Waveform Sparks(float seconds) =>
        Tone(Wave.Saw, seconds, 130, 85).HighPass(700).Tremolo(37, 0.9f).Plus(Crackle(seconds, 400), 1.3f).LowPass(5000).Decay();

    /// <summary>
    /// Each pair is a multiple of hz and a strength: at 1000 Hz the partials lie at 1000, 2570 and
    /// 4100. The uneven multiples keep it from ringing like a clear note.
    /// </summary>
    public static Waveform Wood(float hz, float seconds = 0.09f) => Struck(seconds, hz, (1, 1), (2.57f, 0.5f), (4.1f, 0.2f));

    public static Waveform Metal(float hz, float seconds) =>
        Struck(seconds, hz, (1, 1), (1.51f, 0.6f), (2.32f, 0.5f), (3.17f, 0.3f), (4.43f, 0.15f));

    public static Waveform Glass(float hz) => Struck(0.3f, hz, (1, 1), (2.76f, 0.25f));

    /// <summary>
    /// The pitch rises to 2.2 times its start, from 500 to 1100 for instance.
    /// </summary>
    public static Waveform Bubble(float hz) => Tone(Wave.Sine, 0.09f, hz, 2.2f * hz).Decay(0.008f);

    /// <summary>
    /// Pitch and brightness sink together, as on a plucked string: at 200 Hz the low pass closes
    /// from 1800 to 300.
    /// </summary>
    public static Waveform Twang(float hz, float seconds) => Tone(Wave.Saw, seconds, hz, 0.8f * hz).LowPass(9 * hz, 1.5f * hz).Decay();

    /// <summary>A creature's voice. The vowel is the mouth's resonance, which closes as the cry ends; rasp is from 0 to 1.</summary>
    public static Waveform Cry(float seconds, float hz, float toHz, float vowel, float rasp)
    {
        // A function, so that each of the three filters below gets its own waveform. At rasp 0 the
        // breath noise and the tremolo vanish and a plain tone remains.
        Waveform Throat() => Tone(Wave.Saw, seconds, hz, toHz, vibrato: 0.03f).Plus(Noise(seconds), 0.6f * rasp).Tremolo(31, rasp);
        // Two resonances and a little of the low voice make the vowel. A vowel of 880 slides to
        // 572, and the second band from 1672 to 1144.
        return Throat().BandPass(vowel, 0.65f * vowel, 3.5f)
            .Plus(Throat().BandPass(1.9f * vowel, 1.3f * vowel, 5), 0.6f)
            .Plus(Throat().LowPass(2 * hz), 0.25f)
            .Drive(1 + 2 * rasp).LowPass(3200).HighPass(50).Hold(0.12f * seconds, 0.6f * seconds);
    }

    public static Waveform WarDrum() => Thud(115, 0.45f).Plus(Noise(0.12f).LowPass(700).Decay(), 1.2f);

    public static Waveform HandDrum() => Struck(0.22f, 196, (1, 1), (1.59f, 0.5f), (2.14f, 0.3f)).Plus(Snap(1200, 0.04f));

    public static Waveform Snare() => Noise(0.2f).BandPass(2600, 1800, 0.7f).LowPass(7000).Decay().Plus(Thud(240, 0.09f), 0.3f);

    public static Waveform Shaker() => Noise(0.09f).BandPass(6500).LowPass(9000).Decay(0.015f);

    public static Waveform Cymbal() => Noise(1.8f).HighPass(3500).LowPass(9000, 4500).Decay(0.005f);

    /// <summary>Strews small sounds over a time, each quieter than the last, at pitches between two bounds.</summary>
    public static Track Strew(
        this Track track, Func<float, Waveform> piece, int count, float seconds, (float Low, float High) hz, float gain = 1, float at = 0)
    {
        // Seeded from the arguments alone, so the same call scatters alike each time. Each round
        // draws pitch, time and pan in that order; another draw would shift all that follow.
        var chance = new WhiteNoise(count + (int)hz.Low);
        for (int i = 0; i < count; i++)
        {
            var signal = piece(float.Lerp(hz.Low, hz.High, MathF.Abs(chance.Next())));
            // Each piece has a slot of seconds / count and starts in its first 60 percent, which
            // keeps them in order: of 10 pieces in one second, number 3 starts between 0.3 and
            // 0.36.
            float when = at + seconds * (i + 0.6f * MathF.Abs(chance.Next())) / count;
            // The gain falls in a line towards 0.3 of its start: the last of 10 pieces gets 0.37.
            track.Add(signal, gain * (1 - 0.7f * i / count), when, 0.5f * chance.Next());
        }
        return track;
    }
}
