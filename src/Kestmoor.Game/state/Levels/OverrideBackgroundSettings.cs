namespace Kestmoor.Game;

/// <summary>How a level places the battle's background when the default does not suit it.</summary>
public sealed class OverrideBackgroundSettings
{
    public SpriteDrawMode drawMode;
    public float backgroundScale = 1;
    public Vector2 backgroundOffset;
}
