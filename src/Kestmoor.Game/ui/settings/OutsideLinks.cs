using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Opens the pages whose addresses are settings of this copy of the game.</summary>
public static class OutsideLinks
{
    public static void OpenStorePage() => Open(World.Service<DeviceInfo>().StorePage, "store page");

    /// <summary>An address that is not set tells the player so, by what it is for.</summary>
    public static void Open(string address, string purpose)
    {
        if (address == "") MainMenuHomeScene.Tell($"This copy of the game has no {purpose}.");
        else World.Service<ILinks>().Open(address);
    }
}
