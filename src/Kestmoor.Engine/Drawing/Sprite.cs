using System.Collections.Concurrent;

namespace Kestmoor.Engine;

/// <summary>
/// A vector picture, named by its path under the assets: "icons/coin" is a whole file, "world/fortress#front" one top-level
/// group of it, and "figures/heroes/maria@portrait" or "@avatar" the square or the disc that its data-portrait marks.
/// </summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();
    static int lastId;

    Sprite(string name)
    {
        Name = name;
        int mark = name.AsSpan().IndexOfAny('#', '@');
        File = mark < 0 ? name : name[..mark];
        var outline = Assets.OutlineOf(File);
        float[] box = Assets.Numbers(outline, "viewBox", 4, File) ?? throw new AssetException($"The picture \"{File}\" has no viewBox.");
        Box = new Rect(box[0], box[1], box[2], box[3]);
        if (Assets.Numbers(outline, "data-slice", 4, File) is { } slice) Slice = new Vector4(slice);

        string suffix = mark < 0 ? "" : name[mark..];
        if (suffix is "@portrait" or "@avatar")
        {
            float[] crop = Assets.Numbers(outline, "data-portrait", 3, File) ?? throw new AssetException($"\"{File}\" has no data-portrait.");
            (Box, IsRound) = (Rect.Around(new(crop[0], crop[1]), new(crop[2])), suffix == "@avatar");
        }
        else if (suffix != "")
        {
            Group = suffix[1..];
            if (!outline.Elements().Any(group => (string?)group.Attribute("id") == Group)) throw new AssetException($"There is no picture \"{name}\".");
        }
    }

    public string Name { get; }

    /// <summary>A small number that a renderer can index its caches by.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>The file's path under the assets, without its extension.</summary>
    public string File { get; }

    public string? Group { get; }

    /// <summary>The piece of the file that is shown, in the file's own units, y down.</summary>
    public Rect Box { get; }

    public Vector2 Size => Box.Size;

    public bool IsRound { get; }

    /// <summary>The left, top, right and bottom borders (data-slice) that keep their size when the picture is stretched.</summary>
    public Vector4? Slice { get; }

    /// <summary>The part of a portrait's square (y down) that the face takes: the middle half across, from the brow to the chin.</summary>
    public static Rect FaceIn(Rect square) => new(square.Min.X + square.Width / 4, square.Min.Y + square.Height * 0.4f, square.Width / 2, square.Height * 0.45f);

    /// <summary>An unknown name is an error.</summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, static name => new Sprite(name));

    public static implicit operator Sprite(string name) => Named(name);

    public override string ToString() => Name;
}
