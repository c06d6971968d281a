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
