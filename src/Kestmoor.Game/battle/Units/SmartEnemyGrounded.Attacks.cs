/*
 * Chooses and starts a ground unit's attacks. OnStart has FindWeapons look up the attack
 * components, and OnLateUpdate then calls CheckAttack while the unit is alive, has detected a
 * target and is not frozen. Engage only changes the state and starts the attack and its animation;
 * the blow, throw or shot itself is done by the Anim methods. Those use the component without a
 * null check, so the unit must carry the one that its attackType and animations need.
 */
namespace Kestmoor.Game;

public sealed partial class SmartEnemyGrounded
{
    const float MinionCallRest = 2;

    /// <summary>True while an ability animation is under way.</summary>
    public bool hit;

    public EnemyRangeAttack? rangeAttack;
    public EnemyMeleeAttack? meleeAttack;
    public EnemyThrowAttack? throwAttack;
    public EnemyCallMinion? callMinion;

    /// <summary>
    /// Shut by CallMinion and opened again MinionCallRest seconds after AnimCallMinion, so that no
    /// attack breaks into the summoning.
    /// </summary>
    bool allowCheckAttack = true;

    public void CallMinion()
    {
        AnimSetTrigger("callMinion");
        allowCheckAttack = false;
        enemyState = ENEMYSTATE.ATTACK;
    }

    public void AllowCheckAttack() => allowCheckAttack = true;

    public void AnimMeleeAttackStart() => meleeAttack!.Check4Hit();

    public void AnimAbility() => meleeAttack!.Check4Hit();

    public void AnimMeleeAttackEnd()
    {
        meleeAttack!.EndCheck4Hit();
        hit = false;
    }

    public void AnimAbilityStart() => hit = true;

    public void AnimAbilityEnded() => hit = false;

    /// <summary>Takes back the doubling of an ability hit.</summary>
    public void AnimAbilityend() => meleeAttack!.dealDamage /= 2;

    public void AnimMeleeDieAfterAttack()
    {
        // Die comes first so that the death signal goes out before the object is destroyed.
        Die();
        GameObject.Destroy();
    }

    public void AnimThrow() => throwAttack!.Throw(isFacingRight());

    public void AnimShoot() => rangeAttack!.Shoot(isFacingRight());

    public void AnimCallMinion()
    {
        callMinion!.CallMinion(isFacingRight());
        After(MinionCallRest, AllowCheckAttack);
    }

    void FindWeapons()
    {
        rangeAttack = GameObject.Find<EnemyRangeAttack>();
        meleeAttack = GameObject.Find<EnemyMeleeAttack>();
        throwAttack = GameObject.Find<EnemyThrowAttack>();
        callMinion = GameObject.Find<EnemyCallMinion>();
        // Throwers and bombers hide both objects, as neither type matches.
        rangeAttack?.GunObj?.Active = attackType == ATTACKTYPE.RANGE;
        meleeAttack?.MeleeObj?.Active = attackType == ATTACKTYPE.MELEE;
        if (upgradedCharacterID is not null) rangeAttack?.damage = upgradedCharacterID.UpgradeRangeDamage;
    }

    void CheckAttack()
    {
        // For range, melee and throw, a refusal from AllowAction matches no case, so the state
        // stays as it is until a later frame.
        switch (attackType)
        {
            case ATTACKTYPE.RANGE when rangeAttack!.AllowAction():
                if (Engage(rangeAttack, rangeAttack.CheckPlayer(isFacingRight()), "shoot")) DetectPlayer();
                break;
            case ATTACKTYPE.MELEE when meleeAttack!.AllowAction():
                AnimSetBool("stopMelee", !Engage(meleeAttack, meleeAttack.CheckPlayer(), "melee"));
                break;
            case ATTACKTYPE.THROW when throwAttack!.AllowAction():
                Engage(throwAttack, throwAttack.CheckPlayer(), "throw");
                break;
            case ATTACKTYPE.BOMBER when meleeAttack!.CheckPlayer():
                Engage(meleeAttack, true, "melee");
                healthBar?.GameObject.Active = false;
                break;
        }
    }

    /// <summary>Starts the attack's animation when there is a target, and otherwise walks on once the last attack is over.</summary>
    bool Engage(EnemyAttack attack, bool hasTarget, string trigger)
    {
        if (hasTarget)
        {
            // Leaving WALK brings TargetSpeed to 0, so the unit stands while it strikes, unless it
            // is slowed.
            enemyState = ENEMYSTATE.ATTACK;
            attack.Action();
            AnimSetTrigger(trigger);
        }
        else if (enemyState == ENEMYSTATE.ATTACK && !attack.isAttacking)
        {
            enemyState = ENEMYSTATE.WALK;
        }
        return hasTarget;
    }
}
