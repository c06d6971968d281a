namespace Kestmoor.Game;

/// <summary>Spreads the origins of a mover's rays along the edges of its box.</summary>
public abstract class RaycastController : Component
{
    public readonly record struct RaycastOrigins(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight);

    /// <summary>Rays start this far inside the box, so that a surface that it rests on is still ahead of them.</summary>
    public const float skinWidth = 0.015f;

    public LayerMask collisionMask;
    public int horizontalRayCount = 4, verticalRayCount = 4;
    public float horizontalRaySpacing, verticalRaySpacing;
    public BoxCollider? boxcollider;
    public bool disableBoxColliderOnStart;
    public RaycastOrigins raycastOrigins;

    Rect InnerBounds
    {
        get
        {
            // The box is worked out from the object's place once, not once for its centre and again for its size.
            var bounds = boxcollider!.Bounds;
            return Rect.Around(bounds.Center, bounds.Size - new Vector2(2 * skinWidth));
        }
    }

    public void CalculateRaySpacing() => SpaceRays(InnerBounds);

    public void UpdateRaycastOrigins() => PlaceRays(InnerBounds);

    /// <summary>Both, from one look at the box.</summary>
    public void SpreadRays()
    {
        var inner = InnerBounds;
        SpaceRays(inner);
        PlaceRays(inner);
    }

    void SpaceRays(in Rect inner)
    {
        var size = inner.Size;
        horizontalRayCount = Math.Max(horizontalRayCount, 2);
        verticalRayCount = Math.Max(verticalRayCount, 2);
        horizontalRaySpacing = size.Y / (horizontalRayCount - 1);
        verticalRaySpacing = size.X / (verticalRayCount - 1);
    }

    void PlaceRays(in Rect inner)
    {
        var (min, max) = inner;
        raycastOrigins = new(new(min.X, max.Y), max, min, new(max.X, min.Y));
    }

    protected override void OnWake()
    {
        boxcollider ??= Get<BoxCollider>();
        if (disableBoxColliderOnStart) boxcollider.Enabled = false;
    }

    protected override void OnStart() => CalculateRaySpacing();
}
