/*
 * Defines the sounds of buttons, panels, speed controls and hero placement, and the fanfares that
 * open and close a battle. Every level is multiplied by AtFullVolume, so a Plain sound comes to
 * 0.26 * 0.4 = 0.104. In the note strings a plus sign joins notes into a chord and a colon gives a
 * length in steps, while the number after the string is the step in seconds. Drums and cymbals are
 * placed by absolute time, so changing a step or a note length means recomputing their start
 * times.
 */
using System.Runtime.CompilerServices;
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Content;

// Buttons, panels, and the start and end of a battle.
public static partial class Sfx
{
    public static readonly Sound Click = Dry(0.09f, Faint * AtFullVolume, t => t.Add(Wood(720, 0.07f)).Add(Snap(2400, 0.015f), 0.3f));
    public static readonly Sound Error = Tuned(0.5f, Soft * AtFullVolume, t => t.Play(Marimba, "F3+F4 D3+D4:2", 0.11f));
    public static readonly Sound DialogBlip = Dry(0.08f, Faint * AtFullVolume, t => t.Add(Tone(Wave.Triangle, 0.07f, 480, 560).Decay(0.008f)));
    public static readonly Sound PanelOpen = Dry(0.3f, Faint * AtFullVolume, t => t.Add(Whoosh(0.2f, 500, 1900)).Add(Wood(520), 0.6f, at: 0.14f));
    public static readonly Sound PanelClose = Dry(0.28f, Faint * AtFullVolume, t => t.Add(Whoosh(0.18f, 1700, 450)).Add(Wood(350), 0.6f, at: 0.12f));
    public static readonly Sound Pause = Tuned(0.6f, Soft * AtFullVolume, t => t.Play(Marimba, "A5 D5:3", 0.09f));
    public static readonly Sound SpeedUp = Tuned(0.5f, Soft * AtFullVolume, t => t.Play(Marimba, "D5 G5 A5 D6", 0.05f));
    public static readonly Sound SlowDown = Tuned(0.6f, Soft * AtFullVolume, t => t.Play(Marimba, "D6 A5 G5 D5", 0.075f));
    public static readonly Sound PlaceHero = Dry(0.3f, Soft * AtFullVolume, t => t.Add(Thud(190, 0.16f)).Add(Metal(1150, 0.22f), 0.3f, at: 0.03f));

    /// <summary>
    /// The second drum falls on the last chord: 1 + 1 + 2 = 4 steps of 0.13 s is 0.52 s.
    /// </summary>
    public static readonly Sound BattleStart = Tuned(1.8f, Plain * AtFullVolume, t => t
        .Play(Horn, "D4+A3 D4+A3 F4+C4:2 A4+D4:5", 0.13f, 0.6f).Add(WarDrum()).Add(WarDrum(), at: 0.52f));

    /// <summary>
    /// The trumpet's last note and the horn's last chord both start after 10 steps, at 1.3 s, where
    /// bell, drum and cymbal join them.
    /// </summary>
    public static readonly Sound Victory = Tuned(3.4f, Loud * AtFullVolume, t => t
        .Play(Trumpet, "A4:2 D5 E5 F#5:2 D5 G5:2 E5 A5:8", 0.13f)
        .Play(Horn, "D3+A3+F#4:7 G3+C4+E4:3 D3+A3+F#4+D5:8", 0.13f, 0.4f)
        .Play(Bell, "D6 F#6 A6:4", 0.09f, 0.3f, at: 1.3f)
        .Add(WarDrum()).Add(WarDrum(), at: 1.3f).Add(Cymbal(), 0.4f, at: 1.3f));

    /// <summary>
    /// Both lines reach their last entry after 8 steps of 0.2 s, and the drum marks it at 1.6 s.
    /// </summary>
    public static readonly Sound Defeat = Tuned(3.6f, Plain * AtFullVolume, t => t
        .Play(Horn, "A4:2 F4 G4 E4:2 A3:2 D4:6", 0.2f)
        .Play(Strings, "Bb2+F3+D4:4 A2+E3+C#4:4 D3+F3+A3:6", 0.2f, 0.4f).Add(WarDrum(), at: 1.6f));

    public static readonly Sound Star1 = Star("D5 A5+D6:4");
    public static readonly Sound Star2 = Star("F#5 D6+F#6:4");
    public static readonly Sound Star3 = Star("A5 D6 F#6 D6+A6:6");

    /// <summary>
    /// The caller's name is passed on by hand: without it Tuned would capture "Star", and the three
    /// sounds would share one name.
    /// </summary>
    static Sound Star(string notes, [CallerMemberName] string name = "") =>
        Tuned(1.3f, Plain * AtFullVolume, t => t.Add(Thud(200, 0.15f), 0.8f).Play(Bell, notes, 0.055f), name);
}
