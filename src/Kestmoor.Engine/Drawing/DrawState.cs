namespace Kestmoor.Engine;

/// <summary>What a renderer inherits from the objects above it.</summary>
public struct DrawState
{
    /// <summary>From world positions to the screen.</summary>
    public Matrix3x2 View;

    /// <summary>A button's swelling, on the screen. It is drawn but not hit, so a press at the very edge is not lost.</summary>
    public Matrix3x2 Swell;

    public Color Tint;
    public Rect Clip;
    public bool Gray, IgnoresPointer;
}
