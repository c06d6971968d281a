namespace Kestmoor.Engine;

/// <summary>A window's size in pixels, and whether it covers the screen.</summary>
public readonly record struct ScreenMode(int Width, int Height, bool FullScreen);
