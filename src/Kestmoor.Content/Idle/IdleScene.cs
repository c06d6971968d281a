namespace Kestmoor.Content;

/// <summary>The idle battle behind the home screen.</summary>
public static class IdleScene
{
    public static readonly SceneDefinition Definition = new("Playidle", () =>
        [Canvas.Create("Meadow", Layer.Screen - 1).Holding(Kit.Picture("backgrounds/meadow", 1900, 810))]);
}
