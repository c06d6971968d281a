/*
 * Defines the sounds of coins, gems, upgrades, chests, the wheel and the card reveals. Metal, wood
 * and whoosh layers give the physical event, and bell, harp, trumpet or horn phrases give the
 * reward. Larger rewards get longer recipes and higher levels. Phrases and effects run on separate
 * clocks, steps for the notes and seconds for the rest, so the start times below are worked out
 * from the step lengths.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;
using static Kestmoor.Engine.Waveform;

namespace Kestmoor.Content;

// Money, upgrades, chests, the wheel and the cards.
public static partial class Sfx
{
    public static readonly Sound Coin = Dry(0.3f, Faint * AtFullVolume, t => t.Add(Metal(2100, 0.12f), 0.7f).Add(Metal(2350, 0.24f), at: 0.045f));
    /// <summary>
    /// Strew calls the lambda for 12 pieces spread over 0.6 s, with pitches between 1700 and 2700,
    /// so the 0.2 s pieces still fit in 0.9 s.
    /// </summary>
    public static readonly Sound Coins = Wide(0.9f, Soft * AtFullVolume, t => t.Strew(hz => Metal(hz, 0.2f), 12, 0.6f, (1700, 2700)));
    public static readonly Sound Gem = Tuned(0.8f, Soft * AtFullVolume, t => t.Play(Bell, "D6 G6 A6", 0.045f));
    /// <summary>
    /// This level is not scaled by AtFullVolume: it stays at 0.14, where Coin comes to 0.056.
    /// </summary>
    public static readonly Sound WheelTick = Dry(0.05f, Faint, t => t.Add(Wood(1050, 0.04f)).Add(Snap(2800, 0.012f), 0.5f));
    public static readonly Sound Boost = Tuned(1, Soft * AtFullVolume, t => t.Add(Whoosh(0.4f, 400, 3000)).Play(Harp, "D5 A5 D6+A6", 0.1f, at: 0.1f));

    public static readonly Sound Reward = Tuned(1.5f, Plain * AtFullVolume, t => t
        .Play(Bell, "A5 F5 C6 A5+F6:4", 0.08f).Strew(hz => Metal(hz, 0.2f), 7, 0.45f, (1800, 2600), 0.45f, at: 0.2f));

    public static readonly Sound Upgrade = Tuned(1, Plain * AtFullVolume, t => t
        .Add(Metal(880, 0.35f)).Add(Thud(180, 0.1f), 0.7f).Play(Harp, "F5 A5 C6+F6:2", 0.065f, 0.7f, at: 0.08f));

    /// <summary>
    /// Ten harp notes of 0.06 s climb for 0.6 s, and the horn chord and drum enter just as they
    /// end, with the bell 0.02 s behind.
    /// </summary>
    public static readonly Sound Evolve = Tuned(2.4f, Loud * AtFullVolume, t => t
        .Add(Whoosh(0.8f, 300, 3500), 0.7f).Play(Harp, "F4 G4 A4 C5 D5 F5 G5 A5 C6 D6", 0.06f, 0.6f)
        .Play(Bell, "F5+C6+F6", 0.7f, 0.7f, at: 0.62f).Play(Horn, "F3+C4+A4", 0.9f, 0.5f, at: 0.6f).Add(WarDrum(), at: 0.6f));

    /// <summary>
    /// Two metal clicks come first. The trumpet starts at 0.22 s and reaches its long chord after 3
    /// steps of 0.12 s, at 0.58 s, which is the bell's start.
    /// </summary>
    public static readonly Sound Unlock = Tuned(2.1f, Loud * AtFullVolume, t => t
        .Add(Metal(620, 0.1f)).Add(Metal(470, 0.16f), at: 0.09f)
        .Play(Trumpet, "F4+C5 A4+F5 G4+E5 C5+A5:6", 0.12f, 0.55f, at: 0.22f).Play(Bell, "F6+A6", 0.5f, 0.3f, at: 0.58f));

    /// <summary>
    /// The stages follow one another: the latch, a filtered saw creak from 0.06 to 0.36 s, the
    /// lid's knock at 0.36 s, then the bell.
    /// </summary>
    public static readonly Sound ChestOpen = Tuned(1.6f, Plain * AtFullVolume, t => t
        .Add(Metal(540, 0.1f), 0.8f).Add(Tone(Wave.Saw, 0.3f, 48, 85).BandPass(620, 950, 6).Hold(0.06f, 0.1f), 0.7f, at: 0.06f)
        .Add(Wood(150, 0.2f), at: 0.36f).Play(Bell, "C6 D6 F6 A6:3", 0.06f, 0.45f, at: 0.4f));

    public static readonly Sound TeaseCommon = Tuned(0.5f, Faint * AtFullVolume, t => t.Add(Whoosh(0.4f, 500, 1800)));

    public static readonly Sound TeaseRare = Tuned(0.9f, Soft * AtFullVolume, t => t
        .Add(Whoosh(0.6f, 400, 2600)).Play(Harp, "C4 G4 C5 D5 E5 G5", 0.07f, 0.5f));

    public static readonly Sound TeaseEpic = Tuned(1.3f, Plain * AtFullVolume, t => t
        .Add(Whoosh(1, 250, 3600)).Add(Rumble(1), 0.7f).Play(Harp, "C4 E4 G4 Bb4 C5 E5 G5 Bb5 C6 E6", 0.075f, 0.5f));

    /// <summary>
    /// Each reveal sits one level above the tease of the same rank: Soft, Plain and Loud against
    /// Faint, Soft and Plain.
    /// </summary>
    public static readonly Sound RevealCommon = Tuned(0.9f, Soft * AtFullVolume, t => t.Add(Snap(1600), 0.5f).Play(Harp, "C5 F5+A5:2", 0.07f));

    public static readonly Sound RevealRare = Tuned(1.6f, Plain * AtFullVolume, t => t
        .Add(Thud(170, 0.2f)).Play(Bell, "F5 C6 A5+F6:5", 0.07f).Play(Strings, "F4+A4+C5", 0.6f, 0.35f));

    /// <summary>
    /// The long trumpet chord comes after 3 steps, at 0.39 s, and the bell run starts on top of it
    /// at 0.4 s.
    /// </summary>
    public static readonly Sound RevealEpic = Tuned(2.6f, Loud * AtFullVolume, t => t
        .Add(WarDrum(), 1.3f).Add(Cymbal(), 0.45f).Play(Trumpet, "F4+A4+C5:2 G4+Bb4+Eb5 A4+C5+F5:7", 0.13f, 0.5f)
        .Play(Horn, "F3", 1.3f, 0.6f).Play(Bell, "F6 C6 A6 F6 C7:4", 0.09f, 0.35f, at: 0.4f));
}
