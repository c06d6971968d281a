namespace Kestmoor.Content;

/// <summary>The orders of the game's canvases, back to front.</summary>
public static class Layer
{
    public const int Screen = 0, Panel = 10, Popup = 100, Reward = 200, Tutorial = 1000, Speech = 6000, Alert = 7000, Loading = 8000, System = 9000;
}
