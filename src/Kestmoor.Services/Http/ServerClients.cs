using Microsoft.Extensions.Logging;

namespace Kestmoor.Services.Http;

/// <summary>The clients of every service that one server provides, for the player whose key file is in the data folder.</summary>
public sealed class ServerClients : IDisposable
{
    public const string KeyFileName = "player.key";

    static readonly TimeSpan LastWriteGrace = TimeSpan.FromSeconds(2);

    readonly ServerChannel channel;

    public ServerClients(ServerChannel channel, string dataFolder, ILogger log)
    {
        this.channel = channel;
        Time = new HttpTime(channel);
        Identity = new HttpPlayerIdentity(channel, Path.Combine(dataFolder, KeyFileName));
        Accounts = new HttpAccounts(channel);
        CloudCore = new HttpCloudCore(channel);
        Documents = new HttpDocuments(channel, Accounts);
        GameServer = new HttpGameServer(channel, Identity);
        Scores = new HttpScoreApi(channel, Identity);
        Backend = new HttpBackend(channel, Identity, log);
    }

    public HttpTime Time { get; }
    public HttpPlayerIdentity Identity { get; }
    public HttpAccounts Accounts { get; }
    public HttpCloudCore CloudCore { get; }
    public HttpDocuments Documents { get; }
    public HttpGameServer GameServer { get; }
    public HttpScoreApi Scores { get; }
    public HttpBackend Backend { get; }

    /// <summary>These clients together with what the device itself provides.</summary>
    public GameServices With(
        DeviceInfo device, IDevice machine, INetwork network, ILinks links, IReminders reminders, IAds ads, IStore store) => new()
        {
            Device = device,
            Machine = machine,
            Network = network,
            Links = links,
            Reminders = reminders,
            Ads = ads,
            Store = store,
            Time = Time,
            Identity = Identity,
            Accounts = Accounts,
            CloudCore = CloudCore,
            Documents = Documents,
            GameServer = GameServer,
            Scores = Scores,
            Backend = Backend,
            Analytics = Backend,
            RemoteSettings = Backend,
        };

    /// <summary>Gives a cloud save that is still on its way a moment to arrive.</summary>
    public void Dispose()
    {
        Task.WaitAny([Documents.LastWrite], LastWriteGrace);
        channel.Dispose();
    }
}
