namespace Kestmoor.Engine;

/// <summary>
/// How a <see cref="SpriteRenderer"/> fills its size: at the picture's own size, stretched about the picture's slice borders
/// (or whole, when it has none), or repeated from the lower left corner with the last pictures cut off.
/// </summary>
public enum SpriteDrawMode
{
    Simple,
    Sliced,
    Tiled,
}
