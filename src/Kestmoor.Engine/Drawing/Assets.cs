/*
 * Finds and reads files under the assets folder beside the program, and reports missing or
 * malformed content as an AssetException. Pictures are SVG files; their outlines are parsed on
 * first request and then kept in memory, while text is read from disk on each call.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Kestmoor.Engine;

/// <summary>The folder of art, fonts and tables that ships beside the program.</summary>
public static class Assets
{
    /// <summary>
    /// Keyed by picture name without the extension. A load that throws stores nothing, so the next
    /// request tries again. Callers share the stored element and must not change it.
    /// </summary>
    static readonly ConcurrentDictionary<string, XElement> Outlines = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The name of every picture, such as "icons/coin".</summary>
    public static IEnumerable<string> PictureNames => Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file)[..^".svg".Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public static string PathOf(string relativePath)
    {
        string path = Path.Combine(Folder, relativePath);
        return File.Exists(path) ? path : throw new AssetException($"There is no asset \"{relativePath}\".");
    }

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>A picture's root element and its top-level groups, with their attributes but without their shapes.</summary>
    internal static XElement OutlineOf(string picture) => Outlines.GetOrAdd(picture, static picture =>
    {
        try
        {
            var root = XElement.Load(PathOf(picture + ".svg"));
            // Compares the local name because SVG elements usually carry a namespace. The copies
            // are named without one, so their namespace declarations are left out too.
            var groups = root.Elements().Where(child => child.Name.LocalName == "g");
            return new XElement("svg", root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration),
                groups.Select(group => new XElement("g", group.Attributes())));
        }
        catch (XmlException error)
        {
            throw new AssetException($"The picture \"{picture}\" is malformed: {error.Message}", error);
        }
    });

    /// <summary>An attribute's numbers, or null without the attribute.</summary>
    internal static float[]? Numbers(XElement element, string attribute, int count, string picture)
    {
        if (element.Attribute(attribute) is not { } found) return null;
        // A word that does not parse becomes NaN, so the check below rejects it together with a
        // wrong count. With a count of 4, "0 0,64 64" gives 0, 0, 64, 64, while "0 0 64px 64"
        // throws.
        float[] numbers = [.. found.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && !numbers.Any(float.IsNaN)
            ? numbers
            : throw new AssetException($"The picture \"{picture}\" needs {count} numbers in {attribute}.");
    }
}
