namespace Kestmoor.Engine;

/// <summary>A frame's picture as quads, back to front. It is reused, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    internal DrawState State;
    internal Renderer? Drawing;
    DrawCommand[] commands = new DrawCommand[1024];
    Renderer?[] sources = new Renderer?[1024];
    int count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>The renderer that added each command, for tools that check what covers what.</summary>
    public ReadOnlySpan<Renderer?> Sources => sources.AsSpan(0, count);

    /// <summary>The transform that lays a piece of a picture (y down) over a rectangle (y up).</summary>
    public static Matrix3x2 Fit(in Rect source, in Rect target)
    {
        var scale = target.Size / source.Size;
        return new(scale.X, 0, 0, -scale.Y, target.Min.X - source.Min.X * scale.X, target.Max.Y + source.Min.Y * scale.Y);
    }

    internal void Clear()
    {
        Array.Clear(sources, 0, count);
        count = 0;
    }

    /// <summary>Adds a piece of a sprite, or of a plain colour, given the transform from the picture's units to the world.</summary>
    internal void Add(Sprite? sprite, in Rect source, in Matrix3x2 toWorld, Color color, Look look, float sweep = 1, float? density = null)
    {
        var transform = toWorld * State.View;
        if (color.A <= 0 || source.IsEmpty || !source.Transformed(transform).Overlaps(State.Clip)) return;
        ref var command = ref Next(transform, color, look);
        (command.Sprite, command.Glyph, command.Source, command.Sweep) = (sprite, default, source, sweep);
        if (density is { } given) command.Density = given * ScaleOf(State.View);
    }

    /// <summary>
    /// Adds a picture stretched over a rectangle about its slice borders, which keep <paramref name="borderScale"/> of the
    /// rectangle's units to a pixel of the picture. In a rectangle too small for them the borders shrink; across first, so that
    /// a nearly empty bar keeps its height.
    /// </summary>
    internal void AddSliced(Sprite sprite, Vector4 slice, Rect target, float borderScale, in Matrix3x2 toWorld, Color color, Look look)
    {
        var box = sprite.Box;
        float down = MathF.Min(borderScale, target.Height / (slice.Y + slice.W)), across = MathF.Min(down, target.Width / (slice.X + slice.Z));
        ReadOnlySpan<float> sourceX = [box.Min.X, box.Min.X + slice.X, box.Max.X - slice.Z, box.Max.X];
        ReadOnlySpan<float> sourceY = [box.Min.Y, box.Min.Y + slice.Y, box.Max.Y - slice.W, box.Max.Y];
        ReadOnlySpan<float> x = [target.Min.X, target.Min.X + slice.X * across, target.Max.X - slice.Z * across, target.Max.X];
        ReadOnlySpan<float> y = [target.Max.Y, target.Max.Y - slice.Y * down, target.Min.Y + slice.W * down, target.Min.Y];
        float density = down * ScaleOf(toWorld);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = new Rect(new Vector2(sourceX[column], sourceY[row]), new Vector2(sourceX[column + 1], sourceY[row + 1]));
                var cell = new Rect(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                if (!source.IsEmpty && !cell.IsEmpty) Add(sprite, source, Fit(source, cell) * toWorld, color, look, density: density);
            }
        }
    }

    internal void Add(Glyph glyph, in Matrix3x2 toWorld, Color color, Look look)
    {
        ref var command = ref Next(toWorld * State.View, color, look);
        (command.Sprite, command.Glyph, command.Source, command.Sweep) = (null, glyph, default, 1);
    }

    /// <summary>The larger of a transform's two scales.</summary>
    internal static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    ref DrawCommand Next(in Matrix3x2 transform, Color color, Look look)
    {
        if (count == commands.Length)
        {
            Array.Resize(ref commands, count * 2);
            Array.Resize(ref sources, count * 2);
        }
        sources[count] = Drawing;
        ref var command = ref commands[count++];
        command.Transform = transform;
        command.Density = ScaleOf(transform);
        command.Color = color * State.Tint;
        command.Look = State.Gray && look == Look.Normal ? Look.Gray : look;
        command.Clip = State.Clip;
        return ref command;
    }
}
