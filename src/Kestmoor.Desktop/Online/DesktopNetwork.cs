using System.Net.NetworkInformation;
using Kestmoor.Services;

namespace Kestmoor.Desktop;

/// <summary>A server on this machine is always within reach; any other needs a network.</summary>
public sealed class DesktopNetwork(bool serverIsLocal) : INetwork
{
    public bool IsReachable => serverIsLocal || NetworkInterface.GetIsNetworkAvailable();
}
