/*
 * Deals a unit's close blows. CheckPlayer and CheckPlayerHit only look, Check4Hit strikes, and
 * EndCheck4Hit starts the rest after which isAttacking falls. The looks and the strike share
 * Sweep, which casts to the left from checkPoint. Each gives its list back with Release, and must
 * read what it needs first, because Release empties the list.
 */
namespace Kestmoor.Game;

/// <summary>A sweep in front of the unit, with critical hits and, for some, a doubled blow every few swings.</summary>
public sealed class EnemyMeleeAttack : EnemyAttack
{
    const float DamageSpread = 0.1f;

    public LayerMask targetLayer;
    public int maxTargetPerHit = 1;
    public float radiusCheck = 1;
    public float dealDamage = 20;
    public float meleeRate = 1;
    public int criticalPercent = 10;
    public int criticalDamage = 2;
    public bool hasAbility;

    /// <summary>The sweeps from one ability hit to the next.</summary>
    public int Dlayonability;

    public GameObject? MeleeObj;
    public float soundAttacksVol = 0.5f;
    public Sound[] soundAttacks = [];
    public WeaponEffect? hasWeaponEffect;

    /// <summary>
    /// Counts sweeps whether they hit or not: with Dlayonability at 3, the third sets off the
    /// trigger and the count starts again.
    /// </summary>
    int AbilityDlay;

    /// <summary>
    /// Lets the first attack through at once: at time 0 the gap is already 999 seconds.
    /// </summary>
    public EnemyMeleeAttack() => lastShoot = -999;

    protected override float SecondsBetweenAttacks => meleeRate;

    public bool CheckPlayer()
    {
        var hits = Sweep(radiusCheck, 0);
        bool seen = hits.Count > 0;
        Release(hits);
        return seen;
    }

    /// <summary>What lies within twice the reach.</summary>
    public CastHit? CheckPlayerHit()
    {
        var hits = Sweep(2 * radiusCheck, 0);
        CastHit? first = hits.Count > 0 ? hits[0] : null;
        Release(hits);
        return first;
    }

    public void EndCheck4Hit() => EndAttackSoon();

    public void Check4Hit()
    {
        if (hasAbility && ++AbilityDlay >= Dlayonability)
        {
            Get<Enemy>().AnimSetTrigger("Ability");
            AbilityDlay = 0;
            dealDamage *= 2;
        }

        // Reaches further than CheckPlayer, so a target seen at the edge can still be hit after a
        // small step back.
        var hits = Sweep(radiusCheck * 1.2f, 0.1f);
        // Only targets that are struck count towards the limit; a skipped wall or a thing that
        // cannot take damage does not use it up.
        for (int i = 0, struck = 0; i < hits.Count && struck < maxTargetPerHit; i++)
        {
            if (hits[i].GameObject.TryGet(out ICanTakeDamage? target))
            {
                // Whoever stands before the wall takes the blow for it.
                if (hits.Count > 1 && hits[i].Collider.Layer == Layers.Fortress) continue;
                Strike(target, hits[i]);
                struck++;
            }
            SoundManager.PlaySfx(soundAttacks, soundAttacksVol);
        }
        Release(hits);
    }

    protected override void OnStart()
    {
        if (Get<Enemy>().upgradedCharacterID is { } upgrade) dealDamage = upgrade.Damage;
    }

    List<CastHit> Sweep(float width, float distance) =>
        FindTargets(Shape.Capsule(checkPoint.Position.XY, new(width, 1)), -Vector2.UnitX, distance, targetLayer);

    void Strike(ICanTakeDamage target, CastHit hit)
    {
        // The cast drops fractions, so 20 varies by at most 2 whole points and anything under 10
        // does not vary. A critical hit multiplies the varied sum.
        float damage = dealDamage + (int)(Rng.Range(-DamageSpread, DamageSpread) * dealDamage);
        bool critical = Rng.Range(0, 100) < criticalPercent;
        if (critical) damage *= criticalDamage;
        using (FloatingTextManager.Critical(critical))
            Log.Guard((target, damage, hit.Point, GameObject, hasWeaponEffect), static blow =>
                blow.target.TakeDamage(blow.damage, Vector2.Zero, blow.Point, blow.GameObject, weaponEffect: blow.hasWeaponEffect));
    }
}
