namespace Kestmoor.Engine;

/// <summary>A component that may size its own object, and so has to do that before the layout above it.</summary>
internal interface IMeasured
{
    void Measure();
}
