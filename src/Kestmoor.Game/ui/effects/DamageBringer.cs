namespace DamageBringer;

/// <summary>Something that hurts the <see cref="Damageable.Damageable"/> it runs into.</summary>
public sealed class DamageBringer : Component
{
    public float Damage;
}
