/*
 * Defines the sounds of drawing, firing, throwing and swinging weapons, and of their hits. All are
 * Dry, so their pitch varies between plays, and none is scaled by AtFullVolume. Most stack a body,
 * such as a thud or twang, with a brighter snap or whoosh at a lower gain.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Content;

// Shots, and what they hit.
public static partial class Sfx
{
    /// <summary>
    /// The saw's own pitch, 55 to 95, lies far below the filter's 700 to 1100, so mainly its
    /// overtones are heard, as a creak.
    /// </summary>
    public static readonly Sound BowDraw = Dry(0.28f, Faint, t => t
        .Add(Tone(Wave.Saw, 0.25f, 55, 95).BandPass(700, 1100, 5).Hold(0.15f, 0.06f)));

    public static readonly Sound Bow = Dry(0.22f, Faint, t => t.Add(Twang(220, 0.14f)).Add(Whoosh(0.17f, 2600, 1100), 0.55f));

    public static readonly Sound Crossbow = Dry(0.22f, Faint, t => t
        .Add(Wood(430, 0.05f)).Add(Twang(150, 0.16f)).Add(Whoosh(0.12f, 3000, 1500), 0.4f));

    /// <summary>
    /// Plain, 0.26, against 0.14 for the other shots, lets the cannon stand out.
    /// </summary>
    public static readonly Sound Cannon = Dry(0.6f, Plain, t => t.Add(Thud(130, 0.35f)).Add(Blast(0.5f, 1800), 0.8f));
    public static readonly Sound Gatling = Dry(0.12f, Faint, t => t.Add(Thud(260, 0.07f)).Add(Snap(1500, 0.07f), 0.9f));
    public static readonly Sound Throw = Dry(0.26f, Faint, t => t.Add(Whoosh(0.24f, 450, 1300).Tremolo(19, 0.5f)));
    public static readonly Sound Swing = Dry(0.18f, Faint, t => t.Add(Whoosh(0.16f, 1900, 600)));

    public static readonly Sound Magic = Dry(0.34f, Faint, t => t
        .Add(Tone(Wave.Sine, 0.3f, 520, 1150).Tremolo(28, 0.6f).Decay(0.03f)).Add(Whoosh(0.25f, 1200, 3200), 0.35f));

    public static readonly Sound ArrowHit = Dry(0.14f, Faint, t => t.Add(Thud(230, 0.1f)).Add(Snap(1300), 0.7f));

    public static readonly Sound MagicHit = Dry(0.24f, Faint, t => t
        .Add(Tone(Wave.Triangle, 0.18f, 900, 260).Decay()).Add(Snap(2200, 0.12f), 0.5f));

    public static readonly Sound SwordHit = Dry(0.28f, Faint, t => t
        .Add(Metal(1250, 0.24f), 0.7f).Add(Snap(2400), 0.6f).Add(Thud(200, 0.09f)));

    public static readonly Sound BluntHit = Dry(0.22f, Soft, t => t.Add(Thud(160, 0.18f)).Add(Snap(700, 0.08f), 0.8f));
}
