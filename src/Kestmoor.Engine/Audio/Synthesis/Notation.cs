using System.Globalization;

namespace Kestmoor.Engine;

/// <summary>
/// Reads written music, such as "A4:2 C#5 - | D4+F4:4". A note lasts one step, or as many as follow its colon;
/// "-" is a rest, "+" joins notes that sound together, and "|" is a bar line.
/// </summary>
static class Notation
{
    const string Letters = "C D EF G A B";

    /// <summary>Every note with its first step and its length. Given a bar's length, each bar is checked against it.</summary>
    public static IEnumerable<(int Start, int Steps, string Name)> Read(string notes, int stepsPerBar = 0)
    {
        int step = 0;
        foreach (string bar in notes.Split('|'))
        {
            int barStart = step;
            foreach (string word in Words(bar))
            {
                string[] halves = word.Split(':');
                int steps = halves.Length > 1 ? Number(halves[1]) : 1;
                if (halves[0] != "-")
                {
                    foreach (string name in halves[0].Split('+'))
                        yield return (step, steps, name);
                }
                step += steps;
            }
            if (stepsPerBar > 0 && step - barStart != stepsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {stepsPerBar} steps.");
        }
    }

    /// <summary>A note such as "Bb3" in semitones, with middle C ("C4") at 60.</summary>
    public static int Pitch(string name) => Semitone(name[..^1]) + 12 * (Number(name[^1..]) + 1);

    /// <summary>The pitch of a chord's root (1), third (3), fifth (5) or the same an octave up (8, 10, 12).</summary>
    /// <param name="lowest">The root is the first one at or above this pitch.</param>
    public static int ChordTone(string chord, string degree, int lowest)
    {
        int root = lowest + (Semitone(chord.TrimEnd('m')) - lowest % 12 + 12) % 12;
        int third = chord.EndsWith('m') ? 3 : 4;
        return root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw new FormatException($"\"{degree}\" is not a tone of a chord."),
        };
    }

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static int Semitone(string note) => note switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(note[0]),
        [_, '#'] => Semitone(note[..1]) + 1,
        [_, 'b'] => Semitone(note[..1]) - 1,
        _ => throw new FormatException($"\"{note}\" is not a note."),
    };

    static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
}
