namespace Kestmoor.Engine;

/// <summary>Cuts off whatever lies outside its object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component, ISubtreeStyle
{
    void ISubtreeStyle.Apply(ref DrawState state) => state.Clip = state.Clip.Intersect(GameObject.Bounds.Transformed(state.View));
}
