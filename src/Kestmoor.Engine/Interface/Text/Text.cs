using System.Runtime.InteropServices;

namespace Kestmoor.Engine;

/// <summary>
/// Words in its object's rectangle, shrunk until they fit. On an object that was given no width or no height, the rectangle
/// follows the words on that side instead.
/// </summary>
public sealed class Text : Renderer, IMeasured
{
    const float ShrinkStep = 0.95f;

    readonly TextLayout layout = new();
    bool stale = true;
    Vector2 fittedTo;
    (bool Width, bool Height)? hugs;
    float shownSize;

    // Words written from characters stay in the buffer, and become a string only when something asks for one.
    string? words = "";
    char[] written = [];
    int writtenLength;

    public string Value
    {
        get => words ??= new string(written, 0, writtenLength);
        set
        {
            value ??= "";
            stale |= !Shown.SequenceEqual(value);
            words = value;
        }
    }

    /// <summary>Shows <paramref name="characters"/> as <see cref="Value"/> would, without a string: for a number that changes often.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (Shown.SequenceEqual(characters)) return;
        if (written.Length < characters.Length) written = new char[Math.Max(characters.Length, 2 * written.Length)];
        characters.CopyTo(written);
        (writtenLength, words, stale) = (characters.Length, null, true);
    }

    /// <summary>
    /// Makes room up front for words of up to <paramref name="letters"/> letters, for a text that is shown again and again
    /// with new words, so that its first words in a battle make no garbage.
    /// </summary>
    public void Reserve(int letters)
    {
        if (written.Length < letters) written = new char[letters];
        layout.Reserve(letters);
    }

    ReadOnlySpan<char> Shown => words is null ? written.AsSpan(0, writtenLength) : words;

    /// <summary>In the object's units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>The share of its size that the text may shrink to.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.55f;

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Black;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>For a text that wraps: the share of its size down to which it keeps to one line, shrinking, before it takes another.</summary>
    public float WrapsBelow { get; set => Change(ref field, value); } = 1;

    /// <summary>Reads &lt;b&gt; and &lt;color&gt; tags. Switch it off for anything that a player wrote.</summary>
    public bool Markup { get; set => Change(ref field, value); } = true;

    /// <summary>Where the words sit in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The colour of the outline, if there is one.</summary>
    public Color? Outline { get; set; }

    /// <summary>Shows only this many letters without changing the lines, for words that are typed out.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The number of letters, leaving out tags.</summary>
    public int LetterCount => Fitted().Letters.Count;

    /// <summary>Whether the words spill out of the rectangle even at their smallest.</summary>
    public bool Overflows
    {
        get
        {
            Fitted();
            return !Fits(GameObject.Size);
        }
    }

    /// <summary>The box that the words really cover, in the object's own space.</summary>
    public Rect Extent
    {
        get
        {
            var size = Fitted().Size * shownSize;
            var corner = GameObject.Rect.At(Align) - size * Align;
            return new Rect(corner, corner + size);
        }
    }

    void IMeasured.Measure() => Fitted();

    internal override void Draw(DrawList list)
    {
        if (Shown.Length == 0 || Alpha <= 0) return;
        var extent = Extent;
        if (!extent.Transformed(GameObject.Matrix * list.State.View).Overlaps(list.State.Clip)) return;
        if (Outline is { } ink) DrawLetters(list, extent, ink.WithAlpha(ink.A * Alpha));
        DrawLetters(list, extent, null);
    }

    void DrawLetters(DrawList list, Rect extent, Color? ink)
    {
        var letters = CollectionsMarshal.AsSpan(layout.Letters);
        var toWorld = GameObject.Matrix;
        float scale = shownSize / Glyph.Em, baseline = extent.Max.Y - shownSize * (1 + Font.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            float x = extent.Min.X + (extent.Width - line.Width * shownSize) * Align.X;
            for (int i = line.Start; i < Math.Min(line.End, VisibleLetters); i++)
            {
                var letter = letters[i];
                if (letter.Character != ' ')
                {
                    var color = ink ?? letter.Color?.WithAlpha(Alpha) ?? Color;
                    list.Add(new Glyph(letter.Character, letter.Weight, ink is not null), new Matrix3x2(scale, 0, 0, -scale, x, baseline) * toWorld, color, Look);
                }
                x += letter.Advance * shownSize;
            }
            baseline -= shownSize * Font.LineHeight;
        }
    }

    TextLayout Fitted()
    {
        var item = GameObject;
        if (!stale && item.Size == fittedTo) return layout;
        if (stale) layout.Parse(Shown, Weight, Markup);
        var span = item.AnchorMax - item.AnchorMin;
        var (hugsWidth, hugsHeight) = hugs ??= (item.SizeDelta.X == 0 && span.X == 0, item.SizeDelta.Y == 0 && span.Y == 0);
        var room = new Vector2(hugsWidth ? float.MaxValue : item.Size.X, hugsHeight ? float.MaxValue : item.Size.Y);

        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Wrap(Wraps && shownSize <= FontSize * WrapsBelow + 0.01f ? room.X / shownSize : float.MaxValue);
            if ((Fits(room) && !layout.SplitsWord) || shownSize * ShrinkStep < FontSize * MinScale) break;
        }
        var size = layout.Size * shownSize;
        item.SizeDelta = new(hugsWidth ? size.X : item.SizeDelta.X, hugsHeight ? size.Y : item.SizeDelta.Y);
        (stale, fittedTo) = (false, item.Size);
        return layout;
    }

    bool Fits(Vector2 room) => layout.Size.X * shownSize <= room.X + 0.01f && layout.Size.Y * shownSize <= room.Y + 0.01f;

    void Change<T>(ref T setting, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
