namespace Kestmoor.Engine;

/// <summary>A component that changes how its object and everything below it is drawn or hit.</summary>
internal interface ISubtreeStyle
{
    void Apply(ref DrawState state);
}
