namespace Kestmoor.Server.Tests;

/// <summary>A test of the server on its own, started the way its README says, with a folder of its own and a stranger to talk to it.</summary>
public abstract class OutsideTest(params string[] settings) : IAsyncLifetime, IDisposable
{
    protected DirectoryInfo Root { get; } = Directory.CreateTempSubdirectory("kestmoor-outside-");
    protected ServerProcess Server { get; private set; } = null!;
    protected Stranger Stranger { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Server = await ServerProcess.StartAsync(Root.FullName, 0, settings);
        Stranger = new Stranger(Server.Address);
    }

    public Task DisposeAsync() => Task.CompletedTask;

    public void Dispose()
    {
        Stranger.Dispose();
        Server.Dispose();
        Root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
