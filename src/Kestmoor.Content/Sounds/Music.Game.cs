/*
 * Composes the main theme from seven sections of eight bars, each with its own chords and melody.
 * Two accompaniments alternate beneath them: Stroll is light, with hand drum and shaker, and March
 * adds strings, snare and cymbal. The tunes return with other instruments or in another octave, so
 * a change to one melody string is heard in each section that uses it.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;

namespace Kestmoor.Content;

// The main theme: an easy march in D minor. It is heard the most, so it is the longest and rests its drums halfway.
public static partial class Music
{
    /// <summary>
    /// Call and Answer both begin with these four bars, and their chords therefore both begin Dm C
    /// F G. The closing bar line is needed, as the rest of each tune is joined straight on.
    /// </summary>
    const string MarchOpening = "A4:2 D5 E5 F5:3 D5 | E5:2 G5 E5 C5:3 G4 | A4:2 C5 D5 F5:2 E5 C5 | D5:3 B4 G4:3 - |";

    const string CallChords = "Dm C F G Dm C Bb A";
    const string Call = MarchOpening + "A4:2 D5 E5 F5:3 A5 | G5:2 E5 G5 C5:3 E5 | F5:2 D5 Bb4 D5:2 F5 G5 | E5:6 -:2";

    const string AnswerChords = "Dm C F G Bb C Dm Dm";
    /// <summary>
    /// The last bar rests for four steps and then runs D5 C5 A4 Bb4 into the C5 that opens Rampart,
    /// the section that follows Answer both times.
    /// </summary>
    const string Answer = MarchOpening + "Bb4:2 D5 F5 A5:2 G5 F5 | G5:2 E5 C5 E5:2 F5 E5 | D5:8 | -:4 D5 C5 A4 Bb4";
    /// <summary>
    /// A slower second voice for the horn, bar for bar against Answer, so both must keep eight
    /// bars.
    /// </summary>
    const string UnderAnswer = "F4:4 A4:4 | G4:4 E4:4 | F4:4 A4:4 | B3:4 D4:4 | D4:4 F4:4 | E4:4 G4:4 | F4:4 E4:2 F4:2 | D4:6 -:2";

    const string RampartChords = "F C Gm Dm Bb F Gm A";
    const string Rampart = """
        C5:3 F5 A5:4 | G5:3 F5 E5:2 C5:2 | D5:3 G5 Bb5:4 | A5:3 G5 F5:2 D5:2 |
        F5:2 Bb5:2 A5 G5 F5:2 | A5:2 F5:2 C5:3 F5 | G5:2 D5 G5 Bb5:2 A5 G5 | A5:4 E5:2 C#5:2
        """;

    const string NightWatchChords = "Bb F C Dm Bb F Gm A";
    const string NightWatch = """
        D5:4 F5:2 D5:2 | C5:6 A4:2 | G4:2 C5:2 E5:3 G5 | F5:8 |
        D5:4 F5:2 Bb5:2 | A5:6 F5:2 | G5:3 D5 Bb4:2 D5:2 | C#5:4 E5:4
        """;

    /// <summary>
    /// Seven sections of 8 bars make the 56 given here; adding or dropping one means changing the
    /// count.
    /// </summary>
    public static readonly Sound Game = Piece(new Meter(106, 4), bars: 56, score =>
    {
        Stroll(score.Section(CallChords)).Melody(Flute, Call, 0.42f);
        Stroll(score.Section(AnswerChords)).Melody(Flute, Answer, 0.42f).Melody(Horn, UnderAnswer, 0.24f, pan: 0.3f);
        March(score.Section(RampartChords)).Melody(Flute, Rampart, 0.4f).Melody(Horn, Rampart, 0.26f, pan: 0.3f, octave: -1);
        // Built without Stroll or March, so there is no drum in these eight bars.
        score.Section(NightWatchChords)
            .Melody(Bell, NightWatch, 0.55f, pan: 0.15f)
            .Figure(Harp, "F3", "1 5 8 10 12 10 8 5", 0.2f, pan: -0.35f)
            .Figure(Strings, "F3", "1+3+5:8", 0.1f, pan: 0.3f)
            .Figure(Bass, "A1", "1:8", 0.4f);
        Stroll(score.Section(CallChords)).Melody(Horn, Call, 0.55f, octave: -1);
        March(score.Section(AnswerChords)).Melody(Trumpet, Answer, 0.42f, octave: -1).Melody(Flute, Answer, 0.34f, pan: -0.2f);
        Stroll(score.Section(RampartChords)).Melody(Lute, Rampart, 0.7f).Figure(Strings, "F3", "1+3+5:8", 0.1f, pan: 0.3f);
    });

    /// <summary>
    /// The hand drum's pattern spans two bars and so plays four times in a section. The bass fills
    /// its bar as 3 + 1 + 2 + 2.
    /// </summary>
    static Score Stroll(Score section) => section
        .Figure(Lute, "F3", "1 5 8 5 10 5 8 5", 0.25f, pan: -0.4f)
        .Figure(Bass, "A1", "1:3 1 5:2 8:2", 0.45f)
        .Drum(WarDrum(), "X...x...", 0.4f)
        .Drum(HandDrum(), "..X...Xx|..X..xX.", 0.22f, pan: 0.25f)
        .Drum(Shaker(), "xXxXxXxX", 0.1f, pan: 0.5f);

    /// <summary>
    /// The cymbal's pattern is eight bars long with one stroke, so it marks only the start of a
    /// section.
    /// </summary>
    static Score March(Score section) => section
        .Figure(Lute, "F3", "1+5 8 3+5 8 1+5 10 3+5 8", 0.16f, pan: -0.4f)
        .Figure(Strings, "F3", "1+3+5:8", 0.12f, pan: 0.35f)
        .Figure(Bass, "A1", "1:2 1 1 5:2 1 5", 0.45f)
        .Drum(WarDrum(), "X..xX...", 0.48f)
        .Drum(Snare(), "....X..x....X.x.|....X..x..x.Xxxx", 0.2f, pan: 0.15f)
        .Drum(Cymbal(), "X|.|.|.|.|.|.|.", 0.13f, pan: -0.3f);
}
