using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kestmoor.Server.Tests;

/// <summary>The server as a process of its own, started the way its README says; disposing kills it.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();

    ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        _ = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line) output.Enqueue(line);
        });
    }

    public Uri Address { get; }

    /// <summary>What the server has logged since it listened.</summary>
    public string Log => string.Join('\n', output);

    /// <param name="settings">More options after the data folder and the address, such as "--Limits:RequestsPerPlayer:Burst", "5".</param>
    public static async Task<ServerProcess> StartAsync(string dataFolder, int port = 0, params string[] settings)
    {
        string[] arguments =
            [typeof(LocalServer).Assembly.Location, "--data", dataFolder, "--urls", $"http://127.0.0.1:{port}", .. settings];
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
