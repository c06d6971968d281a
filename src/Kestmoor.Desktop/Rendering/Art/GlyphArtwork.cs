/*
 * Takes a character's outline from the font file of its weight and paints it in white. The
 * constructor fetches the path and sizes a box to hold its stroke and drop; Paint then draws that
 * path at whatever scale the canvas has.
 */
using SkiaSharp;

namespace Kestmoor.Desktop;

/// <summary>The white shape of a letter, or of the outline behind it.</summary>
public sealed class GlyphArtwork : Artwork
{
    /// <summary>
    /// Looked up by the weight's number, so those numbers must run from zero without a gap.
    /// </summary>
    static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(weight => SKTypeface.FromFile(Font.Of(weight).FilePath))];

    readonly Glyph glyph;
    readonly SKPath shape;

    public GlyphArtwork(Glyph glyph)
    {
        const float Margin = 8;
        this.glyph = glyph;
        using var font = new SKFont(Faces[(int)glyph.Weight], Glyph.Em) { Hinting = SKFontHinting.None };
        shape = font.GetGlyphPath(font.GetGlyph(glyph.Character)) ?? new SKPath();
        var bounds = shape.Bounds;
        // Half the stroke's width falls outside the path; the drop moves the shape down, so it
        // adds to the bottom alone.
        float grown = Margin + (glyph.Outlined ? Glyph.StrokeWidth / 2 : 0), drop = glyph.Outlined ? Glyph.Drop : 0;
        Box = new Rect(new Vector2(bounds.Left - grown, bounds.Top - grown), new Vector2(bounds.Right + grown, bounds.Bottom + grown + drop));
    }

    public override Rect Box { get; }

    public override string ToString() => glyph.ToString();

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-Box.Min.X, -Box.Min.Y);
        if (glyph.Outlined)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, Glyph.StrokeWidth, SKStrokeJoin.Round);
            // The outline is painted here and again lower down, so the two together make its
            // thicker foot.
            canvas.DrawPath(shape, paint);
            canvas.Translate(0, Glyph.Drop);
        }
        canvas.DrawPath(shape, paint);
    }
}
