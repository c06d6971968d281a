using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>The few numbers that the campaign is made from. After changing one, run <c>levels</c>, then <c>play --to 150</c> and <c>hold</c>.</summary>
internal static class CampaignCurves
{
    public const int Levels = 150;

    /// <summary>The enemy health that comes down the road each second, which is what the garrison's damage has to match.</summary>
    public static readonly Curve Pressure = new(
        (1, 70), (5, 115), (6, 150), (10, 290), (15, 560), (20, 1_100), (30, 2_400), (50, 7_600), (80, 20_000),
        (100, 27_000), (118, 35_000), (130, 42_000), (140, 50_000), (150, 60_000));

    /// <summary>One blow of a walker; the other kinds keep their proportion to it.</summary>
    public static readonly Curve Blow = new((1, 18), (6, 40), (12, 75), (30, 260), (80, 950), (150, 2_600));

    /// <summary>The strength of a wave, counted in walkers.</summary>
    public static readonly Curve WaveSize = new((1, 6), (10, 9), (30, 13), (80, 18), (150, 24));

    public static readonly Curve Coins = new((1, 1_800), (5, 3_200), (30, 12_000), (80, 45_000), (150, 160_000));
    public static readonly Curve Gems = new((1, 10), (10, 30), (150, 120));
    public static readonly Curve Experience = new((1, 100), (10, 330), (150, 4_000));

    /// <summary>The level at which each enemy is first met. Those of one family come in the order of their kinds.</summary>
    public static readonly Dictionary<string, int> Debuts = new()
    {
        ["ZombieWalker"] = 1,
        ["ZombieRunner"] = 3,
        ["ZombieBrute"] = 6,
        ["ZombieArcher"] = 11,
        ["ZombieThrower"] = 13,
        ["ZombieBomber"] = 17,
        ["ZombieBat"] = 21,
        ["OrcWalker"] = 31,
        ["OrcRunner"] = 33,
        ["OrcBrute"] = 36,
        ["OrcArcher"] = 40,
        ["OrcThrower"] = 44,
        ["OrcBomber"] = 48,
        ["SkeletonWalker"] = 81,
        ["SkeletonRunner"] = 83,
        ["SkeletonBrute"] = 86,
        ["SkeletonArcher"] = 90,
        ["SkeletonThrower"] = 94,
        ["SkeletonBomber"] = 98,
        ["BoneCaller"] = 104,
    };

    /// <summary>Who waits at the end of each map.</summary>
    public static readonly Dictionary<int, string> Bosses = new() { [30] = "RotKing", [80] = "OrcWarlord", [130] = "BoneLich", [150] = "DreadTyrant" };

    /// <summary>The shapes that levels take in turn: each kind's share of a wave's strength, front rank first.</summary>
    public static readonly (EnemyKind Kind, double Share)[][] Shapes =
    [
        [(EnemyKind.Walker, 0.6), (EnemyKind.Runner, 0.2), (EnemyKind.Brute, 0.2)], // a march
        [(EnemyKind.Runner, 0.5), (EnemyKind.Walker, 0.3)], // a swarm, lighter for reaching the wall so soon
        [(EnemyKind.Brute, 0.6), (EnemyKind.Archer, 0.4)], // archers behind brutes
        [(EnemyKind.Walker, 0.55), (EnemyKind.Bomber, 0.25), (EnemyKind.Runner, 0.2)], // sappers
        [(EnemyKind.Brute, 0.4), (EnemyKind.Thrower, 0.4), (EnemyKind.Caller, 0.2)], // a siege
        [(EnemyKind.Walker, 0.6), (EnemyKind.Bat, 0.4)], // an air raid
        [(EnemyKind.Walker, 0.4), (EnemyKind.Brute, 0.2), (EnemyKind.Archer, 0.2), (EnemyKind.Thrower, 0.2)], // a whole host
    ];

    public static EnemyFamily FamilyOf(int level, int wave) => level switch
    {
        <= 30 => EnemyFamily.Zombie,
        <= 80 => EnemyFamily.Orc,
        <= 130 => EnemyFamily.Skeleton,
        _ => ((EnemyFamily[])[EnemyFamily.Zombie, EnemyFamily.Orc, EnemyFamily.Skeleton])[(level + wave) % 3],
    };
}
