namespace Kestmoor.Engine;

/// <summary>
/// A shape that casts and triggers can find. Nothing is ever pushed apart. Two colliders raise trigger events when at least
/// one is a trigger, on whichever of their objects has a component that listens.
/// </summary>
public abstract class Collider : Component
{
    internal Placement Placement;
    internal List<Collider>? Contacts;
    internal Vector2? LastCenter;
    Vector2 offset;

    public bool IsTrigger { get; set; }

    /// <summary>Makes room for this many contacts at once, for a sensor that may lie over a whole crowd.</summary>
    public void ReserveContacts(int count) => (Contacts ??= new List<Collider>(count)).EnsureCapacity(count);

    /// <summary>The layers whose colliders raise trigger events on this object.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>Whether what lay on the way between two frames counts as touched. Switch it off for a zone that jumps about.</summary>
    public bool Swept { get; set; } = true;

    public Vector2 Offset { get => offset; set => Change(ref offset, value); }

    public int Layer => GameObject.Layer;

    /// <summary>In the world, turned and scaled with the object.</summary>
    public Shape Shape => Place(GameObject.Matrix, GameObject.ToWorld(offset));

    public Rect Bounds => Shape.Bounds;

    protected override void OnEnable() => World.Current.Space.Add(this);

    protected override void OnDisable() => World.Current.Space.Remove(this);

    private protected abstract Shape Place(in Matrix3x2 matrix, Vector2 center);

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkMoved();
    }

    internal void MarkMoved()
    {
        if (IsActive) World.Current.Space.MarkMoved(this);
    }
}
