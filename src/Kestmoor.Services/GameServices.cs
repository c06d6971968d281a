namespace Kestmoor.Services;

/// <summary>Everything outside the game that it talks to, looked up by interface.</summary>
public sealed record GameServices : IServiceProvider
{
    public required DeviceInfo Device { get; init; }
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
    public required IBackend Backend { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IRemoteSettings RemoteSettings { get; init; }
    public required IAds Ads { get; init; }
    public required IStore Store { get; init; }

    static readonly Dictionary<Type, System.Reflection.PropertyInfo> ByType =
        typeof(GameServices).GetProperties().ToDictionary(property => property.PropertyType);

    public object? GetService(Type serviceType) => ByType.GetValueOrDefault(serviceType)?.GetValue(this);
}
