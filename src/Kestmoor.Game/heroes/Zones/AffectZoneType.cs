namespace Kestmoor.Game;

/// <summary>What an area zone does to the enemies in it.</summary>
public enum AffectZoneType
{
    Shockwave, IceWall, ColdArrow, bombCannon, orbSeek, Dynamite, Lighting, Frozen, Poison, BigLightning, BigFrozen,
}
