namespace Kestmoor.Engine;

/// <summary>Fades, grays, locks or lets the pointer through everything on and below its object, in the world too.</summary>
public sealed class CanvasGroup : Component, ISubtreeStyle
{
    public float Alpha { get; set; } = 1;

    public bool Gray { get; set; }

    /// <summary>While false, the controls below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    void ISubtreeStyle.Apply(ref DrawState state)
    {
        state.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
        state.Gray |= Gray;
        state.IgnoresPointer |= !BlocksPointer;
    }
}
