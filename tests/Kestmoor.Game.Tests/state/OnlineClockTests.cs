/*
 * Checks that OnlineTimeScript takes its time from a server answer, counts on from it in real
 * time, and exists only once. The fake server can fail or hold back its answers and counts the
 * requests.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public class OnlineClockTests : StateTest
{
    [Fact]
    public void The_clock_waits_for_a_good_answer_and_then_runs_even_while_the_game_is_paused()
    {
        Server.Failing = true;
        var clock = Spawn<OnlineTimeScript>();
        Host.Run(1);
        Assert.Equal((false, default(DateTime), 1), (clock.isInitialized, clock.Now, Server.Requests));

        (Server.Failing, Server.Holding) = (false, true);
        // Fifty calls during one held request must not send more. The total of 2 is the failed
        // request and this one.
        for (int i = 0; i < 50; i++) clock.GetDateTimeFromCloud();
        Server.Release();
        Time.Scale = 0;
        Host.Run(10);
        Assert.Equal((true, 2), (clock.isInitialized, Server.Requests));
        Assert.Equal(Server.UtcNow.AddSeconds(10), clock.Now, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void The_first_living_copy_serves()
    {
        var first = Spawn<OnlineTimeScript>();
        // A second copy removes itself on waking; only after the first is destroyed can a new one
        // take its place.
        Assert.False(Spawn<OnlineTimeScript>().Exists);
        Assert.Same(first, OnlineTimeScript.Instance);

        first.GameObject.Destroy();
        Assert.Same(Spawn<OnlineTimeScript>(), OnlineTimeScript.Instance);
    }
}
