/*
 * Runs a unit's status effects through one slot, enemyEffect, so that a new effect pushes out the
 * old. Each effect asks TakeSlot for the slot; the timed ones then call Last, which starts the
 * timer whose EndEffect empties it again. SetEnemyEffect stops the running timer, so Last must
 * come after it. Poison ticks in a routine of its own and can outlive its slot, and a stun is only
 * the isStunning flag, outside the slot.
 */
namespace Kestmoor.Game;

public partial class Enemy
{
    const string FreezingFlag = "isFreezing", LightningFlag = "isLighting", PoisonFlag = "isPoisoning";
    const float BurnSeconds = 1;

    public ENEMYEFFECT enemyEffect;
    public bool canBeFreeze = true, canBeBurn = true, canBePoison = true, canBeShock = true;
    public float resistPoisonPercent = 10;
    public float poisonSlowSpeed = 0.8f;
    public float timeShocking = 2;

    float damageBurningPerFrame, damageShockingPerFrame, damagePoisonPerSecond;

    /// <summary>Ends the effect in the slot. Poison has none: it keeps ticking after another effect has taken its place.</summary>
    Routine? effectTimer;

    int runningPoisons;

    /// <summary>Fills the slot. The effect that held it is over, and takes its timer and its look along.</summary>
    public void SetEnemyEffect(ENEMYEFFECT effect)
    {
        effectTimer?.Stop();
        effectTimer = null;
        // Lightning holds the slot as FREEZE but shows the lightning flag, so both flags are
        // cleared whichever was set.
        if (enemyEffect is ENEMYEFFECT.FREEZE or ENEMYEFFECT.SLOW)
        {
            AnimSetBool(FreezingFlag, false);
            AnimSetBool(LightningFlag, false);
        }
        enemyEffect = effect;
    }

    public virtual void Freeze(float time, GameObject? instigator)
    {
        if (TakeSlot(ENEMYEFFECT.FREEZE, canBeFreeze)) Last(time, FreezingFlag);
    }

    public virtual void Lighting(float time, GameObject? instigator)
    {
        if (TakeSlot(ENEMYEFFECT.FREEZE, allowed: true)) Last(time, LightningFlag);
    }

    public virtual void Slow(float time, GameObject? instigator)
    {
        if (TakeSlot(ENEMYEFFECT.SLOW, allowed: true)) Last(time, LightningFlag);
    }

    public virtual void Burning(float damage, GameObject? instigator)
    {
        if (!TakeSlot(ENEMYEFFECT.BURNING, canBeBurn)) return;
        damageBurningPerFrame = damage;
        Last(BurnSeconds);
    }

    public virtual void Shoking(float damage, GameObject? instigator)
    {
        if (!TakeSlot(ENEMYEFFECT.SHOKING, canBeShock)) return;
        damageShockingPerFrame = damage;
        Last(timeShocking);
    }

    public virtual void Poison(float damage, float time, GameObject? instigator)
    {
        // Fire keeps poison out. The test stands before TakeSlot, which would put the fire out.
        if (enemyEffect == ENEMYEFFECT.BURNING || !TakeSlot(ENEMYEFFECT.POISON, canBePoison)) return;
        damagePoisonPerSecond = damage;
        Run(PoisonCo(time));
    }

    public virtual void Stun(float time = 2) => Run(StunCo(time));

    public virtual void StunManuallyOn()
    {
        AnimSetTrigger("stun");
        isStunning = true;
    }

    public virtual void StunManuallyOff() => isStunning = false;

    public void UnFreeze() => End(ENEMYEFFECT.FREEZE);

    public void UnLighting() => End(ENEMYEFFECT.FREEZE);

    public void UnSlow() => End(ENEMYEFFECT.SLOW);

    public void BurnOut() => End(ENEMYEFFECT.BURNING);

    public void UnShock() => End(ENEMYEFFECT.SHOKING);

    public void PoisonEnd()
    {
        End(ENEMYEFFECT.POISON);
        AnimSetBool(PoisonFlag, false);
        multipleSpeed = 1;
    }

    void End(ENEMYEFFECT effect)
    {
        // Only the named effect is ended, so a late call cannot clear another that has since taken
        // the slot.
        if (enemyEffect == effect) SetEnemyEffect(ENEMYEFFECT.NONE);
    }

    /// <summary>An effect puts out a fire, a shock or a freeze even on a unit that is immune to it.</summary>
    bool TakeSlot(ENEMYEFFECT effect, bool allowed)
    {
        // The same effect is refused, not renewed: a second freeze, one second into a three-second
        // one, leaves the end at three seconds. As lightning is held as FREEZE, the two refuse
        // each other as well.
        if (enemyEffect == effect || enemyState == ENEMYSTATE.DEATH) return false;
        if (allowed) SetEnemyEffect(effect);
        else if (enemyEffect is ENEMYEFFECT.BURNING or ENEMYEFFECT.SHOKING or ENEMYEFFECT.FREEZE) SetEnemyEffect(ENEMYEFFECT.NONE);
        return allowed;
    }

    void Last(float seconds, string? flag = null)
    {
        if (flag is not null) AnimSetBool(flag, true);
        var end = effectEnds.Find(static end => end.IsIdle);
        if (end is null) effectEnds.Add(end = new(EndEffect));
        effectTimer = RunAgain(end.After(seconds));
    }

    // Each effect's end waits in a routine of its own; one that has ended is begun again for the next. The first is made
    // with the unit, as a unit's first effect comes in the middle of a battle.
    readonly List<DelayedCall> effectEnds;

    public Enemy() => effectEnds = [new DelayedCall(EndEffect, this)];

    void EndEffect()
    {
        // Cleared first, so that SetEnemyEffect does not stop the very routine that is making this
        // call.
        effectTimer = null;
        bool burntOut = enemyEffect == ENEMYEFFECT.BURNING && enemyState == ENEMYSTATE.DEATH;
        SetEnemyEffect(ENEMYEFFECT.NONE);
        if (burntOut) PutAway();
    }

    IEnumerable<Wait> PoisonCo(float time)
    {
        AnimSetBool(PoisonFlag, true);
        multipleSpeed = poisonSlowSpeed;
        runningPoisons++;
        try
        {
            // Whole seconds only: 3.9 gives three ticks, the first after one second.
            for (int ticks = (int)time; ticks > 0 && currentHealth > 0; ticks--)
            {
                yield return Wait.Seconds(1);
                if (enemyState == ENEMYSTATE.DEATH) yield break;
                // A resistance of 10 draws a share from 80 to 90 percent, so 20 per second costs
                // about 16 to 18 before the fraction is cut.
                int amount = (int)(damagePoisonPerSecond * Rng.Range(90 - resistPoisonPercent, 100 - resistPoisonPercent) * 0.01f);
                LoseHealth(amount);
                FloatingTextManager.ShowNumber(amount, healthBarOffset, Color.Green, Position.XY);
            }
        }
        finally
        {
            // Poisons overlap when another effect takes the slot and poison then comes again. With
            // two running, the first to end brings the count to 1 and leaves the slowing on; the
            // second brings it to 0 and lifts it.
            if (--runningPoisons == 0) PoisonEnd();
        }
        if (currentHealth <= 0) Die();
    }

    IEnumerable<Wait> StunCo(float time)
    {
        StunManuallyOn();
        yield return Wait.Seconds(time);
        StunManuallyOff();
    }
}
