namespace Kestmoor.Game;

/// <summary>A dark layer over the screen that lets the pointer through only inside its round hole.</summary>
public sealed class ClickHole : HoleImage
{
    public void SetPosition(Vector2 screenPoint) => HoleCenter = GameObject.ToLocal(screenPoint);

    public void SetRadius(float value) => HoleRadius = value;
}
