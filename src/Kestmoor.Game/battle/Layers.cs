namespace Kestmoor.Game;

/// <summary>The physics layers of a battle.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Taps pass through it.</summary>
    public const int IgnoreRaycast = 2;

    public const int Ground = 8;

    /// <summary>The support soldiers on the road.</summary>
    public const int Player = 9;

    public const int Enemy = 10;
    public const int Fortress = 11;

    /// <summary>Heroes and turrets, which nothing attacks.</summary>
    public const int Hero = 12;

    public const int Projectile = 13;

    /// <summary>Trigger areas, such as those of abilities.</summary>
    public const int Zone = 14;

    /// <summary>The first of the five lanes' roads, far to near. Each has a layer of its own, so that what looks for the ground under a unit finds its own lane's.</summary>
    public const int FirstRoad = 16;

    public static int RoadOf(int lane) => FirstRoad + lane;

    /// <summary>Every lane's road, which a unit on foot stands on: the nearest below its feet is its own.</summary>
    public static LayerMask Roads => new(0b11111 << FirstRoad);

    public static LayerMask Enemies => LayerMask.Of(Enemy);

    /// <summary>What enemies aim at.</summary>
    public static LayerMask Defenders => LayerMask.Of(Player, Fortress);

    public static LayerMask Tappable => new(~(1 << IgnoreRaycast));
}
