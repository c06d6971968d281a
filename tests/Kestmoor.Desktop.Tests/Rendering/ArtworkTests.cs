/*
 * Rasterises the game's pictures and letters and checks the pixels and areas that come out. Most
 * tests go through Draw, which scales a sprite to a width in pixels; the letters are rasterised
 * directly.
 */
using System.Xml.Linq;
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class ArtworkTests
{
    [Fact]
    public void Every_picture_group_and_portrait_draws_something()
    {
        // Only groups directly under the root that have an id count as layers, named as file#id.
        var layers = Assets.PictureNames.SelectMany(file => XElement.Load(Assets.PathOf(file + ".svg")).Elements()
            .Where(child => child.Name.LocalName == "g" && child.Attribute("id") is not null)
            .Select(group => $"{file}#{group.Attribute("id")!.Value}"));
        var sprites = Assets.PictureNames.Concat(layers).Select(Sprite.Named).Union(SpriteArtwork.Catalogue()).ToList();

        // Shows that layers were found at all, since the check for empty drawings would also pass
        // on a list without them.
        Assert.Contains(Sprite.Named("figures/heroes/maria#cape"), sprites);
        Assert.Empty(sprites.AsParallel().Where(sprite => Draw(sprite, 200).Area.IsEmpty));
    }

    [Fact]
    public void Backgrounds_are_opaque_so_that_they_are_copied_and_not_blended() => Assert.DoesNotContain(
        Assets.PictureNames.Where(name => name.StartsWith("backgrounds/", StringComparison.Ordinal)), name => !Draw(name, 1600).IsOpaque);

    [Fact]
    public void A_rigs_part_is_trimmed_to_where_it_lies_in_the_whole_figure()
    {
        Rect whole = Draw("figures/heroes/maria", 256).Area, head = Draw("figures/heroes/maria#head", 256).Area;

        // A head that equals its own intersection with the figure lies wholly inside it. Y grows
        // downwards here, so the feet have the larger Y.
        Assert.Equal(head, head.Intersect(whole));
        Assert.True(head.Max.Y < whole.Max.Y - 50, "The head reaches down to the feet.");
    }

    [Fact]
    public void An_avatar_is_its_portrait_cut_to_a_disc()
    {
        // Gives the distance from the box's centre to the farthest pixel that isn't clear, in half
        // widths of the box: a disc's rim lies at 1, a square's corner at about 1.41.
        static float FarthestPixel(Sprite sprite)
        {
            var raster = Draw(sprite, 100);
            var size = new Vector2(raster.Width, raster.Height);
            return Enumerable.Range(0, raster.Pixels.Length).Where(i => raster.Pixels[i] != 0)
                .Max(i => Vector2.Distance(raster.Area.At(new Vector2(i % raster.Width, i / raster.Width) / size), sprite.Box.Center))
                / (sprite.Box.Width / 2);
        }

        Assert.InRange(FarthestPixel("figures/heroes/maria@avatar"), 0.95f, 1.05f);
        Assert.InRange(FarthestPixel("figures/heroes/maria@portrait"), 1.15f, 1.42f);
    }

    [Theory]
    [InlineData(FontWeight.Bold), InlineData(FontWeight.Black)]
    public void A_letter_stands_on_the_baseline_inside_its_dropped_outline(FontWeight weight)
    {
        const float Slack = 1.5f, Grown = Glyph.StrokeWidth / 2;
        var plain = new GlyphArtwork(new Glyph('H', weight, Outlined: false)).Rasterise(2).Area;
        var outline = new GlyphArtwork(new Glyph('H', weight, Outlined: true)).Rasterise(2).Area;

        // The baseline is at zero and the letter rises into negative Y. Half the outline's stroke
        // falls outside the letter on each side, and the drop adds to the bottom alone.
        Assert.Equal(0, plain.Max.Y, Slack);
        Assert.Equal(-Font.CapHeight * Glyph.Em, plain.Min.Y, Slack);
        Assert.Equal(plain.Min.X - Grown, outline.Min.X, Slack);
        Assert.Equal(plain.Max.Y + Grown + Glyph.Drop, outline.Max.Y, Slack);
    }

    static Raster Draw(Sprite sprite, float width) => new SpriteArtwork(sprite).Rasterise(width / sprite.Box.Width);
}
