/*
 * Turns a sprite's SVG file into a recorded picture whose origin is the corner of the sprite's
 * box. The first Paint loads the file, cuts it to the sprite's group if it names one, and records
 * it; later ones replay the recording at their own scale. The catalogue reads the same files to
 * list the names of the sprites in them.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestmoor.Desktop;

/// <summary>The drawing behind a sprite. Its file is parsed when it is first painted.</summary>
public sealed class SpriteArtwork(Sprite sprite) : Artwork
{
    /// <summary>
    /// Threads that paint at once wait for a single parse, and a failed one throws the same error
    /// at each later paint.
    /// </summary>
    readonly Lazy<SKPicture> picture = new(() => Record(sprite));

    public override Rect Box => sprite.Box;

    public override bool IsSoft { get; } =
        sprite.File.StartsWith("effects/", StringComparison.Ordinal) || sprite.File.StartsWith("weather/", StringComparison.Ordinal);

    /// <summary>Every picture as the game draws it: a rig by its parts and portraits, a boss and any other file whole.</summary>
    public static IEnumerable<Sprite> Catalogue() => Assets.PictureNames.SelectMany(PiecesOf).Select(Sprite.Named);

    public override string ToString() => sprite.Name;

    protected override void Paint(SKCanvas canvas)
    {
        canvas.DrawPicture(picture.Value);
        if (!sprite.IsRound) return;
        using var disc = new SKRoundRect(SKRect.Create(Box.Width, Box.Height), Box.Width / 2);
        // The clip leaves just what lies outside the disc, so the clearing below wipes the corners
        // and keeps the middle.
        canvas.ClipRoundRect(disc, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }

    static IEnumerable<string> PiecesOf(string file)
    {
        var root = Load(file);
        if (root.Attribute("data-portrait") is not null)
        {
            yield return file + "@portrait";
            yield return file + "@avatar";
        }
        var parts = root.Elements().Where(child => child.Attribute("data-pivot") is not null).ToList();
        // A file with parts is listed whole only among the bosses, and its parts follow either
        // way.
        if (parts.Count == 0 || file.StartsWith("figures/bosses/", StringComparison.Ordinal)) yield return file;
        foreach (var part in parts) yield return $"{file}#{part.Attribute("id")?.Value}";
    }

    static XElement Load(string file) => XElement.Load(Assets.PathOf(file + ".svg"));

    static SKPicture Record(Sprite sprite)
    {
        var (root, box) = (Load(sprite.File), sprite.Box);
        if (sprite.Group is { } group) KeepOnly(root, group);
        // Puts the box's corner at the origin at a scale of one: a box of 30 by 40 from (10, 20)
        // gives "10 20 30 40". The invariant format keeps a decimal comma out.
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Min.X} {box.Min.Y} {box.Width} {box.Height}"));
        root.SetAttributeValue("width", box.Width);
        root.SetAttributeValue("height", box.Height);

        using var svg = new SKSvg();
        var parsed = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new AssetException($"The picture \"{sprite.Name}\" cannot be drawn.");
        // A recording of our own outlives the parsed document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(box.Width, box.Height)).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>Leaves one top-level group, and as definitions whatever it borrows from the rest of the file.</summary>
    static void KeepOnly(XElement root, string id)
    {
        var group = root.Elements().First(child => child.Attribute("id")?.Value == id);
        group.SetAttributeValue("display", null);
        // Of elements that share an id the first counts; a repeated key would make the dictionary
        // throw.
        var elsewhere = root.Descendants().Except(group.DescendantsAndSelf())
            .Where(element => element.Attribute("id") is not null)
            .DistinctBy(element => element.Attribute("id")!.Value).ToDictionary(element => element.Attribute("id")!.Value);
        List<XElement> needed = [group];
        // The list grows as it is walked, so what a borrowed element borrows is found too. Each
        // find leaves the dictionary, so a circle of references ends.
        for (int i = 0; i < needed.Count; i++)
        {
            foreach (string value in needed[i].DescendantsAndSelf().Attributes().Concat(root.Attributes()).Select(attribute => attribute.Value))
            {
                // Both "#glow" and "url(#glow)" give "glow"; a colour such as "#ff0000" normally
                // matches no id and is passed over.
                int mark = value.IndexOf('#');
                if (mark >= 0 && elsewhere.Remove(value[(mark + 1)..].TrimEnd(')'), out var borrowed)) needed.Add(borrowed);
            }
        }
        // An element inside another needed one comes along with it, and would otherwise appear
        // twice.
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", definitions), group);
    }
}
