namespace Kestmoor.Game;

/// <summary>Lobs a missile at a fixed angle with a random force.</summary>
public sealed class EnemyThrowAttack : EnemyAttack
{
    public float angleThrow = 60;
    public float throwForceMin = 290, throwForceMax = 320;
    public float addTorque = 100;
    public float throwRate = 0.5f;
    public float damage = 30;
    public GameObject throwPosition = null!;
    public Template _Grenade = null!;
    public LayerMask targetPlayer;
    public bool onlyAttackTheFortrest = true;
    public float radiusDetectPlayer = 5;

    /// <summary>How many that its thrown things raise may stand at once.</summary>
    public int numberSpawnMax = 1;

    /// <summary>How many its thrown things may raise in a whole battle; past that they only burst.</summary>
    public int numberSpawnInAll = int.MaxValue;

    // Its spent missiles, hidden, to be thrown again: a thrower throws all battle long.
    readonly Stack<SimpleProjectile> spent = new();

    public EnemyThrowAttack() => Risen = new(() => numberSpawnMax, () => numberSpawnInAll);

    public RisenRoll Risen { get; }

    protected override float SecondsBetweenAttacks => throwRate;

    public bool CheckPlayer()
    {
        var hits = FindTargets(Shape.Circle(checkPoint.Position.XY, radiusDetectPlayer), Vector2.Zero, 0, targetPlayer);
        bool seen = onlyAttackTheFortrest ? hits.Exists(static hit => hit.Collider.Layer == Layers.Fortress) : hits.Count > 0;
        Release(hits);
        return seen;
    }

    public void Throw(bool isFacingRight)
    {
        var missile = Rearmed() ?? _Grenade.Instantiate(throwPosition.Position).Get<SimpleProjectile>();
        var thrown = missile.GameObject;
        missile.NewDamage = damage;
        (missile.IsSingleUse, missile.Thrower) = (true, this);
        if (missile is SpawnEnemyProjectile spawner)
        {
            spawner.SetInfo(Position.Y, Get<Enemy>().health / 3, damage);
            spawner.RaiseFor(Risen);
        }

        thrown.Roll = isFacingRight ? angleThrow : 180 - angleThrow;
        var body = thrown.Get<Body>();
        body.AddForce(thrown.Right * Rng.Range(throwForceMin, throwForceMax));
        body.AddTorque(thrown.Right.X * addTorque);
    }

    public void TakeBack(SimpleProjectile missile) => spent.Push(missile);

    protected override void OnDestroy()
    {
        while (spent.TryPop(out var missile))
            if (missile.Exists) missile.GameObject.Destroy();
    }

    /// <summary>A spent missile, back in the hand with nothing left of its last flight.</summary>
    SimpleProjectile? Rearmed()
    {
        while (spent.TryPop(out var missile))
        {
            if (!missile.Exists || missile.GameObject.Active) continue;
            missile.Rearm();
            var body = missile.Get<Body>();
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
            missile.Position = throwPosition.Position;
            missile.GameObject.Active = true;
            return missile;
        }
        return null;
    }
}
