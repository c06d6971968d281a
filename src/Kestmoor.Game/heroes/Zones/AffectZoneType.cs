namespace Kestmoor.Game;

/// <summary>
/// What an area zone does to the enemies in it. The first six kinds keep their places in the numbering, but nothing places such a
/// zone: the heroes' own shockwaves, ice walls, cold arrows, cannon shots, seeking orbs and dynamite are cast as their abilities.
/// </summary>
public enum AffectZoneType
{
    Shockwave, IceWall, ColdArrow, bombCannon, orbSeek, Dynamite, Lighting, Frozen, Poison, BigLightning, BigFrozen,
}
