namespace Kestmoor.Game;

/// <summary>What each level of the wall costs, asks for and opens. Levels are the stored ones, counted from 0.</summary>
public static class WallLevels
{
    const int VeteransNeeded = 5, VeteranLevel = 60;

    /// <summary>The levels that open the second to the seventh platform.</summary>
    public static readonly IReadOnlyList<int> PlatformLevels = [9, 39, 69, 99, 129, 159];

    /// <summary>The levels that open the fortress's four skills.</summary>
    public static readonly IReadOnlyList<int> SkillLevels = [19, 79, 119, 179];

    /// <summary>The coins that raising the wall from a level costs.</summary>
    public static int FortUpgradeCost(int fortLevel) => fortLevel switch
    {
        < 30 => 700 + 150 * fortLevel,
        < 44 => UpgradeCurves.Grow(FortUpgradeCost(29), 1.04f, fortLevel - 29),
        < 68 => UpgradeCurves.Grow(FortUpgradeCost(43), 1.026f, fortLevel - 43),
        < 200 => UpgradeCurves.Grow(31_000, 1.03f, fortLevel - 68),
        _ => 9_999_999,
    };

    public static int FortUpgradeGemCost(int fortLevel) => fortLevel switch
    {
        18 => 250,
        68 => 500,
        _ => 0,
    };

    /// <summary>What the player still has to do before leaving a level, if anything.</summary>
    public static string? Gate(int fortLevel) => fortLevel switch
    {
        19 when GlobalValue.LevelPass < 10 => "Pass Level 10 to unlock!",
        39 when GlobalValue.LevelPass < 20 => "Pass Level 20 to unlock!",
        79 when HeroDockManager.GetAllDefenders().Count(unit => unit.UpgradeLevel + 1 >= VeteranLevel) < VeteransNeeded =>
            "You must Possess 5 heroes above level 60!",
        84 when GlobalValue.LevelPass < 60 => "Pass Level 60 to unlock!",
        _ => null,
    };
}
