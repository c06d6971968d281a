/*
 * Checks what the game exchanges with the services around it: remote version settings, reported
 * events, the cloud document and the reminders. Each test drives the game through fakes and then
 * reads what they recorded.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Game.Tests;

public sealed class BackendTests
{
    /// <summary>
    /// Versions compare by number, not as text, so 1.10.0 is above 1.9.9. A forced update wins over
    /// an optional one, and a value that cannot be read is passed over without spoiling the others.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", null, null)]
    [InlineData("1.0.0", "not json", null)]
    [InlineData("1.9.9", """{"android_force":"1.10.0"}""", "Please Update To Newer Version!")]
    [InlineData("1.2.3", """{"android_force":"1.0.0","android_optional":"1.3.0"}""", "A Newer Vesion is Available")]
    [InlineData("1.2.3", """{"android_force":"soon","android_specific":"1.2.3"}""", "Please Update To Newer Version!")]
    [InlineData("1.2.3", """{"android_optional":"1.3.0","android_force":2,"ios_force":[]}""", "A Newer Vesion is Available")]
    [InlineData("1.2.3", """{"android_optional":{},"android_force":"1.2.4"}""", "Please Update To Newer Version!")]
    [InlineData("1.2.3", "[\"1.3.0\"]", null)]
    public void The_remote_settings_decide_on_an_update_once_a_run(string version, string? controls, string? message)
    {
        var services = new FakeServices { Device = new("device", "games.kestmoor", version) };
        if (controls is not null) services.Backend.Settings["version_controls"] = controls;
        var game = TestGame.AtHomeWith(new() { Services = services });
        game.Run(1);
        // Without a popup this gives null, which matches the cases that expect no message.
        Assert.Equal(message, Scenes.Find<UpdatePopup>()?.MessageText.Value);
        // Of the two messages only the optional one begins with A, and only that one may be put
        // off.
        Assert.Equal(message?.StartsWith('A') ?? false, game.CanTap("Later"));
        Assert.Equal(message?.StartsWith('A') ?? false, game.Sees("Later"));
        if (message is not null)
        {
            game.Tap("Update");
            Assert.Equal(["market://details?id=games.kestmoor"], services.Links.Opened);
        }

        // Going back to the menu must not fetch the settings a second time.
        Scenes.Load("Menu");
        game.Run(3);
        Assert.Equal(1, services.Backend.Requests);
    }

    [Fact]
    public void A_win_is_reported_and_reaches_the_cloud_with_its_stars_and_a_loss_is_reported()
    {
        var game = TestGame.InBattle(level: 7);
        (GameMode.AlreadySignedIn, GPGManager.userId) = (true, "player-1");
        // The score so far is read first, since the cloud must receive it with the 3 stars of this
        // win added.
        NakamaController.GetScoreAndSubscore(out int before, out _);
        game.WinWith(health: 1);
        var document = game.Services.Documents.Stored["users/player-1"];
        Assert.Equal([3L, before + 3L], [document["LevelStars7"], document["LeaderboardScore"]]);
        Assert.Equal(["Level_Win=7"], LevelEvents());

        game = TestGame.InBattle(level: 7);
        game.Lose();
        // A run that opens on a battle starts it before the backend is available, so only the second start is reported.
        Scenes.Load("Playing");
        game.Step(2);
        Assert.Equal(["Level_Lost_7", "Level_Started_7"], LevelEvents());

        // Reads the variable game at each call, so after the reassignment it lists the events of
        // the second game alone.
        IEnumerable<string> LevelEvents() => game.Services.Backend.EventNames.Where(name => name.Contains("Level"));
    }

    [Fact]
    public void Leaving_schedules_one_pair_of_reminders_and_returning_cancels_it()
    {
        var game = TestGame.AtHome();
        var reminders = game.Services.Reminders;
        // The pair scheduled on leaving must be gone again after the return.
        game.MinimiseAndReturn();
        Assert.Empty(reminders.Pending);

        game.World.Pause(true);
        // The game is started anew after it was left, so the reminders must outlast the run that
        // made them. They are still pending here and go at the first step.
        game = game.Restart();
        Assert.Equal(
            [("Offline_id1", 12.0), ("Offline_id2", 24.0)],
            reminders.Pending.Select(reminder => (reminder.ChannelId, (reminder.FireTime - reminders.Now).TotalHours)));
        game.Step();
        Assert.Empty(reminders.Pending);
    }
}
