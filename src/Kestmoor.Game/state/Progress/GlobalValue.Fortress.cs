/*
 * Keeps the fortress's upgrades as integers in Store and works out health, mana and gem prices
 * from them on each read, so those results are never stored and follow a changed level at once.
 * Health compounds with the wall level, while mana, recovery and prices rise by a fixed step. The
 * setters store the value as given.
 */
namespace Kestmoor.Game;

// The fortress's upgrade levels and the numbers that follow from them.
public static partial class GlobalValue
{
    public const string UpgradeStrongWallKey = "UpgradeStrongWall";
    public const string FortMaxManaLevelKey = "FortMaxManaLevel";
    public const string FortManaRecoveryLevelKey = "FortManaRecovery";
    public const string FortUnlockedSkillsKey = "FortUnlockedSkills";
    public const string FortUnlockedPlatformsKey = "FortUnlockedPlatforms";
    public const string CurrentTurretKey = "CurrentTurret";

    const float BaseHealth = 8000;
    const float HealthGrowth = 0.03f;

    /// <summary>The wall level, counted from 0.</summary>
    public static int UpgradeStrongWall { get => Store.GetInt(UpgradeStrongWallKey); set => Store.SetInt(UpgradeStrongWallKey, value); }

    public static int FortMaxManaLevel { get => Store.GetInt(FortMaxManaLevelKey); set => Store.SetInt(FortMaxManaLevelKey, value); }

    public static int FortManaRecoveryLevel
    {
        get => Store.GetInt(FortManaRecoveryLevelKey);
        set => Store.SetInt(FortManaRecoveryLevelKey, value);
    }

    public static int FortUnlockedSkills { get => Store.GetInt(FortUnlockedSkillsKey); set => Store.SetInt(FortUnlockedSkillsKey, value); }

    public static int FortUnlockedPlatforms
    {
        // Names its own fallback, so one platform counts as unlocked while nothing is stored.
        get => Store.GetInt(FortUnlockedPlatformsKey, 1);
        set => Store.SetInt(FortUnlockedPlatformsKey, value);
    }

    /// <summary>The chosen turret's position in the roster.</summary>
    public static int CurrentTurret { get => Store.GetInt(CurrentTurretKey); set => Store.SetInt(CurrentTurretKey, value); }

    public static int FortHealth => CalculateHealth();

    public static int FortMaxMana => 100 + 10 * FortMaxManaLevel;

    /// <summary>
    /// The price at the present level: 50 at level 0, 200 at level 3.
    /// </summary>
    public static int FortManaUpgradeGemCost => 50 + 50 * FortMaxManaLevel;

    /// <summary>Mana added by each regeneration tick.</summary>
    public static float FortManaRecovery => 1f + 0.2f * FortManaRecoveryLevel;

    public static int FortManaRecoveryUpgradeGemCost => 200 + 100 * FortManaRecoveryLevel;

    public static int CalculateHealth()
    {
        float health = BaseHealth;
        // Each level adds 3% of the health reached so far, not of the base: level 2 goes 8000,
        // 8240, 8487.2 and rounds to 8487. Level 0 leaves the base unchanged.
        for (int level = UpgradeStrongWall; level > 0; level--) health += health * HealthGrowth;
        return Maths.RoundToInt(health);
    }
}
