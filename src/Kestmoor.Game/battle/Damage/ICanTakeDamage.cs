namespace Kestmoor.Game;

/// <summary>Anything that a weapon can hurt: a unit, the fortress or a missile.</summary>
public interface ICanTakeDamage
{
    /// <summary>Takes a hit. A <paramref name="forceEffect"/> other than none replaces the weapon's own effect.</summary>
    void TakeDamage(
        float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
        BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE);
}
