namespace Kestmoor.Engine;

/// <summary>
/// Places the shown children of its object, at the end of every frame. On an object that was given no width or no height,
/// the rectangle follows the children on that side.
/// </summary>
public abstract class Layout : Component, IMeasured
{
    readonly List<GameObject> items = [];
    (bool Width, bool Height)? hugs;

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Lays out now, for a caller that needs places or sizes before the frame ends.</summary>
    public void Measure()
    {
        var own = GameObject;
        items.Clear();
        foreach (var child in own.ChildList)
        {
            if (!child.Active || child.Doomed) continue;
            child.Find<IMeasured>()?.Measure();
            if (!child.IgnoresLayout) items.Add(child);
        }
        var span = own.AnchorMax - own.AnchorMin;
        var (hugsWidth, hugsHeight) = hugs ??= (own.SizeDelta.X == 0 && span.X == 0, own.SizeDelta.Y == 0 && span.Y == 0);
        var content = SizeOf(items);
        var needed = content + 2 * Padding;
        own.SizeDelta = new(hugsWidth ? needed.X : own.SizeDelta.X, hugsHeight ? needed.Y : own.SizeDelta.Y);
        var corner = own.Rect.Min + Padding + (own.Size - needed) * Align;
        Place(items, new Rect(corner, corner + content));
    }

    private protected override void OnArrange()
    {
        if (GameObject.Parent?.Find<Layout>() is null) Measure();
    }

    private protected abstract Vector2 SizeOf(List<GameObject> children);

    private protected abstract void Place(List<GameObject> children, Rect content);

    private protected static void PutCorner(GameObject child, Vector2 lowerLeft) =>
        child.LocalPosition = (lowerLeft + child.Size * child.Pivot).WithZ(child.LocalPosition.Z);
}
