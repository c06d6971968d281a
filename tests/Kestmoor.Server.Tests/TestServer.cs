using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Server.Tests;

/// <summary>A real server on a loopback port, with a clock that the test moves and a folder for each player.</summary>
sealed class TestServer : TimeProvider, IDisposable
{
    public const string Board = "ZovuvAvozedi_SET";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kestmoor-server-");
    readonly List<ServerClients> clients = [];
    LocalServer? server;

    public DateTimeOffset Now { get; set; } = new(2030, 1, 2, 3, 4, 5, TimeSpan.Zero);
    public ServerLimits Limits { get; init; } = new();
    public ServerSettings Settings => new() { Data = Folder("server"), Limits = Limits };
    public Task<Uri> Address => (server ??= new LocalServer(Settings, this)).Address;

    public override DateTimeOffset GetUtcNow() => Now;

    public string Folder(string name) => root.CreateSubdirectory(name).FullName;

    /// <summary>The clients of the device whose data folder has this name.</summary>
    public ServerClients Device(string name, Uri? address = null, TimeSpan? timeout = null)
    {
        var channel = new ServerChannel(address is null ? Address : Task.FromResult(address))
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(30),
        };
        clients.Add(new ServerClients(channel, Folder(name), NullLogger.Instance));
        return clients[^1];
    }

    /// <summary>Signs in to the account service and answers with the player id.</summary>
    public static async Task<string> SignInAsync(ServerClients device)
    {
        string player = await device.Identity.SignInAsync();
        await device.Accounts.SignInAsync(await device.Identity.RequestAuthCodeAsync());
        return player;
    }

    public void Stop() => server?.Dispose();

    public void Dispose()
    {
        clients.ForEach(device => device.Dispose());
        Stop();
        root.Delete(recursive: true);
    }
}
