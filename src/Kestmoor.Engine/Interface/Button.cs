namespace Kestmoor.Engine;

/// <summary>Raises <see cref="Clicked"/>. Its hover, pressed and disabled looks cover its whole subtree and leave the transform alone.</summary>
public sealed class Button : Control, IPressHandler, ISubtreeStyle
{
    const float HoverScale = 1.04f, PressedScale = 0.95f, SettleRate = 22;
    static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f), DisabledTint = new(0.85f, 0.85f, 0.9f);

    float shownScale = 1;

    public Button(Action? onClick = null)
    {
        if (onClick is not null) Clicked.Add(onClick);
    }

    public Signal Clicked { get; } = new();

    /// <summary>Swells under the pointer and dips when pressed. Switch it off for a backdrop.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Turns gray while it is not interactable.</summary>
    public bool GraysOut { get; set; } = true;

    bool IsHovered => World.Current.Pointer.Hovered?.GameObject == GameObject;

    bool IsPressed => IsHovered && World.Current.Pointer.Pressed?.GameObject == GameObject;

    void IPressHandler.OnClick()
    {
        if (IsUsable) Clicked.Raise();
    }

    protected override void OnDisable() => shownScale = 1;

    private protected override void OnAnimate()
    {
        float goal = !Reacts || !IsHovered || !IsUsable ? 1 : IsPressed ? PressedScale : HoverScale;
        if (shownScale != goal) shownScale = MathF.Abs(goal - shownScale) < 0.002f ? goal : Maths.Lerp(shownScale, goal, SettleRate * Time.RealDelta);
    }

    void ISubtreeStyle.Apply(ref DrawState state)
    {
        if (!Interactable && GraysOut) (state.Gray, state.Tint) = (true, state.Tint * DisabledTint);
        if (shownScale == 1) return;
        if (shownScale < 1) state.Tint *= PressedTint;
        // A wide button would otherwise swell by far more at its ends than a small one.
        float reach = MathF.Min(1, 220 / MathF.Max(1, GameObject.Size.X));
        state.Swell *= Matrix3x2.CreateScale(1 + (shownScale - 1) * reach, Vector2.Transform(GameObject.Bounds.Center, state.View));
    }
}
