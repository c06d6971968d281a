/*
 * Holds the launch data of a missile and sorts each touch into one of three hooks that subclasses
 * fill in. A launcher calls one of the two Initialize overloads; the one with a fixed damage ends
 * in the one with a damage range. OnTriggerEnter drops touches that must not count, and Collide
 * then picks the hook by what the collider offers. Moving the missile and counting down
 * timeToLiveCounter are left to the subclass.
 */
namespace Kestmoor.Game;

/// <summary>Anything that flies in a battle. It turns a touch into one of its hooks.</summary>
public abstract class Projectile : Component
{
    public float Speed = 3;
    public LayerMask LayerCollision;
    public bool Explosion;
    public Template? ExplosionObj;
    public WeaponEffect? weaponEffect;
    public int Damage = 30;
    public float timeToLive = 3;
    public Sound? soundHitEnemy, soundHitNothing;
    public float soundHitEnemyVolume = 0.5f, soundHitNothingVolume = 0.5f;

    public GameObject? Owner { get; set; }
    public Vector2 Direction { get; set; }
    public Vector2 InitialVelocity { get; set; }
    public bool CanGoBackOwner { get; set; }

    /// <summary>The damage given at the launch; while it is 0, <see cref="Damage"/> applies.</summary>
    public float NewDamage { get; set; }

    protected float timeToLiveCounter { get; set; }

    public void Initialize(
        GameObject owner, Vector2 direction, Vector2 initialVelocity, bool isExplosion, float Mindamage, float MaxDamage,
        WeaponEffect? _weaponEffect)
    {
        (Owner, Direction, InitialVelocity, Explosion, weaponEffect) = (owner, direction, initialVelocity, isExplosion, _weaponEffect);
        NewDamage = Rng.Range(Mindamage, MaxDamage);
    }

    /// <summary>Launches it with a fixed damage, pointing along its flight.</summary>
    public void Initialize(
        GameObject owner, Vector2 direction, Vector2 initialVelocity, bool isExplosion, bool canGoBackToOwner, float _newDamage,
        WeaponEffect? _weaponEffect)
    {
        GameObject.Right = direction;
        CanGoBackOwner = canGoBackToOwner;
        Initialize(owner, direction, initialVelocity, isExplosion, _newDamage, _newDamage, _weaponEffect);
    }

    /// <summary>
    /// Refilled at each enabling and not once at the start, so a missile that is switched off when
    /// spent and later on again gets its full time, 3 by default.
    /// </summary>
    protected override void OnEnable() => timeToLiveCounter = timeToLive;

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.GameObject;
        if (!LayerCollision.Contains(other.Layer) || item == Owner || item.IsFallenUnit()) return;

        if (item.TryGet(out Projectile? missile))
        {
            // Missiles of one owner pass through each other. Those of different owners go straight
            // to OnCollideOther, so a missile that implements ICanTakeDamage is not dealt damage
            // here.
            if (missile.Owner != Owner) OnCollideOther(other);
        }
        else
        {
            Collide(other);
        }
    }

    protected void Collide(Collider other)
    {
        // The order matters: a collider that offers both interfaces is hit as a whole target, not
        // as a body part.
        if (other.TryGet(out ICanTakeDamage? target)) OnCollideTakeDamage(other, target);
        else if (other.TryGet(out ICanTakeDamageBodyPart? limb)) OnCollideTakeDamageBodyPart(other, limb);
        else OnCollideOther(other);
    }

    protected abstract void OnCollideTakeDamage(Collider other, ICanTakeDamage target);

    /// <summary>
    /// Empty by default, so a missile whose class does not override it flies on through a body
    /// part.
    /// </summary>
    protected virtual void OnCollideTakeDamageBodyPart(Collider other, ICanTakeDamageBodyPart target) { }

    protected abstract void OnCollideOther(Collider other);
}
