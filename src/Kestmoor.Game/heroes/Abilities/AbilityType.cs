namespace Kestmoor.Game;

/// <summary>The kinds of ability of heroes, turrets and support groups.</summary>
public enum AbilityType
{
    ShockWave, IceWall, ColdArrow, RedArrow, BombCannon, Dynamite, Seek, Cocktail, Thunder, Fire, DragonBreath, DoubleArrow, CrossBow,
    Cannon, GatlinGun, SuperSlash, Spin, Resurrect, LightningBolt, Sniper, ThunderSeek, KunaiBarrage, CoverFire, FrostBreath, SuperSmash,
    IceBlast,
}
