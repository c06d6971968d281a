/*
 * Checks the price of upgrades and their effect on a unit, with Maria as the example. The expected
 * numbers are fixed, so any change to the curves shows here.
 */
namespace Kestmoor.Game.Tests;

public class UpgradeTests : StateTest
{
    /// <summary>
    /// The rows lie on both sides of the levels where the curve changes. Between 138 and 139, for
    /// example, the price leaps from 96964 to 238000.
    /// </summary>
    [Theory]
    [InlineData(-1, 400), InlineData(0, 500), InlineData(9, 1400), InlineData(10, 1510), InlineData(19, 2500), InlineData(20, 2600)]
    [InlineData(29, 3701), InlineData(30, 3812), InlineData(69, 12082), InlineData(70, 12324), InlineData(78, 14439)]
    [InlineData(79, 24800), InlineData(80, 25544), InlineData(99, 44791), InlineData(100, 45687), InlineData(138, 96964)]
    [InlineData(139, 238000), InlineData(140, 242760), InlineData(199, 780875), InlineData(200, 9999999)]
    public void Prices_follow_the_curve(int level, int coins) => Assert.Equal(coins, UpgradeCurves.Cost(level));

    /// <summary>
    /// No star counts the same as one. Each further star fits a factor of 1.2 on damage: 40, 48,
    /// then 57.6 rounded to 58.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 33), InlineData(1, 0, 40, 33), InlineData(2, 0, 48, 39), InlineData(3, 0, 58, 48), InlineData(1, 2, 44, 36)]
    public void Damage_and_power_grow_with_stars_and_levels(int evolution, int upgrade, int damage, int power)
    {
        var unit = Maria(evolution, upgrade);
        Assert.Equal((damage, power), (unit.Damage, unit.Power));
    }

    [Fact]
    public void A_unit_stops_one_past_its_cap_until_it_evolves()
    {
        var unit = Maria(evolution: 1, upgrade: 59);
        // Only two of the four calls take effect, from 59 to 61, one past the cap of 60.
        for (int i = 0; i < 4; i++) unit.UpgradeCharacter();
        Assert.Equal(UpgradedCharacterParameter.Maxed, unit.CurrentUpgrade);
        Assert.Equal(60, GlobalValue.GetQuestProgress("AchievementUpgradeHero"));

        GlobalValue.SetEvolutionLevel("Maria", 2);
        // Maxed is only what the unit reports at its cap. The stored level is kept, and it shows
        // again once a second star raises the cap.
        Assert.Equal(61, unit.CurrentUpgrade);
    }

    /// <summary>
    /// Stars and level are stored before the unit is spawned, so it wakes with them.
    /// </summary>
    UpgradedCharacterParameter Maria(int evolution, int upgrade)
    {
        GlobalValue.SetEvolutionLevel("Maria", evolution);
        GlobalValue.SetCharacterCurrentUpgrade("Maria", upgrade);
        return Spawn<UpgradedCharacterParameter>(unit => unit.ID = "Maria");
    }
}
