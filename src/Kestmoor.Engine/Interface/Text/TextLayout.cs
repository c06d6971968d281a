/*
 * Works in two stages: Parse strips the tags and stores each letter with its face, colour and
 * advance, then Wrap cuts those letters into lines and measures them. Wrap leaves the letters
 * alone, so it can run again with another limit, which is how a caller tries smaller sizes: the
 * same room holds more ems. Lines refer to letters by index, so they are out of date after a new
 * Parse until Wrap has run.
 */
using System.Runtime.InteropServices;

namespace Kestmoor.Engine;

/// <summary>Turns a string into letters and lines. All lengths are in ems, so that shrinking only has to wrap again.</summary>
internal sealed class TextLayout
{
    public record struct Letter(char Character, FontWeight Weight, Color? Color, float Advance);

    public record struct Line(int Start, int End, float Width);

    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["red"] = Color.Hex(0xe8453c),
            ["green"] = Color.Hex(0x46b332),
            ["blue"] = Color.Hex(0x2a86e0),
            ["yellow"] = Color.Hex(0xffe566),
            ["orange"] = Color.Hex(0xf7a521),
            ["purple"] = Color.Hex(0x8a45d6),
            ["white"] = Color.White,
            ["black"] = Color.Hex(0x33202a),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether the last wrap had to break inside a word.</summary>
    public bool SplitsWord { get; private set; }

    public void Reserve(int letters)
    {
        Letters.EnsureCapacity(letters);
        Lines.EnsureCapacity(1);
    }

    public void Parse(ReadOnlySpan<char> text, FontWeight weight, bool markup)
    {
        Letters.Clear();
        var face = weight;
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // The length is the distance from '<' to '>', so "<b>" gives 2 and the tag "b". A tag
            // that is not understood stays in the text as letters.
            if (markup && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && ReadTag(text.Slice(i + 1, length - 1), weight, ref face, ref color))
            {
                i += length;
                continue;
            }
            var font = Font.Of(face);
            char character = text[i] == '\n' ? '\n' : char.IsWhiteSpace(text[i]) || char.IsControl(text[i]) ? ' ' : font.Has(text[i]) ? text[i] : '?';
            Letters.Add(new Letter(character, face, color, character == '\n' ? 0 : font.Advance(character)));
        }
    }

    public void Wrap(float limit)
    {
        Lines.Clear();
        SplitsWord = false;
        var letters = CollectionsMarshal.AsSpan(Letters);
        int start = 0, space = -1;
        float width = 0, widthAtSpace = 0, widest = 0;

        void EndLine(int end, float lineWidth, int next)
        {
            Lines.Add(new Line(start, end, lineWidth));
            (widest, start, space, width) = (MathF.Max(widest, lineWidth), next, -1, 0);
        }

        // With advances of 0.5, a space of 0.25 and a limit of 1.5, "ab cd" reaches 1.75 at the c.
        // The line ends at the space with width 1, the space is dropped, and the next line starts
        // at the c. The size becomes 1 by 2.2.
        for (int i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
            {
                EndLine(i, width, i + 1);
            }
            else if (letter.Character == ' ' || width + letter.Advance <= limit || i == start)
            {
                if (letter.Character == ' ') (space, widthAtSpace) = (i, width);
                width += letter.Advance;
            }
            else
            {
                SplitsWord |= space < 0;
                if (space < 0) EndLine(i, width, i);
                else EndLine(space, widthAtSpace, space + 1);
                // Goes back to the new line's first letter, since letters after the space must be
                // measured again.
                i = start - 1;
            }
        }
        // Runs for empty text too, so there is at least one line.
        EndLine(letters.Length, width, letters.Length);
        Size = new(widest, 1 + (Lines.Count - 1) * Font.LineHeight);
    }

    /// <summary>
    /// Tags do not nest: a closing tag returns to the plain face or to no colour, whatever came
    /// before. When it returns false, face and colour are unchanged.
    /// </summary>
    static bool ReadTag(ReadOnlySpan<char> tag, FontWeight plain, ref FontWeight face, ref Color? color)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        if (tag.Equals("b", AnyCase)) face = FontWeight.Black;
        else if (tag.Equals("/b", AnyCase)) face = plain;
        else if (tag.Equals("/color", AnyCase)) color = null;
        else if (!tag.StartsWith("color=", AnyCase)) return false;
        else if (tag["color=".Length..].Trim("\" ") is var name && (Color.TryParse(name, out var value) || NamedColors.TryGetValue(name, out value))) color = value;
        else return false;
        return true;
    }
}
