/*
 * Groups the sounds and effects that Enemies.Build copies into each unit of a family; a null
 * effect is copied as null, and a boss then gets its own death sound and remains.
 */
namespace Kestmoor.Content;

/// <summary>The voice and the remains that a people of enemies shares.</summary>
public sealed record EnemyFamily(Sound Hurt, Sound Death, Template? Stain, Template? Remains)
{
    public static readonly EnemyFamily Zombie = new(Sfx.ZombieHurt, Sfx.ZombieDeath, UnitEffects.Ooze, UnitEffects.Gobs);
    public static readonly EnemyFamily Orc = new(Sfx.OrcHurt, Sfx.OrcDeath, UnitEffects.Scuff, UnitEffects.Rubble);
    public static readonly EnemyFamily Skeleton = new(Sfx.SkeletonHurt, Sfx.SkeletonDeath, null, UnitEffects.Bones);
    public static readonly EnemyFamily Winged = new(Sfx.BatHurt, Sfx.BatDeath, null, null);
}
