namespace Kestmoor.Game;

public sealed partial class SmartEnemyGrounded
{
    /// <summary>Raised once, when the unit dies.</summary>
    public readonly Signal _OnEnemyDead = new();

    /// <summary>How long the body lies after its fall.</summary>
    public float disableDelayOnDeath = 2;

    public bool isAlive { get; set; } = true;
    public bool isDead => !isAlive;

    public override void Hit(Vector2 force, bool pushBack = false, bool knockDownRagdoll = false, bool shock = false)
    {
        if (!isPlaying || isStunning) return;
        base.Hit(force, pushBack, knockDownRagdoll, shock);
        if (!isAlive) return;
        AnimSetTrigger("hit");
        if (GameObject.Find<SpawnItemHelper>() is { spawnWhenHit: true } drops) drops.Spawn();
        if (pushBack && !knockDownRagdoll) SetForce(force.X, force.Y);
    }

    public override void Die()
    {
        if (!isAlive) return;
        isAlive = false;
        AnimSetBool("isDead", true);
        _OnEnemyDead.Raise();
        _OnEnemyDead.Clear();
        if (isTheMainSuppurt) _IsMainSupportDead.Raise();
        if (Resurecteble && !BuyCharacterBtn.MainSupDead) return;

        base.Die();
        CancelTimers();
        foreach (var component in GameObject.Components) (component as BoxCollider)?.Enabled = false;
        if (GameObject.Find<SpawnItemHelper>() is { spawnWhenDie: true } drops) drops.Spawn();

        // A burning body is put away when its fire goes out.
        if (enemyEffect == ENEMYEFFECT.BURNING) return;
        if (enemyEffect == ENEMYEFFECT.EXPLOSION || dieBehavior == DIEBEHAVIOR.DESTROY)
        {
            PutAway();
            return;
        }
        StopRoutines();
        Run(DisableEnemy(AnimationHelper.getAnimationLength(anim, "Die") + disableDelayOnDeath));
    }

    /// <summary>Takes the unit off the field at once, without a death.</summary>
    public void ForceDie()
    {
        isAlive = false;
        PutAway();
    }

    /// <summary>Nothing brings a ground unit back from here, and the idle battle makes new ones for hours.</summary>
    protected override void PutAway()
    {
        base.PutAway();
        GameObject.Destroy();
    }
}
