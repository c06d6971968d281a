using Raylib_cs;
using Color = Kestmoor.Engine.Color;

namespace Kestmoor.Desktop;

/// <summary>Draws a frame's list on the window, or on the texture that is being drawn to.</summary>
public sealed class Painter(ArtCache art) : IDisposable
{
    static readonly Vector2 ToView = new Vector2(2) / Screen.Size;

    readonly QuadBatch batch = new();
    Vector2 viewSize;
    Letterbox view;
    Dimming dimming;
    bool cleared;

    /// <summary>How many quads the last <see cref="Draw"/> gave the graphics card.</summary>
    public int Quads { get; private set; }

    public void Draw(DrawList list, Letterbox view)
    {
        art.BeginFrame(view.Size);
        (this.view, viewSize) = (view, view.Size);
        Quads = 0;
        dimming = Dimming.Of(list.Commands);
        cleared = false;
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        float pixelsPerUnit = view.PixelsPerUnit;
        if (art.IsFirstFrame)
        {
            foreach (ref readonly var command in list.Commands)
                if (Shows(command) && ArtOf(command) is { } drawn) art.Want(drawn, command.Density * pixelsPerUnit);
            art.MakeWanted();
        }
        batch.Dim(dimming);
        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            if (i == dimming.At)
            {
                batch.Flush();
                batch.Dim(Dimming.None);
            }
            else Add(commands[i], pixelsPerUnit);
        }
        Clear(hidden: false);
        batch.Flush();
    }

    /// <summary>Clears the surface before the frame's first quad, unless that quad copies its texels onto every pixel of the view and
    /// nothing lies beside it: a software renderer would write the whole screen once more for nothing.</summary>
    void Clear(bool hidden)
    {
        if (cleared) return;
        cleared = true;
        if (hidden && !view.HasBars) return;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (dimming.IsSet) ClearDimmed();
    }

    /// <summary>The view's black as it shows through the darkening: the bars beside the view keep theirs.</summary>
    void ClearDimmed()
    {
        var bytes = dimming.Offset * 255 + new Vector3(0.5f);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(view.X, view.Y, view.Width, view.Height);
        Raylib.ClearBackground(new Raylib_cs.Color((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)255));
        Rlgl.DisableScissorTest();
    }

    /// <summary>Draws the list once all its art is sharp, however long that takes.</summary>
    public void DrawSharp(DrawList list, Letterbox view)
    {
        // A sprite shown at several sizes gets one raster at a time.
        const int MostRounds = 16;
        Draw(list, view);
        for (int round = 0; round < MostRounds && !art.IsSharp; round++)
        {
            art.Await();
            Draw(list, view);
        }
    }

    public void Dispose() => batch.Dispose();

    internal static bool Shows(in DrawCommand command) => command.Sweep != 0 && command.Color.A > 0 && float.IsNormal(command.Density);

    CachedArt? ArtOf(in DrawCommand command) =>
        command.Sprite is { } sprite ? art.ArtOf(sprite) : command.Glyph.IsSet ? art.ArtOf(command.Glyph) : null;

    void Add(in DrawCommand command, float pixelsPerUnit)
    {
        if (!Shows(command)) return;
        var source = command.Source;
        Tile? tile = null;
        if (ArtOf(command) is { } drawn)
        {
            tile = art.Find(drawn, command.Density * pixelsPerUnit);
            if (tile is null) return;
            source = command.Sprite is null ? tile.Area : source.Intersect(tile.Area);
            if (source.IsEmpty) return;
        }

        bool copies = tile is { IsOpaque: true } && command.Look == Look.Normal && command.Color == Color.White;
        // A sliced picture's corners are moved onto a fine grid, which may take its texels off the pixels by more than the slack.
        bool whole = tile is { Sheet: not null } && command.Sprite?.Slice is null;
        var transform = whole ? PixelGrid.Aligned(command.Transform, tile!, source, viewSize) : command.Transform;
        if (!cleared) Clear(hidden: copies && whole && MathF.Abs(command.Sweep) >= 1 && Hides(transform, source, command.Clip));
        batch.Use(tile?.Sheet, copies, whole && OnTexels(transform, tile!, source, viewSize));
        var shape = new Polygon(source);
        if (command.Clip != Screen.Rect) shape.Clip(transform, command.Clip);
        if (MathF.Abs(command.Sweep) >= 1)
        {
            Emit(shape, command, transform, tile);
            return;
        }
        for (float from = MathF.Min(command.Sweep, 0), to = MathF.Max(command.Sweep, 0); from < to; from += 0.5f)
        {
            var wedge = shape;
            wedge.KeepWedge(command.Source.Center, from, MathF.Min(from + 0.5f, to));
            Emit(wedge, command, transform, tile);
        }
    }

    void Emit(in Polygon shape, in DrawCommand command, in Matrix3x2 transform, Tile? tile)
    {
        uint tint = Premultiplied(command.Color, command.Look == Look.Glow);
        uint treatment = tile is null ? QuadBatch.Solid
            : command.Look switch { Look.Gray => QuadBatch.Gray, Look.Silhouette => QuadBatch.Silhouette, _ => 0 };
        bool sliced = command.Sprite?.Slice is not null;
        Span<QuadBatch.Vertex> quad = stackalloc QuadBatch.Vertex[4];
        for (int fan = 1; fan < shape.Count - 1; fan += 2)
        {
            for (int i = 0; i < quad.Length; i++)
            {
                var corner = shape[i == 0 ? 0 : Math.Min(fan + i - 1, shape.Count - 1)];
                var place = Vector2.Transform(corner, transform);
                quad[i] = new((sliced ? Welded(place) : place) * ToView, tile?.TexturePoint(corner) ?? default, tint, treatment);
            }
            batch.Add(quad);
            Quads++;
        }
    }

    /// <summary>Whether each pixel's centre falls on a texel's centre, as when a big picture is shown at its own size and not turned.</summary>
    /// <param name="m">From the picture's units to screen units.</param>
    /// <param name="viewSize">The view's pixels.</param>
    internal static bool OnTexels(in Matrix3x2 m, Tile tile, in Rect source, Vector2 viewSize)
    {
        // Off by at most this much, the nearest texel and the filtered colour differ by less than a level in a hundred.
        const float Slack = 0.01f;
        if (m.M12 != 0 || m.M21 != 0) return false;
        var textureSize = tile.Sheet!.TextureSize;
        Vector2 pixelMin = Pixel(Vector2.Transform(source.Min, m)), pixelMax = Pixel(Vector2.Transform(source.Max, m));
        Vector2 texelMin = tile.TexturePoint(source.Min) * textureSize, texelMax = tile.TexturePoint(source.Max) * textureSize;
        // Across each axis the texels either run with the pixels or against them, one for one. A picture's rows go down and the
        // pixels' up, so an upright picture's run against them.
        var sign = new Vector2(MathF.Sign(m.M11), MathF.Sign(m.M22));
        Vector2 offsetMin = texelMin - sign * pixelMin, offsetMax = texelMax - sign * pixelMax;
        return Whole(offsetMin.X) && Whole(offsetMin.Y) && MathF.Abs(offsetMax.X - offsetMin.X) < Slack && MathF.Abs(offsetMax.Y - offsetMin.Y) < Slack;

        static bool Whole(float value) => MathF.Abs(value - MathF.Round(value)) < Slack;

        // From screen units to the view's pixels, counted from its bottom left, as the graphics card counts them.
        Vector2 Pixel(Vector2 place) => (place / Screen.Size + new Vector2(0.5f)) * viewSize;
    }

    /// <summary>Whether a quad that is not turned covers every pixel of the view.</summary>
    /// <param name="m">From the picture's units to screen units.</param>
    internal static bool Hides(in Matrix3x2 m, in Rect source, in Rect clip) =>
        m.M12 == 0 && m.M21 == 0 && Dimming.Holds(clip, Screen.Rect) && Dimming.Holds(source.Transformed(m), Screen.Rect);

    /// <summary>Neighbouring slices reach their common corner by different sums; a fine grid makes it one point again.</summary>
    static Vector2 Welded(Vector2 place) => Vector2.Round(place * 16 + new Vector2(0.137f)) / 16;

    internal static uint Premultiplied(Color color, bool glows)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = glows ? 0 : 1 }) * straight.W * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
