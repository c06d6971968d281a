namespace Kestmoor.Game;

/// <summary>What a ground unit's attacks share. The unit starts one when its rate allows; the animation then lands it.</summary>
public abstract class EnemyAttack : Component
{
    const float RestSeconds = 1;

    public GameObject checkPoint = null!;
    public float lastShoot;

    /// <summary>While true the unit stands its ground even though it sees no target.</summary>
    public bool isAttacking { get; set; }

    /// <summary>Filled anew by each cast.</summary>
    protected List<CastHit> Hits { get; } = [];

    protected abstract float SecondsBetweenAttacks { get; }

    // Made once: a method group makes a new delegate at each attack.
    Action? endAttack;

    public bool AllowAction() => Time.Now - lastShoot > SecondsBetweenAttacks;

    public virtual void Action() => lastShoot = Time.Now;

    public void EndAttack() => isAttacking = false;

    protected void EndAttackSoon()
    {
        CancelTimers();
        After(RestSeconds, endAttack ??= EndAttack);
    }

    /// <summary>Casts for targets. A soldier who lies waiting to be revived is none, and shields nothing behind him.</summary>
    protected List<CastHit> FindTargets(in Shape shape, Vector2 direction, float distance, LayerMask layers)
    {
        Physics.CastAll(shape, direction, distance, layers, Hits).RemoveAll(static hit => hit.GameObject.IsFallenUnit());
        return Hits;
    }
}
