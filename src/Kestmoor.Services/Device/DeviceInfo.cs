namespace Kestmoor.Services;

/// <summary>What the platform says about this device and this build of the game.</summary>
public sealed record DeviceInfo(string UniqueId, string AppId, string AppVersion)
{
    /// <summary>The link that opens the game's page in the store. This and the next two are empty when there is none.</summary>
    public string StorePage { get; init; } = "market://details?id=" + AppId;

    public string PrivacyPage { get; init; } = "";

    public string FeedbackAddress { get; init; } = "";
}
