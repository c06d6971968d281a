using Kestmoor.Engine;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Game.Tests;

public sealed class BackendTests
{
    [Theory]
    [InlineData("1.0.0", null, null)]
    [InlineData("1.0.0", "not json", null)]
    [InlineData("1.9.9", """{"android_force":"1.10.0"}""", "Please Update To Newer Version!")]
    [InlineData("1.2.3", """{"android_force":"1.0.0","android_optional":"1.3.0"}""", "A Newer Vesion is Available")]
    [InlineData("1.2.3", """{"android_force":"soon","android_specific":"1.2.3"}""", "Please Update To Newer Version!")]
    public void The_remote_settings_decide_on_an_update_once_a_run(string version, string? controls, string? message)
    {
        var services = new FakeServices { Device = new("device", "games.kestmoor", version) };
        if (controls is not null) services.Backend.Settings["version_controls"] = controls;
        var game = TestGame.AtHomeWith(new() { Services = services });
        game.Run(1);
        Assert.Equal(message, Scenes.Find<UpdatePopup>()?.MessageText.Value);
        Assert.Equal(message?.StartsWith('A') ?? false, game.CanTap("Later"));
        if (message is not null)
        {
            game.Tap("Update");
            Assert.Equal(["market://details?id=games.kestmoor"], services.Links.Opened);
        }

        Scenes.Load("Menu");
        game.Run(3);
        Assert.Equal(1, services.Backend.Requests);
    }

    [Fact]
    public void Leaving_schedules_one_pair_of_reminders_and_returning_cancels_it()
    {
        var game = TestGame.AtHome();
        var reminders = game.Services.Reminders;
        game.MinimiseAndReturn();
        Assert.Empty(reminders.Pending);

        game.World.Pause(true);
        game = game.Restart();
        Assert.Equal(
            [("Offline_id1", 12.0), ("Offline_id2", 24.0)],
            reminders.Pending.Select(reminder => (reminder.ChannelId, (reminder.FireTime - reminders.Now).TotalHours)));
        game.Step();
        Assert.Empty(reminders.Pending);
    }
}
