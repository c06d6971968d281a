/*
 * Takes health from a unit and carries it through to its death. TakeDamage serves weapon hits and
 * the burning ground: it subtracts the amount, shows it, and goes on to Die, to a plain Hit, or to
 * Suffer, which passes the weapon's effect to the status slot. Burning and shock come in through
 * CheckDamagePerFrame instead, without numbers or blood. Die reads enemyEffect to choose its
 * ending, so the slot must be set before Die is called.
 */
namespace Kestmoor.Game;

public partial class Enemy
{
    const string DamageQuest = "DailyDamageQuest";
    const float LightningSeconds = 0.5f;
    /// <summary>
    /// A share of the health that is left, cut to a whole number by TakeDamage: 100 loses 4, while
    /// 20 gives 0.8 and loses nothing, so this damage alone does not kill.
    /// </summary>
    const float BurningGroundShare = 0.04f;

    /// <summary>
    /// Kept from the last TakeDamage: Hit pushes with this force, not with its own parameter, and
    /// Die puts the frozen effect at this point.
    /// </summary>
    Vector2 hitPos, knockBackForce;

    public void TakeDamage(
        float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
        BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE)
    {
        if (GameMode.Instance is { TakeDamageOff: true }) return;
        int amount = (int)damage;
        GlobalValue.AddQuestProgress(DamageQuest, amount);
        if (disableTakingDamage || enemyState == ENEMYSTATE.DEATH || isStopping) return;

        if (this is SmartEnemyGrounded { isTheMainSuppurt: true } && BuyCharacterBtn._ins is { IsActive: true, InUse: true } button)
            button.tookDamageUpdateHealthBar.Raise(damage);
        (hitPos, knockBackForce) = (hitPoint, force);
        LoseHealth(amount);
        FloatingTextManager.ShowNumber(amount, healthBarOffset, Color.White, Position.XY);
        SpawnSystemHelper.Place(hitFX, Scattered(hitPos, randomHitPoint));
        SpawnSystemHelper.Place(bloodPuddleFX, Scattered(Position.XY, randomBloodPuddlePoint));

        if (currentHealth < 1)
        {
            if (dieBehavior == DIEBEHAVIOR.BLOWUP) SetEnemyEffect(ENEMYEFFECT.EXPLOSION);
            Die();
        }
        else if (weaponEffect is null)
        {
            Hit(force);
        }
        else
        {
            Suffer(forceEffect == WEAPON_EFFECT.NONE ? weaponEffect.effectType : forceEffect, weaponEffect, force, instigator);
        }
    }

    /// <summary>One tick of the fortress's burning ground.</summary>
    public void take4PercentDamage() => TakeDamage(currentHealth * BurningGroundShare, Vector2.Zero, Position.XY, GameObject);

    /// <summary>
    /// Called from OnUpdate while the unit burns or is shocked. The fraction is cut off each time,
    /// so 2.7 takes 2 per frame and 0.9 takes nothing.
    /// </summary>
    public void CheckDamagePerFrame(float damage)
    {
        if (enemyState == ENEMYSTATE.DEATH) return;
        LoseHealth((int)damage);
        if (currentHealth <= 0) Die();
    }

    public virtual void Hit(Vector2 force, bool pushBack = false, bool knockDownRagdoll = false, bool shock = false)
    {
        SoundManager.PlaySfx(soundHit, soundHitVol);
        if (hitBehavior == HITBEHAVIOR.CANKNOCKBACK) KnockBack(knockBackForce);
    }

    /// <summary>A unit that can be moved takes the force as its velocity.</summary>
    public virtual void KnockBack(Vector2 force, float stunningTime = 0) { }

    public virtual void Die()
    {
        isPlaying = false;
        LeaveListeners();
        enemyState = ENEMYSTATE.DEATH;
        isPlayerDetected = false;
        dieFX?.Instantiate(Position);

        if (enemyEffect == ENEMYEFFECT.FREEZE) SpawnSystemHelper.Place(dieFrozenFX, hitPos.WithZ());
        if (enemyEffect == ENEMYEFFECT.EXPLOSION)
        {
            BlowUp();
            return;
        }
        // A burning slot is left alone here, since EndEffect waits for it to put the body away.
        UnShock();
        SoundManager.PlaySfx(soundDie, soundDieVol);
    }

    /// <summary>Lets the body lie for a while, then puts it away in a puff.</summary>
    protected IEnumerable<Wait> DisableEnemy(float delay)
    {
        yield return Wait.Seconds(delay);
        SpawnSystemHelper.Place(disableFX, (spawnDisableFX ?? GameObject).Position);
        PutAway();
    }

    protected virtual void PutAway() => GameObject.Active = false;

    static Vector3 Scattered(Vector2 point, Vector2 spread) =>
        new(point.X + Rng.Range(-spread.X, spread.X), point.Y + Rng.Range(-spread.Y, spread.Y), 0);

    void LoseHealth(int amount)
    {
        currentHealth -= amount;
        // The cast keeps this from being a whole-number division: 30 of 120 gives 0.25, not 0. The
        // bar is null until OnStart, and a unit can be hit before that.
        healthBar?.UpdateValue((float)currentHealth / health);
    }

    void Suffer(WEAPON_EFFECT effect, WeaponEffect weapon, Vector2 force, GameObject? instigator)
    {
        // Freeze and poison replace the flinch: when the roll fails, the hit costs health only.
        // Lightning needs no roll and flinches as well.
        switch (effect)
        {
            case WEAPON_EFFECT.FREEZE:
                if (Rng.Value <= weapon.freezeChance) Freeze(weapon.freezeTime, instigator);
                break;
            case WEAPON_EFFECT.POISON:
                if (Rng.Value <= weapon.poisonChance) Poison(weapon.poisonDamagePerSec, weapon.poisonTime, instigator);
                break;
            case WEAPON_EFFECT.LIGHTING:
                Lighting(LightningSeconds, instigator);
                Hit(force);
                break;
            default:
                Hit(force);
                break;
        }
    }

    void BlowUp()
    {
        for (int i = 0; i < Rng.Range(2, 5); i++)
            SpawnSystemHelper.Place(bloodPuddleFX, Scattered(Position.XY, 2 * randomBloodPuddlePoint));
        for (int i = 0; explosionFX.Length > 0 && i < Rng.Range(1, 3); i++)
            SpawnSystemHelper.Place(Rng.Pick(explosionFX), Position);
        SoundManager.PlaySfx(soundDieBlow, soundDieBlowVol);
    }
}
