/*
 * Checks how ExperienceManager turns gained experience into levels, gems and texts. Account
 * supplies short thresholds, so each sum can be followed by hand, and the results are read from
 * the manager and from GlobalValue.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public class ExperienceTests : StateTest
{
    [Fact]
    public void Several_levels_at_once_pay_once_and_the_last_reads_max()
    {
        var account = Account(100, 200, 300);
        int levelChanges = 0;
        account.levelChanged.Add(() => levelChanges++);

        // The first two levels use up 100 + 200 of the 350, which leaves 50 of 300 in the third.
        // Two levels gained still mean one event and one payment.
        account.AddExperience(350);
        Assert.Equal(("3", "50 / 300", 50f / 300), (account.LevelText, account.ExperienceText, account.GetLevelProgress()));
        Assert.Equal((1, 50), (levelChanges, GlobalValue.SavedGems));

        // Added to the 350 already there, this would overflow an int, so the total has to stop at
        // int.MaxValue.
        account.AddExperience(int.MaxValue);
        Assert.Equal(("MAX", "MAX", 1f), (account.LevelText, account.ExperienceText, account.GetLevelProgress()));
        Assert.Equal(int.MaxValue, GlobalValue.ExperienceTotal);
    }

    [Fact]
    public void Level_ten_earns_the_achievement_and_later_levels_pay_more()
    {
        var account = Account([.. Enumerable.Repeat(10, 15)]);
        // One gain crosses ten thresholds of 10 and the next crosses one more; the 150 gems are
        // the sum of both payments.
        account.AddExperience(100);
        account.AddExperience(10);
        Assert.Equal((150, 1), (GlobalValue.SavedGems, GlobalValue.GetQuestProgress("AchievementLevelReached")));
    }

    [Fact]
    public void A_data_reset_is_not_undone_by_the_next_gain()
    {
        var account = Account(100, 200, 300);
        account.AddExperience(350);
        // The manager stays alive while the store is emptied, so a level or total that it
        // remembered would show up after the next gain.
        World.Prefs.DeleteAll();
        account.AddExperience(10);
        Assert.Equal((0, 10), (GlobalValue.ExperienceCurrentLevel, GlobalValue.ExperienceTotal));
    }

    ExperienceManager Account(params int[] thresholds) => Spawn<ExperienceManager>(account =>
        account.levelExperienceData = [.. thresholds.Select(xp => new LevelExperienceData { requiredLevelXp = xp })]);
}
