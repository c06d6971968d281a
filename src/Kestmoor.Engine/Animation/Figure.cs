using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Kestmoor.Engine;

/// <summary>A cut-out drawing: each top-level group of its file is a bone with a parent and a pivot.</summary>
public sealed class Figure
{
    /// <summary>Where every figure stands in its 256-unit box.</summary>
    internal static readonly Vector2 Feet = new(128, 240);

    static readonly ConcurrentDictionary<string, Figure> Loaded = new();

    readonly XElement outline;
    readonly ConcurrentDictionary<Clip, int[]> bindings = new();

    Figure(string name)
    {
        (Name, outline) = (name, Assets.OutlineOf(name));
        FacesLeft = Attribute("facing") == "left";
        var groups = outline.Elements().ToList();
        string[] names = [Clip.Root, .. groups.Select(group => (string?)group.Attribute("id") ?? throw Malformed("a group without an id"))];
        Bones = [new Bone(Clip.Root, null, -1, Feet), .. groups.Select((group, i) =>
        {
            int parent = Array.IndexOf(names, (string?)group.Attribute("data-parent") ?? Clip.Root);
            if (parent < 0) throw Malformed($"an unknown parent of \"{names[i + 1]}\"");
            float[] pivot = Assets.Numbers(group, "data-pivot", 2, name) ?? throw Malformed($"no pivot for \"{names[i + 1]}\"");
            return new Bone(names[i + 1], Sprite.Named($"{name}#{names[i + 1]}"), parent, new Vector2(pivot));
        })];

        int DepthOf(int bone, int steps) =>
            bone == 0 ? steps : steps > Bones.Length ? throw Malformed("a ring of parents") : DepthOf(Bones[bone].Parent, steps + 1);
        ParentsFirst = [.. Enumerable.Range(0, Bones.Length).OrderBy(bone => DepthOf(bone, 0))];
    }

    internal sealed record Bone(string Name, Sprite? Sprite, int Parent, Vector2 Pivot);

    public string Name { get; }

    /// <summary>Which way it was drawn (data-facing); right unless it says otherwise.</summary>
    public bool FacesLeft { get; }

    /// <summary>The pictures of its bones, back to front.</summary>
    public IEnumerable<Sprite> Sprites => Bones.Select(bone => bone.Sprite).OfType<Sprite>();

    /// <summary>Back to front, after the root.</summary>
    internal Bone[] Bones { get; }

    internal int[] ParentsFirst { get; }

    public static Figure Named(string name) => Loaded.GetOrAdd(name, static name => new Figure(name));

    public static implicit operator Figure(string name) => Named(name);

    /// <summary>One of the drawing's own "data-" attributes, such as "plan".</summary>
    public string? Attribute(string key) => (string?)outline.Attribute("data-" + key);

    /// <summary>A "data-" attribute that holds a point of the drawing, such as "muzzle".</summary>
    public Vector2? Point(string key) => Assets.Numbers(outline, "data-" + key, 2, Name) is { } point ? new Vector2(point) : null;

    public Vector2? PivotOf(string bone) => IndexOf(bone) is >= 0 and var index ? Bones[index].Pivot : null;

    internal int IndexOf(string bone)
    {
        for (int i = 0; i < Bones.Length; i++)
            if (Bones[i].Name == bone) return i;
        return -1;
    }

    /// <summary>The bone that each of a clip's tracks moves, or -1.</summary>
    internal int[] Bind(Clip clip) =>
        bindings.GetOrAdd(clip, static (clip, figure) => [.. clip.BoneTracks.Select(track => figure.IndexOf(track.Target))], this);

    AssetException Malformed(string fault) => new($"The figure \"{Name}\" has {fault}.");
}
