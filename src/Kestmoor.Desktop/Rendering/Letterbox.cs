namespace Kestmoor.Desktop;

/// <summary>The largest box of the game's shape in the middle of a surface, in pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public float PixelsPerUnit => Width / Screen.Width;

    /// <summary>Whether the surface shows bars beside or above the view.</summary>
    public bool HasBars { get; init; }

    public static Letterbox In(int width, int height)
    {
        float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        int across = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), down = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - across) / 2, (height - down) / 2, across, down) { HasBars = across != width || down != height };
    }

    /// <summary>From a pixel of the surface, counted from its top left, to screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => ((pixel - new Vector2(X, Y)) / Size - new Vector2(0.5f)) * new Vector2(Screen.Width, -Screen.Height);
}
