namespace Kestmoor.Game;

/// <summary>What a ground unit's attacks share. The unit starts one when its rate allows; the animation then lands it.</summary>
public abstract class EnemyAttack : Component
{
    const float RestSeconds = 1;

    public GameObject checkPoint = null!;
    public float lastShoot;

    /// <summary>While true the unit stands its ground even though it sees no target.</summary>
    public bool isAttacking { get; set; }

    protected abstract float SecondsBetweenAttacks { get; }

    // Made with the unit: a method group makes a new delegate at each attack.
    readonly Action endAttack;

    protected EnemyAttack() => endAttack = EndAttack;

    public bool AllowAction() => Time.Now - lastShoot > SecondsBetweenAttacks;

    public virtual void Action() => lastShoot = Time.Now;

    public void EndAttack() => isAttacking = false;

    protected void EndAttackSoon()
    {
        CancelTimers();
        After(RestSeconds, endAttack);
    }

    // The casts' lists, shared by every attack so that a unit's first looks make none. A blow read from one may cast
    // again, so each cast takes a list of its own; emptied as it goes back, it holds nothing of a scene that has ended.
    static readonly Stack<List<CastHit>> HitLists = new();

    /// <summary>
    /// Casts for targets, into a list to give back to <see cref="Release"/> once read. A soldier who lies waiting to be
    /// revived is none, and shields nothing behind him.
    /// </summary>
    protected static List<CastHit> FindTargets(in Shape shape, Vector2 direction, float distance, LayerMask layers)
    {
        var hits = HitLists.TryPop(out var spare) ? spare : [];
        Physics.CastAll(shape, direction, distance, layers, hits).RemoveAll(static hit => hit.GameObject.IsFallenUnit());
        return hits;
    }

    protected static void Release(List<CastHit> hits)
    {
        hits.Clear();
        HitLists.Push(hits);
    }
}
