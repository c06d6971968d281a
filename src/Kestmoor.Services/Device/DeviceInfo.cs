namespace Kestmoor.Services;

/// <summary>What the platform says about this device and this build of the game.</summary>
public sealed record DeviceInfo(string UniqueId, string AppId, string AppVersion)
{
    /// <summary>The link that opens the game's page in the store.</summary>
    public string StorePage => "market://details?id=" + AppId;
}
