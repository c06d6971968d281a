namespace Kestmoor.Engine;

/// <summary>Where a collider is filed, and its shape when it was.</summary>
internal struct Placement
{
    public Shape Shape;
    public Rect Bounds;
    public int Layer, FirstColumn, ColumnCount;
    public bool IsStale;
    public long SeenBy;
}
