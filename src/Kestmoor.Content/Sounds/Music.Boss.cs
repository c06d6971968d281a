/*
 * Composes the boss music from five sections, laid down in the order of the calls to
 * score.Section. Each section takes a line of eight chords, one to a bar, and a melody of eight
 * bars to match. Onslaught adds the driving accompaniment to four of them, while the Standoff
 * section has a sparer one of its own.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;

namespace Kestmoor.Content;

// The boss fight: brass in C minor over drums that limp in threes and twos.
public static partial class Music
{
    const string ThreatChords = "Cm Cm Ab G Cm Eb Fm G";
    /// <summary>
    /// A number after the colon is a length in steps, 1 if left out, and "-" is a rest. Every bar
    /// must add up to 8, as in 3 + 3 + 1 + 1.
    /// </summary>
    const string Threat = """
        C4:3 G4:3 F4 Eb4 | G4:2 C4 D4 Eb4:2 G4:2 | Ab4:3 C5:3 Bb4 Ab4 | G4:4 D4:2 B3:2 |
        C4:3 G4:3 F4 Eb4 | Bb4:2 G4 Ab4 Bb4:2 Eb5:2 | C5:3 Ab4:3 G4 F4 | G4:6 -:2
        """;

    const string DefianceChords = "Fm Cm Db Ab Fm Cm Db G";
    const string Defiance = """
        F5:4 C5:2 Ab4 C5 | Eb5:4 G4:4 | F5:3 Db5:3 Ab4 Db5 | Eb5:2 C5:6 |
        F5:2 G5:2 Ab5:3 F5 | G5:3 Eb5:3 C5:2 | Db5:2 F5:2 Ab5:2 F5:2 | G5:3 D5:3 B4:2
        """;

    const string StandoffChords = "Cm Db Cm Db Ab Fm G G";
    /// <summary>
    /// The split of 3 and 5 in the first four bars puts the second note on the war drum's second
    /// stroke, "X..x".
    /// </summary>
    const string Standoff = "C5:3 G4:5 | Db5:3 Ab4:5 | Eb5:3 C5:5 | F5:3 Db5:5 | Eb5:8 | F5:4 Ab5:4 | G5:8 | D5:4 B4:4";

    /// <summary>
    /// The bars set the sound's length, so they must equal the sections: 5 of 8 bars make 40.
    /// </summary>
    public static readonly Sound Boss = Piece(new Meter(142, 4), bars: 40, score =>
    {
        Onslaught(score.Section(ThreatChords)).Melody(Horn, Threat, 0.65f);
        Onslaught(score.Section(ThreatChords)).Melody(Trumpet, Threat, 0.5f).Melody(Flute, Threat, 0.28f, pan: 0.3f, octave: 1);
        Onslaught(score.Section(DefianceChords))
            .Melody(Trumpet, Defiance, 0.5f).Figure(Strings, "F3", "1+3+5:8", 0.15f, pan: 0.35f);
        score.Section(StandoffChords)
            .Melody(Bell, Standoff, 0.6f)
            .Figure(Spiccato, "G2", "1 1 5 1 1 5 8 5", 0.35f, pan: -0.3f)
            .Figure(Bass, "G1", "1:8", 0.5f)
            .Drum(WarDrum(), "X..x....|X..x..x.", 0.65f);
        Onslaught(score.Section(DefianceChords))
            .Melody(Horn, Defiance, 0.5f, octave: -1).Melody(Flute, Defiance, 0.38f, pan: 0.3f);
    });

    /// <summary>
    /// Spiccato and war drum both group the eight steps as 3 + 3 + 2. A drum bar is divided by its
    /// number of signs, 8 for the war drum and 16 for the snare. Four-bar patterns play twice in a
    /// section, so the snare's fill closes bars 4 and 8.
    /// </summary>
    static Score Onslaught(Score section) => section
        .Figure(Spiccato, "F3", "1+8 5 5 1+8 5 5 3+10 5", 0.22f, pan: -0.4f)
        .Figure(Bass, "G1", "1 1 1 8 1 1 5 1", 0.45f)
        .Drum(WarDrum(), "X..X..X.", 0.6f)
        .Drum(Snare(), "....X.....x.X...|....X.....x.X.xx|....X.....x.X...|....X...xxxxXxXX", 0.28f, pan: 0.15f)
        .Drum(Shaker(), "XxxXxxXx", 0.08f, pan: 0.5f)
        .Drum(Cymbal(), "X|.|.|.", 0.16f, pan: -0.3f);
}
