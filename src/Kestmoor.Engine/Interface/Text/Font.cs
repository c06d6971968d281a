/*
 * Reads a TrueType file's own tables to learn how far each character moves the pen, in ems. The
 * constructor finds the tables, walks the character map and fills one dictionary, which nothing
 * changes afterwards. Each face is loaded when it is first asked for, and the same instance is
 * handed out from then on.
 */
using System.Buffers.Binary;

namespace Kestmoor.Engine;

/// <summary>The widths of a TrueType face's letters, so that text is laid out alike with and without a window.</summary>
public sealed class Font
{
    public const float CapHeight = 0.711f, LineHeight = 1.2f;

    static readonly Lazy<Font> Bold = new(() => new Font("fonts/Roboto-Bold.ttf")), Black = new(() => new Font("fonts/Roboto-Black.ttf"));

    readonly Dictionary<char, float> advances = [];

    Font(string asset)
    {
        FilePath = Assets.PathOf(asset);
        byte[] file = File.ReadAllBytes(FilePath);
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
        // A directory entry takes 16 bytes, from byte 12 on, and holds its table's position 8
        // bytes in. A missing table throws.
        int Table(string tag) => Long(8 + Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i)
            .First(entry => System.Text.Encoding.ASCII.GetString(file, entry, 4) == tag));

        float unitsPerEm = Word(Table("head") + 18);
        int widthCount = Word(Table("hhea") + 34), widths = Table("hmtx"), maps = Table("cmap");
        // Format 4 maps runs of 16-bit characters to letters, in four parallel arrays.
        int map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        // The span is twice the number of runs, so it counts bytes; the extra 2 skips a padding
        // word.
        int span = Word(map + 6), ends = map + 14, starts = ends + span + 2, deltas = starts + span, offsets = deltas + span;
        for (int run = 0; run < span; run += 2)
        {
            for (int start = Word(starts + run), code = start; code <= Word(ends + run) && code < char.MaxValue; code++)
            {
                int offset = Word(offsets + run);
                // A nonzero offset counts bytes from its own place in the array, and the sum wraps
                // at 16 bits.
                int letter = ((offset == 0 ? code : Word(offsets + run + offset + 2 * (code - start))) + Word(deltas + run)) & 0xffff;
                // Letters past the last stored width share that width.
                if (letter != 0) advances[(char)code] = Word(widths + 4 * Math.Min(letter, widthCount - 1)) / unitsPerEm;
            }
        }
    }

    public string FilePath { get; }

    public static Font Of(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Black).Value;

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>In ems.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character);
}
