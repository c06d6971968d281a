using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kestmoor.Server;

/// <summary>The server inside another program, on a loopback port. It starts in the background, so nobody waits for it.</summary>
public sealed class LocalServer : IDisposable
{
    static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    WebApplication? app;

    /// <param name="port">0 takes any free port.</param>
    public LocalServer(ServerSettings settings, TimeProvider? clock = null, int port = 0) =>
        Address = Task.Run(() => StartAsync(settings, clock ?? TimeProvider.System, port));

    /// <summary>Completes once the server listens.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(Address);
        if (Interlocked.Exchange(ref app, null) is not { } running) return;
        Task.Run(async () =>
        {
            using var grace = new CancellationTokenSource(StopGrace);
            await running.StopAsync(grace.Token);
            await running.DisposeAsync();
        }).Wait();
    }

    async Task<Uri> StartAsync(ServerSettings settings, TimeProvider clock, int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        app = ServerApp.Build(builder, settings, clock);
        await app.StartAsync();
        return new Uri(app.Urls.First());
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
