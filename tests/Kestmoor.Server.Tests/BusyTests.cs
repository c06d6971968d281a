using Kestmoor.Services;

namespace Kestmoor.Server.Tests;

public sealed class BusyTests : IDisposable
{
    readonly TestServer server = new() { Limits = new() { RequestsPerPlayer = new() { Burst = 3, Every = TimeSpan.FromSeconds(1) } } };

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Saves_that_a_busy_server_refuses_end_in_the_newest_progress_and_no_failure()
    {
        var device = server.Device("player");
        string player = await TestServer.SignInAsync(device);

        var saves = Enumerable.Range(1, 8).Select(coins =>
            device.Documents.SetAsync("users", player, new Dictionary<string, object?> { ["Coin"] = coins }));
        await Task.WhenAll([.. saves]);

        // Once refused, the client waits as long as the server said before it asks again.
        ServiceException? busy = null;
        for (int tries = 0; tries < 10 && busy is null; tries++)
            busy = await Record.ExceptionAsync(() => device.Documents.GetAsync("users", player)) as ServiceException;
        Assert.Equal(ServiceFailure.Busy, busy?.Failure);
        var quiet = await Assert.ThrowsAsync<ServiceException>(() => device.Documents.GetAsync("users", player));
        Assert.Equal(ServiceFailure.Busy, quiet.Failure);
        Assert.InRange(quiet.RetryAfter, TimeSpan.FromMilliseconds(50), busy!.RetryAfter);
        await Task.Delay(quiet.RetryAfter);
        Assert.Equal(8L, (await device.Documents.GetAsync("users", player))!["Coin"]);
    }
}
