namespace Kestmoor.Engine;

/// <summary>
/// Draws what is below it on the screen, over the world, in the order of its objects. A canvas inside another only
/// matters while it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw in front and catch the pointer first.</summary>
    public int Order { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>A screen-sized object with a canvas.</summary>
    public static GameObject Create(string name, int order) =>
        new GameObject(name).Sized(Screen.Width, Screen.Height).With(new Canvas { Order = order, OverrideSorting = true });
}
