namespace Kestmoor.Engine;

/// <summary>Where a cast met a collider. The distance is 0 when it began inside.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
}
