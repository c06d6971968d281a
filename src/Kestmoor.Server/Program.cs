/*
 * Adds configuration, logging and Kestrel to an empty builder, then leaves the application itself
 * to ServerApp and runs it until shutdown.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Server;

/// <summary>The server on its own, for many players. Settings come from the command line or KESTMOOR_ variables.</summary>
static class Program
{
    const string DefaultUrl = "http://127.0.0.1:5280";

    static async Task Main(string[] args)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Later sources win, so a command-line argument overrides the environment variable of the
        // same name.
        builder.Configuration.AddEnvironmentVariables("KESTMOOR_").AddCommandLine(args);
        builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.UseKestrel((host, kestrel) => kestrel.Configure(host.Configuration.GetSection("Kestrel")))
            .UseUrls(builder.Configuration["urls"] ?? DefaultUrl);

        // Get returns null when nothing is configured, and the defaults then apply.
        var settings = builder.Configuration.Get<ServerSettings>() ?? new ServerSettings();
        await using var app = ServerApp.Build(builder, settings, TimeProvider.System);
        await app.RunAsync();
    }
}
