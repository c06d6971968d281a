namespace Kestmoor.Engine;

/// <summary>A value in a range, shown by a filled image. It is a plain bar unless it is made interactable.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    float value;

    public Slider() => Interactable = false;

    public Image? FillImage { get; set => Change(ref field, value); }

    /// <summary>An object whose anchor follows the value across its parent.</summary>
    public GameObject? Handle { get; set => Change(ref field, value); }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            Change(ref this.value, float.IsNaN(value) ? Min : value);
            if (Value != before) Changed.Raise(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    public Signal<float> Changed { get; } = new();

    void IPressHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        var track = GameObject.Bounds;
        if (IsUsable) Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, Input.Pointer.X));
    }

    void Change<T>(ref T setting, T to)
    {
        setting = to;
        FillImage?.FillAmount = Share;
        if (Handle is { } handle) handle.AnchorMin = handle.AnchorMax = new(Share, 0.5f);
    }
}
