/*
 * Describes each ability's sound as a length, a loudness and a function that layers waveforms on a
 * track, most of them made by Foley. A layer may have its own gain and, through "at", a later
 * start. When changing a time, keep start plus length within the sound's own length: in Fire the
 * flames end at 0.08 + 1.45 = 1.53 of 1.6 seconds.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Content;

// One or two sounds for each family of abilities.
public static partial class Sfx
{
    /// <summary>Power gathering before a cast.</summary>
    public static readonly Sound Charge = Wide(0.7f, Soft, t => t
        .Add(Tone(Wave.Triangle, 0.6f, 180, 720).Tremolo(17, 0.5f).Hold(0.45f, 0.12f), 0.6f).Add(Whoosh(0.6f, 400, 2800)));

    /// <summary>
    /// The falling rush and the grit start together, and the 11 chimes are strewn over the same
    /// stretch, thinning out as they go.
    /// </summary>
    public static readonly Sound Frost = Wide(1.3f, Plain, t => t
        .Add(Whoosh(0.8f, 3400, 1100), 0.8f).Add(Grit(0.8f, 3200), 0.6f).Strew(Glass, 11, 0.75f, (1500, 3300), 0.55f));

    public static readonly Sound Fire = Wide(1.6f, Plain, t => t.Add(Whoosh(0.35f, 250, 1300)).Add(Flames(1.45f), at: 0.08f));

    public static readonly Sound Zap = Dry(0.3f, Soft, t => t
        .Add(Sparks(0.28f)).Add(Tone(Wave.Square, 0.09f, 1300, 250).LowPass(3000).Decay(), 0.3f));

    /// <summary>
    /// The layers start in turn, sparks at 0, the blast at 0.03 and the rumble at 0.1, so the crack
    /// comes first and the roll outlasts it.
    /// </summary>
    public static readonly Sound Thunder = Wide(2.2f, Loud, t => t
        .Add(Sparks(0.35f), 0.9f).Add(Blast(0.8f, 4800), at: 0.03f).Add(Rumble(2), 0.9f, at: 0.1f));

    public static readonly Sound Explosion = Wide(1.4f, Loud, t => t
        .Add(Thud(110, 0.55f)).Add(Blast(1.1f, 2600)).Add(Grit(1, 1500), 0.3f, at: 0.15f));

    public static readonly Sound Fuse = Dry(0.7f, Faint, t => t.Add(Crackle(0.65f, 500).BandPass(3800).LowPass(6500).Hold(0.05f, 0.2f)));

    /// <summary>
    /// The bubbles start between 190 and 560 Hz, and each then rises to 2.2 times its own pitch.
    /// </summary>
    public static readonly Sound Poison = Wide(1.2f, Soft, t => t
        .Add(Glass(1900), 0.5f).Add(Whoosh(0.9f, 3200, 1900), 0.25f).Strew(Bubble, 13, 0.85f, (190, 560), at: 0.05f));

    /// <summary>
    /// The cry lasts 0.9 seconds and the fire begins at 0.25, so the flames seem to come out of the
    /// roar.
    /// </summary>
    public static readonly Sound DragonFire = Wide(2.4f, Loud, t => t
        .Add(Cry(0.9f, 150, 88, 880, 0.75f), 0.7f).Add(Flames(2), at: 0.25f).Add(Rumble(2), 0.5f, at: 0.25f));

    public static readonly Sound DragonFrost = Wide(2.4f, Loud, t => t
        .Add(Cry(0.9f, 210, 125, 1100, 0.55f), 0.7f).Add(Whoosh(1.9f, 2600, 800), at: 0.15f)
        .Strew(Glass, 18, 1.4f, (1500, 3400), 0.3f, at: 0.45f));

    /// <summary>
    /// Metal and thud both start at 0.11, midway through the rush of 0.2, so the blow lands within
    /// the swing.
    /// </summary>
    public static readonly Sound Slash = Wide(0.7f, Plain, t => t
        .Add(Whoosh(0.2f, 700, 3600)).Add(Metal(1480, 0.5f), 0.55f, at: 0.11f).Add(Thud(190, 0.14f), 0.7f, at: 0.11f));

    /// <summary>
    /// The tremolo beats 7 times a second, about 6 turns in 0.9 seconds, which makes a single rush
    /// sound like a whirl.
    /// </summary>
    public static readonly Sound Spin = Wide(1, Plain, t => t.Add(Whoosh(0.9f, 550, 1900).Tremolo(7, 0.9f)));

    public static readonly Sound Smash = Wide(1.3f, Loud, t => t
        .Add(Thud(105, 0.6f)).Add(Snap(650, 0.14f), 0.9f).Add(Rumble(1.1f), 0.7f).Add(Grit(0.9f, 1200), 0.45f, at: 0.06f));

    /// <summary>
    /// Made of notes instead of noise: the harp climbs quickly in steps of 0.08 while the strings
    /// hold an F major chord.
    /// </summary>
    public static readonly Sound Heal = Tuned(1.7f, Soft, t => t
        .Play(Harp, "F4 C5 G5 A5 C6 F6:3", 0.08f).Play(Strings, "F4+A4+C5", 0.7f, 0.35f));

    /// <summary>
    /// Strew passes only a pitch, so the lambdas supply the other arguments. The 8 twangs start
    /// within 0.6 seconds and the 9 rushes within 0.7, and the shots overlap their flight.
    /// </summary>
    public static readonly Sound Barrage = Wide(1.1f, Soft, t => t
        .Strew(hz => Twang(hz, 0.12f), 8, 0.6f, (180, 290)).Strew(hz => Whoosh(0.22f, hz, hz / 2), 9, 0.7f, (1900, 3300), 0.8f));

    /// <summary>Orbs that hunt their targets.</summary>
    public static readonly Sound Seek = Wide(1, Soft, t => t
        .Strew(hz => Tone(Wave.Sine, 0.35f, hz, 1.8f * hz).Tremolo(24, 0.6f).Decay(0.05f), 6, 0.5f, (440, 900)));

    /// <summary>
    /// The four layers start at once and differ in length, from the snap of 0.09 to the blast of
    /// 0.6, so the sharp edge gives way to a tail.
    /// </summary>
    public static readonly Sound Snipe = Wide(1, Loud, t => t
        .Add(Snap(2200, 0.09f)).Add(Thud(180, 0.25f)).Add(Tone(Wave.Triangle, 0.5f, 1900, 380).Decay(), 0.35f).Add(Blast(0.6f, 2000), 0.5f));
}
