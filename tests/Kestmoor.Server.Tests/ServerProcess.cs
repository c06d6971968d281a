using System.Diagnostics;

namespace Kestmoor.Server.Tests;

/// <summary>The server as a process of its own; disposing kills it.</summary>
sealed class ServerProcess(Process process, Uri address) : IDisposable
{
    const string Listening = "Now listening on: ";

    public Uri Address { get; } = address;

    public static async Task<ServerProcess> StartAsync(string dataFolder, int port = 0)
    {
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--data", dataFolder, "--urls", $"http://127.0.0.1:{port}"];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split(Listening) is [_, var url]) return new ServerProcess(process, new Uri(url));
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
