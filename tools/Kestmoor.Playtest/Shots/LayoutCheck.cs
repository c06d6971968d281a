using Base.Scripts.UI.SpotLight;

namespace Kestmoor.Playtest;

/// <summary>
/// Reads a frame as it is drawn and finds what a player would call untidy: words that spill out of their box, texts and icons
/// lying over each other, words too small to read, and labels over a face. Something behind a solid picture, such as a
/// panel's parchment, does not count, nor does what lies over its own object or is marked as covering on purpose.
/// </summary>
public static class LayoutCheck
{
    /// <summary>The smallest readable type, in pixels of a 1280 x 720 window.</summary>
    public const float SmallestPixels = 15;

    /// <summary>How far two boxes must run into each other, in screen units, to count: a shared edge or an outline does not.</summary>
    const float Slack = 3;

    /// <summary>Words that lean further than this, a little past their side, read upside down.</summary>
    const float UpsideDown = 1.2f;

    /// <summary>Below this the thing is on its way in or out, and is not judged.</summary>
    const float Faint = 0.3f;

    static readonly string[] SolidPictures = ["scenes/", "maps/", "backgrounds/"];
    static readonly string[] Pieces = ["ui/paper", "ui/plate", "ui/button-", "ui/tab-idle", "ui/bar-track", "ui/ribbon"];
    static readonly string[] SolidSlices = ["ui/panel", .. Pieces];

    /// <summary>In the field, a drop point's flag is a sign to be seen and its ring a piece on the ground, which must not hide a flag.</summary>
    static readonly string[] FieldSigns = ["effects/drop-flag"], FieldPieces = ["effects/drop-ring"];

    /// <summary>A piece is a solid plate, button, tab or ribbon, which must not lie over part of a text or an icon.</summary>
    enum Kind { Words, Icon, Face, Piece }

    /// <summary>What one renderer put on the screen, between two of the frame's commands.</summary>
    sealed class Mark(Renderer renderer, Kind kind, int first, Rect box)
    {
        public Renderer Renderer { get; } = renderer;
        public Kind Kind { get; } = kind;
        public int First { get; } = first;
        public int Last { get; set; } = first;
        public Rect Box { get; set; } = box;
        public float Pixels { get; set; } = float.MaxValue;

        /// <summary>How far its letters' tops lean from up to down: 0 upright, 1 on its side, 2 upside down.</summary>
        public float Lean { get; set; }

        public string Name => Renderer is Text text ? $"{Renderer.GameObject.Path} \"{text.Value}\"" : Renderer.GameObject.Path;
    }

    public sealed record Fault(string Kind, string What);

    public static List<Fault> Faults(World world)
    {
        var list = new DrawList();
        world.Draw(list);
        var marks = new Dictionary<Renderer, Mark>();
        // A sliced picture is solid over its cells less a little of its first, the top left corner, where it is round.
        var solids = new List<(int Index, Rect Box, Vector2 Corner)>();
        var solidOf = new Dictionary<Renderer, int>();
        var dims = new List<int>();
        var commands = list.Commands;
        var sources = list.Sources;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var box = BoxOf(command).Intersect(command.Clip);
            if (box.IsEmpty) continue;
            if (IsDim(command, box)) dims.Add(i);
            if (IsSolid(command, out bool sliced) && sources[i] is { } solid)
            {
                if (sliced && solidOf.TryGetValue(solid, out int at)) solids[at] = solids[at] with { Box = solids[at].Box.Union(box) };
                else
                {
                    solidOf[solid] = solids.Count;
                    solids.Add((i, box, sliced ? box.Size * 0.2f : default));
                }
            }
            if (command.Color.A < Faint || sources[i] is not { } renderer || KindOf(renderer, command) is not { } kind) continue;
            if (kind == Kind.Face && (box = FaceOf(renderer, command, world).Intersect(command.Clip)).IsEmpty) continue;
            if (marks.TryGetValue(renderer, out var mark))
                (mark.Last, mark.Box) = (i, mark.Box.Union(box));
            else
                marks[renderer] = mark = new Mark(renderer, kind, i, box);
            if (command.Glyph.IsSet)
            {
                var down = new Vector2(command.Transform.M21, command.Transform.M22);
                mark.Pixels = MathF.Min(mark.Pixels, down.Length() * Glyph.Em * 1280 / Screen.Width);
                mark.Lean = MathF.Max(mark.Lean, 1 + down.Y / down.Length());
            }
        }

