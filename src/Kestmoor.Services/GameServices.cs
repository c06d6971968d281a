/*
 * Bundles one instance of each outside service, so that they can be handed over together. Every
 * property is required, so an object initializer that leaves one out does not compile.
 * ServerClients.With fills the record from its own HTTP clients and the device's parts. Nothing is
 * created or started here, and the record does not dispose what it holds.
 */
namespace Kestmoor.Services;

/// <summary>Everything outside the game that it talks to.</summary>
public sealed record GameServices
{
    public required DeviceInfo Device { get; init; }
    public required IDevice Machine { get; init; }
    public required INetwork Network { get; init; }
    public required ILinks Links { get; init; }
    public required IReminders Reminders { get; init; }
    public required ITimeService Time { get; init; }
    public required IPlayerIdentity Identity { get; init; }
    public required IAccounts Accounts { get; init; }
    public required ICloudCore CloudCore { get; init; }
    public required IDocumentStore Documents { get; init; }
    public required IGameServer GameServer { get; init; }
    public required IScoreApi Scores { get; init; }
    /// <summary>
    /// ServerClients.With puts the same HttpBackend object here, in Analytics and in
    /// RemoteSettings, so All then lists it three times.
    /// </summary>
    public required IBackend Backend { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IRemoteSettings RemoteSettings { get; init; }
    public required IAds Ads { get; init; }
    public required IStore Store { get; init; }

    /// <summary>The services as one list, from which the game picks by interface.</summary>
    public IReadOnlyList<object> All =>
    [
        Device, Machine, Network, Links, Reminders, Time, Identity, Accounts, CloudCore, Documents, GameServer, Scores, Backend,
        Analytics, RemoteSettings, Ads, Store,
    ];
}
