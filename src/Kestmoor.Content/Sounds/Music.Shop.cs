/*
 * Composes the shop's waltz from three tunes, Offer, Bargain and Haggle, played through twice with
 * the instruments changed the second time. Each section lasts eight bars and gets its
 * accompaniment from Waltz. With three beats to a bar, the melodies and patterns count six steps a
 * bar.
 */
using Kestmoor.Engine;
using static Kestmoor.Content.Foley;
using static Kestmoor.Engine.Instruments;

namespace Kestmoor.Content;

// The shop: a market-day waltz in G major.
public static partial class Music
{
    /// <summary>
    /// Shared by Offer and Bargain, whose chords both start G Em C D to fit it. The bar line at the
    /// end joins it to what follows.
    /// </summary>
    const string WaltzOpening = "B4 D5 G5:2 D5:2 | E5:3 B4 G4:2 | C5 E5 A5:2 G5:2 | F#5:3 E5 D5:2 |";

    const string OfferChords = "G Em C D G Bm Am D";
    const string Offer = WaltzOpening + "B4 D5 G5:2 A5:2 | B5:2 F#5:2 D5:2 | E5:2 C5 B4 A4 C5 | D5:4 -:2";

    const string BargainChords = "G Em C D C D G G";
    /// <summary>
    /// The closing G5 F#5 steps down to the E5 on which Haggle begins.
    /// </summary>
    const string Bargain = WaltzOpening + "E5 G5 C6:2 G5:2 | A5:2 F#5 E5 D5 F#5 | G5:6 | -:4 G5 F#5";

    const string HaggleChords = "Em Bm C G Am Em A D";
    const string Haggle = """
        E5:4 G5:2 | F#5:3 D5 B4:2 | C5:2 G5:3 E5 | D5:4 B4:2 |
        A4:2 E5:3 C5 | B4:2 G5:3 E5 | C#5:2 E5:2 A5 G5 | F#5:2 D5:2 A4:2
        """;

    /// <summary>
    /// Six sections of 8 bars give the 48. The last chord of Haggle, D, leads to the G of Offer, in
    /// the middle as well as at the repeat.
    /// </summary>
    public static readonly Sound Shop = Piece(new Meter(132, 3), bars: 48, score =>
    {
        Waltz(score.Section(OfferChords)).Melody(Marimba, Offer, 0.7f);
        Waltz(score.Section(BargainChords)).Melody(Marimba, Bargain, 0.55f).Melody(Bell, Bargain, 0.25f, pan: 0.3f);
        Waltz(score.Section(HaggleChords)).Melody(Flute, Haggle, 0.34f).Figure(Strings, "E3", "1+3+5:6", 0.08f, pan: 0.35f);
        Waltz(score.Section(OfferChords)).Melody(Flute, Offer, 0.34f);
        Waltz(score.Section(BargainChords)).Melody(Flute, Bargain, 0.3f).Melody(Marimba, Bargain, 0.35f, pan: 0.3f, octave: -1);
        Waltz(score.Section(HaggleChords)).Melody(Bell, Haggle, 0.5f).Figure(Harp, "E3", "1 5 8 10 8 5", 0.15f, pan: 0.35f);
    });

    /// <summary>
    /// The bass takes the first step and the lute answers with chords on the third and fifth, which
    /// gives the waltz its one-two-three. The bass's short 5 on the last step leads into the next
    /// bar.
    /// </summary>
    static Score Waltz(Score section) => section
        .Figure(Bass, "C2", "1:3 -:2 5", 0.42f)
        .Figure(Lute, "E3", "-:2 3+5+8 - 3+5+8 -", 0.13f, pan: -0.35f)
        .Drum(HandDrum(), "X.....|X....x", 0.2f, pan: 0.2f)
        .Drum(Shaker(), "..X.Xx", 0.1f, pan: 0.5f);
}