        var cover = solids.Select(solid => (solid.Index, Box: new Rect(solid.Box.Min + solid.Corner, solid.Box.Max - solid.Corner))).ToList();
        bool Hidden(Mark behind, int before, Rect part) =>
            cover.Any(solid => solid.Index > behind.Last && solid.Index < before && Contains(solid.Box, part));

        var faults = new List<Fault>();
        var ordered = marks.Values.OrderBy(mark => mark.First).ToList();
        var shown = ordered.Where((mark, at) => !Hidden(mark, int.MaxValue, mark.Box) && !ordered.Skip(at + 1).Any(later => Copies(later, mark))).ToList();
        foreach (var text in Scenes.FindAll<Text>().Where(text => text.IsActive && text.Value != "" && text.Overflows))
            faults.Add(new("overflows", $"{text.GameObject.Path} \"{text.Value}\""));
        foreach (var mark in shown.Where(mark => mark.Kind == Kind.Words && mark.Pixels < SmallestPixels))
            faults.Add(new("small", $"{mark.Name} at {mark.Pixels:0.0} px"));
        foreach (var mark in shown.Where(mark => mark.Kind == Kind.Words && mark.Lean > UpsideDown))
            faults.Add(new("upside down", mark.Name));
        var labels = shown.Where(mark => mark.Kind == Kind.Words && mark.Renderer.GameObject.FindInParents<Game.FloatingText>() is not null).ToList();
        for (int one = 0; one < labels.Count; one++)
            for (int other = one + 1; other < labels.Count; other++)
                if (RunTogether(labels[one].Box, labels[other].Box)) faults.Add(new("run together", $"{labels[one].Name} and {labels[other].Name}"));
        for (int back = 0; back < shown.Count; back++)
        {
            for (int front = back + 1; front < shown.Count; front++)
            {
                var (behind, over) = (shown[back], shown[front]);
                var part = behind.Box.Intersect(over.Box);
                if (part.Width < Slack || part.Height < Slack || Related(behind, over) || Hidden(behind, over.First, part)) continue;
                if (over.Kind == Kind.Piece && behind.Kind == Kind.Face)
                {
                    if (!(PanelOf(over.Renderer.GameObject) is { } panel && !IsWithin(behind.Renderer.GameObject, panel)))
                        faults.Add(new("over a face", $"{over.Name} over {behind.Name}"));
                }
                else if (over.Kind == Kind.Piece)
                {
                    // A panel's frame, ribbon and buttons may cover the screen that it opens over, dimmed or not.
                    if (behind.Kind is Kind.Words or Kind.Icon && !dims.Any(dim => dim > behind.Last && dim < over.First)
                        && !(PanelOf(over.Renderer.GameObject) is { } panel && !IsWithin(behind.Renderer.GameObject, panel)))
                        faults.Add(new("overlaps", $"{over.Name} over {behind.Name}"));
                }
                else if (behind.Kind == Kind.Piece) continue;
                else if (behind.Kind == Kind.Face && over.Kind == Kind.Words) faults.Add(new("over a face", $"{over.Name} over {behind.Name}"));
                else if (behind.Kind != Kind.Face && over.Kind != Kind.Face) faults.Add(new("overlaps", $"{over.Name} over {behind.Name}"));
            }
        }
        faults.AddRange(OverWorldControls(world, list, dims, cover));
        return faults;
    }

    /// <summary>
    /// Whatever is drawn over the press area of a control that stands in the world, such as the idle chest, unless it belongs to
    /// the control or to a panel or screen that opens over it, or is weather, which falls over everything, or a lesson's spotlight,
    /// which dims all but what it points at; and any figure in that
    /// area, even behind the control, since it walks where the control stands. A canvas's controls are judged by their words and
    /// pieces instead.
    /// </summary>
    static List<Fault> OverWorldControls(World world, DrawList list, List<int> dims, List<(int Index, Rect Box)> cover)
    {
        var faults = new List<Fault>();
        var commands = list.Commands;
        var sources = list.Sources;
        foreach (var control in Scenes.FindAll<IPressHandler>().OfType<Component>())
        {
            var item = control.GameObject;
            if (!control.IsActive || !item.IsShown || item.FindInParents<Canvas>() is not null || item.Size == Vector2.Zero) continue;
            bool Owns(Renderer? renderer) => renderer is not null && (IsWithin(renderer.GameObject, item) || IsWithin(item, renderer.GameObject));
            int first = 0;
            while (first < sources.Length && !Owns(sources[first])) first++;
            var area = item.Bounds.Transformed(world.View);
            if (first == sources.Length || cover.Any(solid => solid.Index > first && Contains(solid.Box, area))) continue;
            var named = new HashSet<Renderer>();
            for (int i = 0; i < commands.Length; i++)
            {
                ref readonly var command = ref commands[i];
                if (sources[i] is not { } renderer || (i < first && renderer is not Rig) || Owns(renderer) || command.Color.A < Faint
                    || renderer.Order >= Content.Battlefield.WeatherOrder || named.Contains(renderer) || MeantToCover(renderer.GameObject, item)
                    || renderer.GameObject.FindInParents<SpotLight>() is not null) continue;
                var part = (renderer is Rig rig ? BodyOf(rig, world) : BoxOf(command).Intersect(command.Clip)).Intersect(area);
                if (part.Width < Slack || part.Height < Slack || dims.Any(dim => dim > Math.Min(first, i) && dim < Math.Max(first, i))) continue;
                if (PanelOf(renderer.GameObject) is { } panel && !IsWithin(item, panel)) continue;
                named.Add(renderer);
                faults.Add(new("over a control", $"{renderer.GameObject.Path} over {item.Path}"));
            }
        }
        return faults;
    }

    static Kind? KindOf(Renderer renderer, in DrawCommand command) => renderer switch
    {
        Text when command.Glyph is { IsSet: true, Outlined: false } => Kind.Words,
        Image { Sprite: { } sprite } when sprite.Name.StartsWith("icons/", StringComparison.Ordinal) => Kind.Icon,
        Image { Sprite.Name: var name } when IsPortrait(name) => Kind.Face,
        Rig { Face: not null } rig when !IsMachine(rig.Figure.Name) => Kind.Face,
        Image { Sprite: { Slice: not null } sprite } when command.Color.A >= 0.95f && Pieces.Any(sprite.Name.StartsWith) => Kind.Piece,
        SpriteRenderer { Sprite.Name: var name } when FieldSigns.Contains(name) => Kind.Icon,
        SpriteRenderer { Sprite.Name: var name } when FieldPieces.Contains(name) => Kind.Piece,
        _ => null,
    };

    static bool IsPortrait(string name) =>
        (name.EndsWith("@portrait", StringComparison.Ordinal) || name.EndsWith("@avatar", StringComparison.Ordinal)) && !IsMachine(name);

    /// <summary>A turret has a portrait but no face.</summary>
    static bool IsMachine(string name) => name.StartsWith("figures/turrets/", StringComparison.Ordinal);

    /// <summary>The part of the screen that a command covers; a letter's box runs from its baseline to the top of its capitals.</summary>
    static Rect BoxOf(in DrawCommand command)
    {
        if (!command.Glyph.IsSet) return command.Source.Transformed(command.Transform);
        float width = Font.Of(command.Glyph.Weight).Advance(command.Glyph.Character) * Glyph.Em;
        return new Rect(0, -Font.CapHeight * Glyph.Em, width, Font.CapHeight * Glyph.Em).Transformed(command.Transform);
    }

    /// <summary>A portrait's face is in the lower middle of its square; a figure knows where its own is.</summary>
    static Rect FaceOf(Renderer renderer, in DrawCommand command, World world)
    {
        if (renderer is not Rig rig) return Sprite.FaceIn(command.Source).Transformed(command.Transform);
        var view = rig.GameObject.FindInParents<Canvas>() is null ? world.View : Matrix3x2.Identity;
        return rig.Face!.Value.Transformed(view);
    }

    /// <summary>A figure's picture is much larger than the figure: its body runs from its feet, where its object stands, to its brow.</summary>
    static Rect BodyOf(Rig rig, World world)
    {
        if (rig.Face is not { } face) return default;
        var feet = rig.GameObject.Position;
        var view = rig.GameObject.FindInParents<Canvas>() is null ? world.View : Matrix3x2.Identity;
        return new Rect(new(face.Min.X, MathF.Min(feet.Y, face.Min.Y)), face.Max).Transformed(view);
    }

    /// <summary>A plain colour, a full picture, or a cell of a sliced one that is solid, drawn with no see-through.</summary>
    static bool IsSolid(in DrawCommand command, out bool sliced)
    {
        sliced = command.Sprite?.Slice is not null;
        if (command.Color.A < 0.95f || command.Glyph.IsSet) return false;
        if (command.Sprite is not { } sprite) return true;
        return SolidPictures.Any(sprite.Name.StartsWith) || (sliced && SolidSlices.Any(sprite.Name.StartsWith));
    }

    /// <summary>The same picture or words in the same place, which hide the first entirely.</summary>
    static bool Copies(Mark later, Mark earlier) =>
        later.Kind == earlier.Kind && Vector2.Distance(later.Box.Min, earlier.Box.Min) < 1 && Vector2.Distance(later.Box.Max, earlier.Box.Max) < 1
        && (later.Renderer, earlier.Renderer) switch
        {
            (Text one, Text other) => one.Value == other.Value,
            (Image one, Image other) => one.Sprite == other.Sprite,
            _ => false,
        };

    /// <summary>
    /// Two of the battle's labels side by side on one line with less than a letter's gap between them, which read as one, such
    /// as "225" and "768" as "225768"; those that run into each other are overlaps.
    /// </summary>
    static bool RunTogether(Rect one, Rect other)
    {
        float height = MathF.Min(one.Height, other.Height), gap = MathF.Max(one.Min.X, other.Min.X) - MathF.Min(one.Max.X, other.Max.X);
        float shared = MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Min.Y, other.Min.Y);
        return shared > height / 2 && gap < height * 0.4f && gap > -Slack;
    }

    /// <summary>A plain colour over the whole screen, see-through enough to be a dim.</summary>
    static bool IsDim(in DrawCommand command, Rect box) =>
        command.Sprite is null && !command.Glyph.IsSet && command.Color.A >= 0.4f && box.Width * box.Height >= 0.9f * Screen.Width * Screen.Height;

    static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>One lies on its own object, or either is meant to cover what the other belongs to.</summary>
    static bool Related(Mark one, Mark other)
    {
        GameObject a = one.Renderer.GameObject, b = other.Renderer.GameObject;
        return IsWithin(a, b) || IsWithin(b, a) || MeantToCover(a, b) || MeantToCover(b, a);
    }

    /// <summary>The root of the panel or dialog that an object is on: the first object above it that has or holds a dim.</summary>
    static GameObject? PanelOf(GameObject item)
    {
        for (var step = item; step is not null; step = step.Parent)
            if (step.Find<Dim>() is not null || step.Children.Any(child => child.Find<Dim>() is not null)) return step;
        return null;
    }

    static bool IsWithin(GameObject item, GameObject above)
    {
        for (var step = item; step is not null; step = step.Parent)
            if (step == above) return true;
        return false;
    }

    /// <summary>
    /// A badge, a padlock or a note may lie over whatever hangs on the object that it hangs on, and nothing else; one that hangs on
    /// nothing, such as a developer's tool, over everything.
    /// </summary>
    static bool MeantToCover(GameObject item, GameObject other)
    {
        for (var step = item; step is not null; step = step.Parent)
            if (step.Covers && (step.Parent is not { } holder || IsWithin(other, holder))) return true;
        return false;
    }
}
