namespace Kestmoor.Server.Tests;

public sealed class BackendTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_time_is_the_servers_and_the_settings_follow_their_file()
    {
        var device = server.Device("player");
        Assert.Equal(server.Now.UtcDateTime, await device.Time.GetUtcNowAsync());
        Assert.Empty(await device.Backend.FetchAsync());

        File.WriteAllText(Path.Combine(server.Settings.Data, "remote-settings.json"), """{"base_url":"x","version_controls":{"a":"1"}}""");
        var expected = new Dictionary<string, string> { ["base_url"] = "x", ["version_controls"] = """{"a":"1"}""" };
        Assert.Equal(expected, await device.Backend.FetchAsync());
    }

    [Fact]
    public async Task Events_land_in_their_table_with_their_parameters_in_order()
    {
        await server.Address;
        server.Device("player").Backend.LogEvent("ad_impression", ("value", 0.5), ("currency", "USD"));

        using var database = new Database(server.Settings);
        List<string> Rows() => database.Query(row => row.GetString(0), "SELECT name || parameters FROM events");
        SpinWait.SpinUntil(() => Rows().Count > 0, TimeSpan.FromSeconds(30));
        Assert.Equal(["""ad_impression{"value":0.5,"currency":"USD"}"""], Rows());
    }
}
