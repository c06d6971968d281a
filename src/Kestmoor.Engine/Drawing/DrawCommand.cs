namespace Kestmoor.Engine;

/// <summary>One quad of the frame: a piece of a sprite, a letter, or with neither a plain colour.</summary>
public struct DrawCommand
{
    public Sprite? Sprite;
    public Glyph Glyph;

    /// <summary>The piece to draw, in the picture's own units, y down. A letter is drawn whole.</summary>
    public Rect Source;

    /// <summary>From the picture's units to screen units.</summary>
    public Matrix3x2 Transform;

    /// <summary>Screen units to one of the picture's, leaving out any stretch of a sliced middle: how finely to rasterise.</summary>
    public float Density;

    public Color Color;

    /// <summary>The share of a clock sweep from twelve o'clock that is drawn: 1 is all, and a negative one runs anticlockwise.</summary>
    public float Sweep;

    public Look Look;

    /// <summary>In screen units.</summary>
    public Rect Clip;
}
