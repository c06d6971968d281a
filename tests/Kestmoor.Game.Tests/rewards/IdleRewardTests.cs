/*
 * Checks the idle chest, which gathers coins, gems and experience while the player is away.
 * AwayFor starts a game, waits for the first claim time to be stored and returns after some hours.
 * The tests then claim through the buttons or call Afk_Reward directly, and compare the purse and
 * the stored claim time.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class IdleRewardTests
{
    const string ChestButton = "IdleChestBtn";

    /// <summary>
    /// Without a stored claim time there would be no start to count from. Negative hours set the
    /// clock back.
    /// </summary>
    static TestGame AwayFor(int hours, Action? progress = null)
    {
        var game = TestGame.WithRewards(progress);
        Assert.True(game.RunUntil(() => GlobalValue.IdleChestLastClaimTime != "", 2));
        return game.ComeBackAfter(hours);
    }

    [Theory]
    [InlineData(67, 121, 1), InlineData(68, 230, 2), InlineData(69, 251, 2), InlineData(198, 251, 25), InlineData(200, 251, 25)]
    public void The_rates_rise_with_the_wall_and_never_fall_back(int wall, int coinsPerMinute, int gemsPerHour)
    {
        var game = new TestGame(new() { Progress = () => GlobalValue.LevelPass = 70 });
        Assert.Equal((coinsPerMinute, gemsPerHour), (Afk_Reward.CalculateCoinMultiplier(wall), Afk_Reward.CalculateGemInHour(wall)));
    }

    /// <summary>
    /// 20 hours away count as 12: 72,000 coins are 100 for each of 720 minutes. The carried 0.999
    /// gem and the 12.0024 gathered make 13.0014, so a plain claim pays 13 and carries 0.0014. The
    /// x2 and x3 purchases multiply the 13 and leave the carried 0.999 alone.
    /// </summary>
    [Theory]
    [InlineData("Claim", 72_000, 13, 0.0014f), InlineData("x2", 144_000, 26, 0.999f), InlineData("x3", 216_000, 39, 0.999f)]
    public void A_full_chest_pays_twelve_hours_once(string button, int coins, int gems, float carried)
    {
        // At the last account level, so that no level-up adds gems of its own.
        var game = AwayFor(20, () => (GlobalValue.IdleChestRemainedGems, GlobalValue.ExperienceCurrentLevel) = (0.999f, 99));
        var before = TestGame.Purse;
        game.Tap(ChestButton);
        Assert.True(game.Sees(" 12 : 0 : 0") && game.Sees("72,000") && game.Sees("11,520"));
        game.DoubleTap(button);
        game.Run(3);
        Assert.Equal((before.Coins + coins, before.Gems + gems), TestGame.Purse);
        Assert.Equal(carried, GlobalValue.IdleChestRemainedGems, 0.0002f);
        Assert.Equal(button != "Claim", game.CanTap("Great!"));
        Assert.Empty(game.Services.Store.Pending);
    }

    [Fact]
    public void A_claim_with_nothing_gathered_starts_again_but_a_purchase_is_kept_for_later()
    {
        AwayFor(0);
        GlobalValue.IdleChestLastClaimTime = StoredTime.Write(OnlineTimeScript.Instance.Now - TimeSpan.FromSeconds(20));
        var before = (TestGame.Purse, GlobalValue.ExperienceTotal);
        string started = GlobalValue.IdleChestLastClaimTime;
        var chest = Afk_Reward.Instance;
        // 20 seconds have gathered nothing to multiply, so the purchase is turned down and the
        // time keeps counting from the old start. The plain claim below pays nothing either, but
        // moves the start to now.
        Assert.False(chest.X3Pressed());
        Assert.Equal(started, GlobalValue.IdleChestLastClaimTime);

        chest.CalculateAfkTime();
        chest.pressed();
        Assert.Equal(before, (TestGame.Purse, GlobalValue.ExperienceTotal));
        Assert.Equal(OnlineTimeScript.Instance.Now, StoredTime.Read(GlobalValue.IdleChestLastClaimTime)!.Value, TimeSpan.FromSeconds(1));
        Assert.NotEqual(started, GlobalValue.IdleChestLastClaimTime);
    }

    [Fact]
    public void A_clock_behind_the_last_claim_gathers_nothing()
    {
        AwayFor(-5);
        Afk_Reward.Instance.CalculateAfkTime();
        // The time away would be minus five hours; it is shown and paid as zero.
        Assert.Equal(" 0 : 0 : 0", Afk_Reward.Instance.Timer.Value);
        Assert.Equal((0, 0, 0), (Chest.Count, Afk_Reward.Instance.GemCount, Afk_Reward.Instance.xpCount));
    }
}
