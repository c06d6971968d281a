using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>The switch that takes every remote service offline at once.</summary>
public sealed class FakeNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
