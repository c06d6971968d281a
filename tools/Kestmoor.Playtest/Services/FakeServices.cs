using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>Every outside service in memory, answering at once and the same way in every run.</summary>
public sealed class FakeServices
{
    public FakeServices()
    {
        // Time comes first because Machine and GameServer are built on it; Network is already
        // there, since property initializers run before this body.
        Time = new FakeTime(Network);
        Machine = new FakeDevice(Time);
        Identity = new FakeIdentity(Network);
        Accounts = new FakeAccounts(Network);
        CloudCore = new FakeCloudCore(Network);
        Documents = new FakeDocuments(Network);
        GameServer = new FakeGameServer(Network, Time);
        Scores = new FakeScoreApi(Network);
        Backend = new FakeBackend(Network);
    }

    /// <summary>
    /// Bundle reads this when called, so a replacement set later does not reach a bundle already
    /// made.
    /// </summary>
    public DeviceInfo Device { get; set; } = new("test-device", "games.kestmoor", "1.0.0");
    public FakeNetwork Network { get; } = new();
    public FakeLinks Links { get; } = new();
    public FakeReminders Reminders { get; } = new();
    public FakeAds Ads { get; } = new();
    public FakeStore Store { get; } = new();
    public FakeTime Time { get; }
    public FakeDevice Machine { get; }
    public FakeIdentity Identity { get; }
    public FakeAccounts Accounts { get; }
    public FakeCloudCore CloudCore { get; }
    public FakeDocuments Documents { get; }
    public FakeGameServer GameServer { get; }
    public FakeScoreApi Scores { get; }
    public FakeBackend Backend { get; }

    /// <summary>
    /// Recover visits only what is listed here: a remote left out would keep failing and holding
    /// its answers.
    /// </summary>
    public IReadOnlyList<FakeRemote> Remotes => [Time, Identity, Accounts, CloudCore, Documents, GameServer, Scores, Backend];

    /// <summary>Brings the network and every service back, and lets the answers that were held go.</summary>
    public void Recover()
    {
        // The network returns before any Release, since a held answer checks reachability only as
        // it completes and would otherwise end in an Unreachable failure.
        Network.IsReachable = true;
        foreach (var remote in Remotes)
        {
            // Cleared before Release for the same reason.
            remote.Failing = false;
            remote.Release();
        }
    }

    /// <summary>These services as a host hands them to the game.</summary>
    public GameServices Bundle() => new()
    {
        Device = Device,
        Machine = Machine,
        Network = Network,
        Links = Links,
        Reminders = Reminders,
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
        Ads = Ads,
        Store = Store,
    };
}
