namespace Kestmoor.Engine;

/// <summary>Slides its content, by drag and by wheel, along one axis of its own rectangle. It runs in real time.</summary>
public sealed class ScrollView : Control, IDragHandler
{
    const float WheelSpeed = 900, Friction = 7;

    float offset, velocity, dragDistance;
    bool dragging;

    public required GameObject Content { get; init; }

    public bool Vertical { get; init; } = true;

    /// <summary>A scroll bar's thumb, which is sized and moved along its parent and hidden while everything fits.</summary>
    public GameObject? Thumb { get; init; }

    /// <summary>From 0 at the top or the left to 1 at the far end.</summary>
    public float Progress
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            Content.Find<Layout>()?.Measure();
            JumpTo(Maths.Clamp01(value) * Range);
        }
    }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Along(Content.Size) - Along(GameObject.Size));

    /// <summary>Brings an object of the content as near to the middle of the view as it can come.</summary>
    public void CenterOn(GameObject item)
    {
        Content.Find<Layout>()?.Measure();
        JumpTo(offset);
        var away = GameObject.ToLocal(item.Bounds.Center) - GameObject.Rect.Center;
        JumpTo(offset + (Vertical ? -away.Y : away.X));
    }

    void IDragHandler.OnBeginDrag() => (dragging, velocity) = (IsUsable, 0);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (dragging) dragDistance += Vertical ? delta.Y : -delta.X;
    }

    void IDragHandler.OnEndDrag() => dragging = false;

    internal void Scroll(float notches)
    {
        if (IsUsable) velocity -= notches * WheelSpeed;
    }

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    private protected override void OnArrange()
    {
        float seconds = Time.RealDelta;
        if (dragging && seconds > 0) velocity = float.Lerp(velocity, dragDistance / seconds, 0.6f);
        else velocity = MathF.Abs(velocity) < 5 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        Show(offset + (dragging ? dragDistance : velocity * seconds));
        dragDistance = 0;
    }

    void JumpTo(float to)
    {
        velocity = 0;
        Show(to);
    }

    void Show(float to)
    {
        float range = Range;
        offset = Math.Clamp(to, 0, range);
        Content.Docked(Vertical ? Anchor.Top : Anchor.Left, Vertical ? 0 : -offset, Vertical ? offset : 0);
        if (Thumb is not { } thumb) return;
        thumb.Active = range > 0;
        float length = MathF.Max(0.12f, Along(GameObject.Size) / MathF.Max(1, Along(Content.Size))), start = Progress * (1 - length);
        thumb.AnchorMin = Vertical ? new(0, 1 - start - length) : new(start, 0);
        thumb.AnchorMax = Vertical ? new(1, 1 - start) : new(start + length, 1);
    }

    float Along(Vector2 size) => Vertical ? size.Y : size.X;
}
