/*
 * Checks who is paid for a reward ad and when, with fake ad services or the house ad. Ask notes
 * each answer with its caller's name, so the list shows both who was answered and in what order.
 */
using Kestmoor.Content;
using Kestmoor.Desktop;
using Kestmoor.Engine;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> answers = [];

    void Ask(string caller) => AppLovinAds.ins.ShowRewardBasedAd(earned => answers.Add($"{caller}:{earned}"));

    [Fact]
    public void The_reward_goes_once_to_the_caller_whose_ad_was_shown_and_the_cool_down_ends_while_paused()
    {
        var game = TestGame.AtHome();
        game.Services.Ads.StaysOpen = true;
        Time.Scale = 0;
        Ask("first");
        // The first ad is still open, so this caller gets the message on screen and no answer.
        Ask("second");
        Assert.True(game.Sees("No Video, PLease Try Again Later"));
        game.Services.Ads.Close(watched: true);
        // A second call after the reward must not pay again.
        AppLovinAds.ins.SetCallBack();

        // The time scale is 0 here, so the cooldown can only end if it runs on real time.
        game.Run(1.1f);
        Ask("third");
        game.Services.Ads.Close(watched: true);
        game.Services.Network.IsReachable = false;
        Ask("offline");
        Assert.Equal(["first:True", "third:True", "offline:False"], answers);
        Assert.Equal(
            ["RewardedAD_Show_01", "ad_impression", "Dont_Show_Video_Ad", "RewardedAD_Req_01"],
            game.Services.Backend.EventNames.SkipWhile(name => name != "RewardedAD_Show_01").Take(4));
    }

    [Fact]
    public void Failed_loads_are_retried_after_two_seconds_and_then_every_four()
    {
        var game = new TestGame(new() { Services = new FakeServices { Ads = { FailsToLoad = true } } });
        List<int> seconds = [];
        while (seconds.Count < 4)
        {
            Assert.True(game.RunUntil(() => game.Services.Ads.LoadRequests > seconds.Count, 5));
            // Whole seconds at which each load was asked for: a gap of two, then gaps of four.
            seconds.Add((int)Time.RealNow);
        }
        Assert.Equal([0, 2, 6, 10], seconds);
    }

    [Fact]
    public void The_house_ad_stops_the_game_and_pays_only_when_watched_to_the_end()
    {
        var game = TestGame.AtHomeWith(new() { RealServices = [new HouseAds(closed => SandboxScreens.HouseAd.Instantiate().Play(closed))] });
        Ask("impatient");
        // Short of the ad's end, so closing it now must bring no answer.
        game.Run(4.5f);
        Assert.Equal(0, Time.Scale);
        game.Tap("Close");
        game.Step(2);
        Ask("patient");
        game.Run(5.1f);
        Assert.Equal(["patient:True"], answers);
        Assert.Equal(1, Time.Scale);
    }
}
