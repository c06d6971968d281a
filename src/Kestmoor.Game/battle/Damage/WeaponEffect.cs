namespace Kestmoor.Game;

/// <summary>A weapon's base damage and the status effect that travels with each of its hits.</summary>
public sealed class WeaponEffect
{
    public WEAPON_EFFECT effectType = WEAPON_EFFECT.NONE;
    public int normalDamageMin = 30;
    public int normalDamageMax = 50;
    public float poisonChance = 0.1f;
    public float poisonTime = 5;
    public float poisonDamagePerSec = 80;
    public float freezeChance = 0.1f;
    public float freezeTime = 5;
}
