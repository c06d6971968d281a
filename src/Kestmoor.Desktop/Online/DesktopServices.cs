/*
 * Puts together the game's services for a desktop and owns the ones that must be disposed. Without
 * a server address it starts a server in this process, whose address reaches the clients as a
 * task, so the constructor does not wait for it. Links and reminders start programs through one
 * launcher, while ads and purchases are played out on sandbox screens.
 */
using Kestmoor.Content;
using Kestmoor.Server;
using Kestmoor.Services;
using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>The outside world on a desktop: a server, by default one inside this process, and what the computer itself provides.</summary>
public sealed class DesktopServices : IDisposable
{
    const string AppId = "games.kestmoor";

    readonly LocalServer? ownServer;
    readonly ServerClients clients;
    readonly DesktopReminders reminders;

    /// <param name="server">The address of a shared server, or null to start one whose database is in the data folder.</param>
    public DesktopServices(string dataFolder, Uri? server, ILogger log)
    {
        if (server is null)
        {
            ownServer = new LocalServer(new ServerSettings { Data = Path.Combine(dataFolder, "server") });
            // Nothing here awaits the address, so a failed start is logged from a continuation. A
            // faulted task wraps its error in an AggregateException, hence the inner one's
            // message.
            ownServer.Address.ContinueWith(
                start => log.LogError("The built-in server did not start: {Reason}", start.Exception!.InnerException!.Message),
                TaskContinuationOptions.OnlyOnFaulted);
        }

        var launcher = new Launcher(log);
        var device = new DesktopDevice(dataFolder, log);
        // A given address becomes a task that is already complete, so both cases look alike to the
        // channel. ownServer is null only when server is not.
        clients = new ServerClients(new ServerChannel(ownServer?.Address ?? Task.FromResult(server!)), dataFolder, log);
        reminders = new DesktopReminders(TimeProvider.System, launcher.Start);
        Bundle = clients.With(
            new DeviceInfo(device.UniqueId, AppId, typeof(DesktopServices).Assembly.GetName().Version!.ToString(3))
            {
                StorePage = Environment.GetEnvironmentVariable("KESTMOOR_STORE_PAGE") ?? "",
                PrivacyPage = Environment.GetEnvironmentVariable("KESTMOOR_PRIVACY_PAGE") ?? "",
                FeedbackAddress = Environment.GetEnvironmentVariable("KESTMOOR_FEEDBACK_ADDRESS") ?? "",
            },
            device,
            new DesktopNetwork(server?.IsLoopback ?? true),
            new DesktopLinks(launcher.Start),
            reminders,
            Ads(),
            Store(device));
    }

    public GameServices Bundle { get; }

    public static IAds Ads() => new HouseAds(closed => SandboxScreens.HouseAd.Instantiate().Play(closed));

    public static IStore Store(IDevice device) =>
        new SandboxStore(device, (product, answered) => SandboxScreens.Store.Instantiate().Ask(product, answered));

    /// <summary>
    /// The clients go before the built-in server that they talk to.
    /// </summary>
    public void Dispose()
    {
        reminders.Dispose();
        clients.Dispose();
        ownServer?.Dispose();
    }
}
