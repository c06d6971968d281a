namespace Kestmoor.Game;

/// <summary>A limb with a collider of its own, which passes a missile's hit on to its body.</summary>
public interface ICanTakeDamageBodyPart
{
    void TakeDamage(
        float damage, Vector2 force, Vector2 hitPosition, GameObject? instigator, WeaponEffect weaponEffect,
        float pushBackPercent = 0, float knockDownRagdollPercent = 0, float shockPercent = 0);
}
