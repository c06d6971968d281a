/*
 * Exercises the fortress pages by tapping their buttons in a simulated game and then reading the
 * progress kept in GlobalValue. OnPage writes that progress, starts at home and opens one tab; the
 * test then taps and compares coins, gems and levels with what the purchase should have cost.
 * Stored levels count from zero while the game's texts count from one, so a wall stored as 19
 * satisfies a demand for level 20. Refusals are checked as strictly as purchases: a refused tap
 * must leave the stored numbers as they were.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class FortressScreenTests
{
    /// <summary>
    /// More than the 1,489,475 that wall level 199 costs but less than the 9,999,999 of level 200,
    /// so a rich player can still be refused for want of coins.
    /// </summary>
    const int Rich = 5_000_000;

    /// <summary>
    /// The more callback runs last in the setup, so it can override whatever the lines before it
    /// wrote. Passing "Close" as the tab shuts the fortress again and leaves the game on the home
    /// screen.
    /// </summary>
    static TestGame OnPage(string tab, int wall, int won = 100, int gems = 1000, Action? more = null)
    {
        var game = TestGame.AtHome(() =>
        {
            Players.AfterLevel(won);
            (GlobalValue.UpgradeStrongWall, GlobalValue.SavedCoins, GlobalValue.SavedGems) = (wall, Rich, gems);
            more?.Invoke();
        });
        game.Tap("BaseTurret Btn");
        game.Run(0.3f);
        game.Tap(tab);
        return game;
    }

    /// <summary>
    /// Neighbouring levels are pinned so that a shifted boundary shows. From 0 to 29 the price
    /// rises by 150 a level on average, from 29 to 30 by 202, and from 67 to 68 it leaps from
    /// 16,186 to 31,000.
    /// </summary>
    [Theory]
    [InlineData(0, 700), InlineData(29, 5050), InlineData(30, 5252), InlineData(43, 8743), InlineData(44, 8970), InlineData(67, 16_186)]
    [InlineData(68, 31_000), InlineData(130, 193_760), InlineData(199, 1_489_475), InlineData(200, 9_999_999)]
    public void The_wall_has_its_prices(int level, int coins) => Assert.Equal(coins, WallLevels.FortUpgradeCost(level));

    /// <summary>
    /// Row 18 holds 249 of the 250 gems that this step costs, and rows 19, 39 and 84 are one won
    /// level short of the one demanded.
    /// </summary>
    [Theory]
    [InlineData(18, 100, 249, "GemShop"), InlineData(19, 9, 0, "Pass Level 10 to unlock!"), InlineData(39, 19, 0, "Pass Level 20 to unlock!")]
    [InlineData(79, 100, 0, "You must Possess 5 heroes"), InlineData(84, 59, 0, "Pass Level 60 to unlock!")]
    [InlineData(200, 100, 0, "Coinshop")]
    public void A_refused_wall_level_says_why_and_costs_nothing(int wall, int won, int gems, string seen)
    {
        var game = OnPage("Wall", wall, won, gems);
        game.Tap("UpgradeWall");
        Assert.True(game.Sees(seen));
        Assert.Equal((wall, Rich, gems), (GlobalValue.UpgradeStrongWall, GlobalValue.SavedCoins, GlobalValue.SavedGems));
    }

    [Fact]
    public void The_wall_waits_for_level_five() => Assert.False(OnPage("Wall", wall: 0, won: 4).CanTap("UpgradeWall"));

    /// <summary>
    /// The number is the level before the tap, so the row for 8 describes reaching 9. The platform
    /// count is set by the level reached, not added to: 68 gives 4, although the other rows show
    /// that the player starts with 1. Row 180 reaches no milestone, hence no notice.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "A new platform", 2, 0, 0), InlineData(18, 0, "Last Stand</b>", 1, 1, 250)]
    [InlineData(68, 1, "A new platform", 4, 1, 500)]
    [InlineData(118, 2, "Shield</b>", 1, 3, 0), InlineData(178, 4, "Burning Ground</b>", 1, 4, 0), InlineData(180, 4, null, 1, 4, 0)]
    public void Milestones_open_platforms_and_skills(int wall, int skillsBefore, string? notice, int platforms, int skills, int gemPrice)
    {
        var game = OnPage("Wall", wall, more: () => GlobalValue.FortUnlockedSkills = skillsBefore);
        game.Tap("UpgradeWall");
        Assert.Equal((wall + 1, platforms, skills),
            (GlobalValue.UpgradeStrongWall, GlobalValue.FortUnlockedPlatforms, GlobalValue.FortUnlockedSkills));
        Assert.Equal((Rich - WallLevels.FortUpgradeCost(wall), 1000 - gemPrice), (GlobalValue.SavedCoins, GlobalValue.SavedGems));
        if (notice is not null)
        {
            Assert.True(game.Sees(notice));
            game.Tap("Claim");
        }
        // The claimed notice needs a step to go away before the button beneath it can be tapped
        // again.
        game.Step();
        Assert.True(game.CanTap("UpgradeWall"));
    }

    /// <summary>
    /// At level 40, 2049 gems lead to the gem shop and 2050 to the message about the maximum, so
    /// the price is checked before the limit. A wall stored as 18 is level 19 to the player and
    /// falls short of 20.
    /// </summary>
    [Theory]
    [InlineData("Max mana", 3, 0, 200, null), InlineData("Max mana", 3, 0, 199, "GemShop")]
    [InlineData("Max mana", 40, 0, 2049, "GemShop"), InlineData("Max mana", 40, 0, 2050, "Already It Max level!")]
    [InlineData("Mana recovery", 3, 19, 500, null), InlineData("Mana recovery", 3, 18, 500, "Level up your Base to level 20 to unlock!")]
    [InlineData("Mana recovery", 20, 150, 9000, "Max Level Reached!")]
    public void Mana_is_bought_with_gems_up_to_its_limits(string button, int level, int wall, int gems, string? refusal)
    {
        var game = OnPage("Wall", wall, gems: gems, more: () => GlobalValue.FortMaxManaLevel = GlobalValue.FortManaRecoveryLevel = level);
        game.Tap(button);
        int now = button == "Max mana" ? GlobalValue.FortMaxManaLevel : GlobalValue.FortManaRecoveryLevel;
        // A successful row is given exactly the price, so its gems must end at 0.
        Assert.Equal(refusal is null ? (level + 1, 0) : (level, gems), (now, GlobalValue.SavedGems));
        Assert.True(refusal is null || game.Sees(refusal));
    }

    [Fact]
    public void A_turret_is_unlocked_evolved_upgraded_to_the_wall_and_reset_for_good()
    {
        const string Cannon = "Turret_2_Cannon";
        var game = OnPage("Turrets", wall: 3, more: () => GlobalValue.SetItem(FragmentType.Turret_2_Cannon, 20));
        // With the wall at 3 the fourth Upgrade is refused, so three are paid for, 1800 coins in
        // all. The tap on Base then follows the refusal to the wall page.
        foreach (string control in new[] { "Card " + Cannon, "Unlock", "Evolve", "Upgrade", "Upgrade", "Upgrade", "Upgrade",
            "Base" }) game.Tap(control);
        game.Step();
        Assert.Equal((3, Rich - 1800, true), (GlobalValue.GetCharacterCurrentUpgrade(Cannon), GlobalValue.SavedCoins,
            game.CanTap("UpgradeWall")));
        foreach (string control in new[] { "Turrets", "Reset", "Redirect" }) game.Tap(control);

        game.Restart();
        Assert.Equal((1, 2, 0), (GlobalValue.GetHeroIsUnlocked(Cannon), GlobalValue.GetEvolutionLevel(Cannon),
            GlobalValue.GetCharacterCurrentUpgrade(Cannon)));
        // The reset returns 1260 of the 1800 coins, 70 per cent, and takes 100 of the 1000 gems.
        // It is read after a restart, which shows that the result was saved; the unlock and the
        // second star survive.
        Assert.Equal((Rich - 1800 + 1260, 900), (GlobalValue.SavedCoins, GlobalValue.SavedGems));
    }

    [Theory]
    [InlineData("Heroes", "Card Maria"), InlineData("Turrets", "Card Turret_1_CrossBow"), InlineData("Fortress", "UpgradeWall")]
    public void Each_advice_after_a_defeat_opens_its_page(string advice, string control)
    {
        var game = OnPage("Close", wall: 0, won: 12);
        game.Tap("PlayBtn");
        game.Tap("Fight");
        Assert.True(game.RunUntil(() => Scenes.ActiveName == "Playing", 5));
        // The long patience lets the battle be lost first, since the advice is offered only after
        // the defeat.
        game.Tap(advice, patience: 300);
        Assert.True(game.RunUntil(() => game.CanTap(control), 5));
        // The request to open a page must be used up, or the home screen would follow it again
        // later.
        Assert.Equal(0, GlobalValue.Scenes_ReDirect);
    }
}
