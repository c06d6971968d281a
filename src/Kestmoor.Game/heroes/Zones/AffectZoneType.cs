namespace Kestmoor.Game;

/// <summary>What an area zone does to the enemies in it. Every kind can be tried on the developer's effects workbench.</summary>
public enum AffectZoneType
{
    Shockwave, IceWall, ColdArrow, bombCannon, orbSeek, Dynamite, Lighting, Frozen, Poison, BigLightning, BigFrozen,
}
