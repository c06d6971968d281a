namespace Kestmoor.Engine;

/// <summary>The screen as the game sees it in any window: 1440 by 810 units, y up, with the origin at the centre.</summary>
public static class Screen
{
    public const float Width = 1440, Height = 810;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(-Size * 0.5f, Size * 0.5f);
}
