namespace Kestmoor.Engine;

/// <summary>Sorts everything on and below its object as one piece of the world.</summary>
public sealed class SortingGroup : Component
{
    public int Order { get; set; }
}
