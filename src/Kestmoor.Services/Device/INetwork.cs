namespace Kestmoor.Services;

/// <summary>Whether it is worth trying the network at all.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
