using System.Net;
using System.Net.Sockets;
using System.Text;
using Kestmoor.Services;

namespace Kestmoor.Server.Tests;

public sealed class OutageTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(null, ServiceFailure.Unreachable)]
    [InlineData("\u0001\u0002 not http\r\n\r\n", ServiceFailure.Unreachable)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{\"user", ServiceFailure.Unreachable)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>", ServiceFailure.BadAnswer)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}", ServiceFailure.BadAnswer)]
    public async Task A_silent_or_babbling_server_is_a_plain_failure(string? answer, ServiceFailure expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var device = server.Device("player", new Uri($"http://{listener.LocalEndpoint}"), TimeSpan.FromSeconds(answer is null ? 0.2 : 30));
        var signIn = device.Identity.SignInAsync();
        using var peer = answer is null ? null : await listener.AcceptSocketAsync();
        if (peer is not null)
        {
            await peer.ReceiveAsync(new byte[4096]);
            peer.Send(Encoding.ASCII.GetBytes(answer!));
            peer.Shutdown(SocketShutdown.Send);
        }

        await Failure.Is(expected, signIn);
    }

    [Fact]
    public Task Plain_http_does_not_leave_the_machine() =>
        Failure.Is(ServiceFailure.Refused, server.Device("player", new Uri("http://192.0.2.1")).Identity.SignInAsync());

    [Fact]
    public async Task An_acknowledged_write_survives_a_kill_and_the_client_carries_on_once_the_server_is_back()
    {
        var process = await ServerProcess.StartAsync(server.Folder("server"));
        try
        {
            var device = server.Device("player", process.Address);
            string player = await TestServer.SignInAsync(device);
            await device.Documents.SetAsync("users", player, new Dictionary<string, object?> { ["Coin"] = 7 });
            process.Dispose();
            await Failure.Is(ServiceFailure.Unreachable, device.Documents.GetAsync("users", player));

            process = await ServerProcess.StartAsync(server.Folder("server"), process.Address.Port);
            Assert.Equal(7L, (await device.Documents.GetAsync("users", player))!["Coin"]);
        }
        finally
        {
            process.Dispose();
        }
    }
}
