using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>How the bot means to spend the coins that it has: always on whatever adds most for its price.</summary>
internal sealed class ShoppingList
{
    /// <summary>A platform this few levels away is worth saving for.</summary>
    const int PlatformInSight = 12;

    readonly Dictionary<Hero, int> levels = Team().ToDictionary(unit => unit, unit => unit.UpgradeLevel);

    public ShoppingList()
    {
        var (coins, gems) = (GlobalValue.SavedCoins, GlobalValue.SavedGems);
        while (true)
        {
            var next = levels.Keys.Where(unit => levels[unit] < Math.Min(Wall, UpgradeCurves.Cap(unit.Evolution) - 1))
                .MaxBy(unit => unit.Numbers.CalculateUpgradedDamage(levels[unit]) * TimeInTheFight(unit) * unit.Numbers.fireRate / UpgradeCurves.Cost(levels[unit]));
            bool canBuild = GlobalValue.LevelPass >= 5 && WallLevels.Gate(Wall) is null && gems >= WallLevels.FortUpgradeGemCost(Wall);
            bool platformNear = WallLevels.PlatformLevels.Any(level => level > Wall && level <= Wall + PlatformInSight);
            int wallCost = WallLevels.FortUpgradeCost(Wall);
            bool builds = canBuild && (next is null || wallCost <= (platformNear ? 6 : 1.5) * UpgradeCurves.Cost(levels[next]));
            if (!builds && next is null) break;
            coins -= builds ? wallCost : UpgradeCurves.Cost(levels[next!]);
            if (coins < 0) break;
            if (builds) gems -= WallLevels.FortUpgradeGemCost(Wall++);
            else levels[next!]++;
        }
    }

    public int Wall { get; private set; } = GlobalValue.UpgradeStrongWall;

    public bool NeedsFortress => Wall > GlobalValue.UpgradeStrongWall || ManaToBuy() is not null
        || HeroDockManager.instance.allTurrets.Exists(turret => turret.CanEvolve || Wants(turret));

    /// <summary>The gems beyond those that the wall will soon ask for.</summary>
    public static int SpareGems => GlobalValue.SavedGems - (GlobalValue.UpgradeStrongWall switch { <= 18 => 250, > 50 and <= 68 => 500, _ => 0 });

    /// <summary>Those worth investing in: who would be strongest at the level that the wall allows, with a liking for those already raised.</summary>
    public static List<Hero> Team()
    {
        static IEnumerable<Hero> Best(List<Hero> units, int count) => units.Where(unit => unit.IsOwned).OrderByDescending(Promise).Take(count);
        var dock = HeroDockManager.instance;
        return [.. Best(dock.allHeroes, GlobalValue.FortUnlockedPlatforms), .. Best(dock.allTurrets, 1), .. Best(dock.supports, 1)];
    }

    /// <summary>The button of the mana upgrade to buy next, if one is cheap enough.</summary>
    public static string? ManaToBuy() =>
        GlobalValue.LevelPass < 10 ? null
        : GlobalValue.FortManaRecoveryLevel < GlobalValue.LevelPass / 25 && SpareGems >= GlobalValue.FortManaRecoveryUpgradeGemCost ? "Mana recovery"
        : GlobalValue.FortMaxManaLevel < GlobalValue.LevelPass / 25 && SpareGems >= GlobalValue.FortManaUpgradeGemCost ? "Max mana"
        : null;

    public bool Wants(Hero unit) =>
        unit.UpgradeLevel < Math.Min(levels.GetValueOrDefault(unit), GlobalValue.UpgradeStrongWall) && GlobalValue.SavedCoins >= unit.Numbers.UpgradeCost;

    static double TimeInTheFight(Hero unit) => HeroDockManager.instance.supports.Contains(unit) ? 0.25 : 1;

    static double Promise(Hero unit) => unit.Numbers.fireRate * unit.Numbers.EvolvedDamage * (1 + unit.UpgradeLevel / 200.0)
        * Math.Pow(1.05, Math.Min(GlobalValue.UpgradeStrongWall, UpgradeCurves.Cap(unit.Evolution)));
}
