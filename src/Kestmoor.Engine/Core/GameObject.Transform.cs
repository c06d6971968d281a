namespace Kestmoor.Engine;

public sealed partial class GameObject
{
    Vector2 anchoredPosition, sizeDelta, scale = Vector2.One;
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    float depth, roll, yaw;

    // Derived from the fields above and from the parent; valid while the object has not moved.
    bool moved = true;
    Matrix3x2 matrix;
    Vector2 size, anchorPoint;
    float worldDepth;

    /// <summary>In world units, or under a canvas in screen units. Z is the depth: lower is nearer.</summary>
    public Vector3 Position
    {
        get => new(Resolved().matrix.Translation, worldDepth);
        set => LocalPosition = parent is null ? value : new(parent.ToLocal(value.XY), value.Z - parent.Resolved().worldDepth);
    }

    public Vector3 LocalPosition
    {
        get => new(Resolved().anchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY - Resolved().anchorPoint;
            Change(ref depth, value.Z);
        }
    }

    /// <summary>The local turn about the view axis, in degrees counter-clockwise.</summary>
    public float Roll { get => roll; set => Change(ref roll, value); }

    /// <summary>The local turn about the vertical axis in degrees: 180 mirrors, and the way there flips a card.</summary>
    public float Yaw { get => yaw; set => Change(ref yaw, value); }

    public Vector2 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>The pivot's offset from its anchor in the parent's rectangle.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor; where it differs from the lower left one the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The rectangle's size beyond the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Keeps its own anchors inside a row, a column or a grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => Resolved().size;
        set => SizeDelta = value - (parent?.Size ?? Vector2.Zero) * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The box round the rectangle in the world, or on the screen for an object under a canvas.</summary>
    public Rect Bounds => Rect.Transformed(Matrix);

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 Matrix => Resolved().matrix;

    /// <summary>The object's x axis in the world, as a unit vector. Setting it rolls an unmirrored object to point that way.</summary>
    public Vector2 Right
    {
        get => new Vector2(Matrix.M11, Matrix.M12).Normalized;
        set => Roll = (parent is null ? value : parent.ToLocal(parent.Position.XY + value)).Degrees;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        if (moved) return;
        moved = true;
        MarkCollidersMoved();
        foreach (var child in children) child.MarkMoved();
    }

    void MarkCollidersMoved()
    {
        if (colliderCount == 0) return;
        if (onlyCollider is not null)
        {
            onlyCollider.MarkMoved();
            return;
        }
        foreach (var component in components)
            if (component.IsCollider) ((Collider)component).MarkMoved();
    }

    GameObject Resolved()
    {
        if (moved) Resolve();
        return this;
    }

    void Resolve()
    {
        moved = false;
        var above = parent?.Resolved();
        var span = anchorMax - anchorMin;
        var aboveSize = above?.size ?? Vector2.Zero;
        size = sizeDelta + aboveSize * span;
        anchorPoint = above is null ? Vector2.Zero : (anchorMin + span * pivot - above.pivot) * aboveSize;

        matrix = Matrix3x2.CreateScale(scale);
        if (roll != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(roll));
        if (yaw != 0) matrix *= Matrix3x2.CreateScale(float.CosPi(yaw / 180), 1);
        matrix.Translation = anchorPoint + anchoredPosition;
        if (above is not null) matrix *= above.matrix;
        worldDepth = depth + (above?.worldDepth ?? 0);
    }

    void TakePlace(Vector3 position, Matrix3x2 world)
    {
        Position = position;
        if (parent is null || !Matrix3x2.Invert(parent.Matrix, out var inverse)) return;
        var local = world * inverse;
        bool mirrored = local.GetDeterminant() < 0;
        Yaw = mirrored ? 180 : 0;
        Roll = new Vector2(mirrored ? -local.M11 : local.M11, local.M12).Degrees;
        Scale = new(new Vector2(local.M11, local.M12).Length(), new Vector2(local.M21, local.M22).Length());
    }
}
