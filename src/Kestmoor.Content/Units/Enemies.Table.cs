using static Kestmoor.Content.EnemyFamily;
using static Kestmoor.Content.EnemyKind;
using static Kestmoor.Content.EnemyMissiles;

namespace Kestmoor.Content;

public static partial class Enemies
{
    // Name, family, kind, health, damage, seconds between attacks, speed, size, missile.
    static EnemyRow[] Table() =>
    [
        new("ZombieWalker", Zombie, Walker, 110, 55, 1.5f, 1.0f, 1),
        new("ZombieRunner", Zombie, Runner, 70, 40, 1.0f, 1.7f, 1),
        new("ZombieBrute", Zombie, Brute, 420, 160, 2.2f, 0.7f, 1.3f),
        new("ZombieArcher", Zombie, Archer, 90, 40, 2.6f, 1.0f, 1, ZombieArrow),
        new("ZombieThrower", Zombie, Thrower, 140, 105, 2.8f, 0.9f, 1, Pumpkin),
        new("ZombieBomber", Zombie, Bomber, 90, 360, 0, 1.4f, 1),
        new("ZombieBat", Winged, Bat, 60, 280, 0, 1.5f, 1),

        new("OrcWalker", Orc, Walker, 260, 85, 1.4f, 1.0f, 1.05f),
        new("OrcRunner", Orc, Runner, 170, 60, 0.9f, 1.8f, 1),
        new("OrcBrute", Orc, Brute, 950, 240, 2.2f, 0.7f, 1.35f),
        new("OrcArcher", Orc, Archer, 210, 60, 2.4f, 1.0f, 1, OrcArrow),
        new("OrcThrower", Orc, Thrower, 330, 155, 2.8f, 0.9f, 1.05f, Boulder),
        new("OrcBomber", Orc, Bomber, 210, 540, 0, 1.5f, 1),

        new("SkeletonWalker", Skeleton, Walker, 520, 150, 1.3f, 1.0f, 1),
        new("SkeletonRunner", Skeleton, Runner, 340, 110, 0.9f, 1.9f, 1),
        new("SkeletonBrute", Skeleton, Brute, 1900, 420, 2.1f, 0.7f, 1.35f),
        new("SkeletonArcher", Skeleton, Archer, 420, 110, 2.2f, 1.0f, 1, BoneArrow),
        new("SkeletonThrower", Skeleton, Thrower, 650, 275, 2.6f, 0.9f, 1, BurningSkull),
        new("SkeletonBomber", Skeleton, Bomber, 420, 960, 0, 1.6f, 1),
        new("BoneCaller", Skeleton, Caller, 900, 120, 3.0f, 0.8f, 1.1f),

        new("GraveWarden", Zombie, Boss, 1200, 180, 2.2f, 0.55f, 1.8f),
        new("PlagueBaron", Zombie, Boss, 3200, 280, 1.7f, 0.6f, 1.9f),
        new("RotKing", Zombie, Boss, 9000, 560, 2.2f, 0.5f, 2.1f, RottenHeap),
        new("OrcWarlord", Orc, Boss, 26000, 840, 1.9f, 0.55f, 2.1f),
        new("BoneLich", Skeleton, Boss, 60000, 1320, 2.0f, 0.5f, 2.1f, BoneHeap),
        new("DreadTyrant", Orc, Boss, 110000, 1950, 2.0f, 0.5f, 2.3f),
    ];
}
