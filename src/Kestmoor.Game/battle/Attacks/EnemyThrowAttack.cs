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

    // Spent missiles of each kind, hidden, to be thrown again by any thrower: a thrower throws all battle long, and one that
    // comes later takes up what the others have put down. Only one put down before this frame is taken, so that it joins
    // the frame's lists last, as a new one would.
    static readonly Dictionary<Template, List<(SimpleProjectile Missile, long Frame)>> Spent = [];
    static World? spentIn;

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

    public void TakeBack(SimpleProjectile missile) => SpentOf(_Grenade).Add((missile, Time.Frame));

    /// <summary>How many missiles each thrower of a level has ready, made as the level's waves begin: one in the air, one in the hand.</summary>
    public const int MissilesEach = 2;

    /// <summary>
    /// Makes ready, hidden in the scene, the missiles that <paramref name="throwers"/> throwers of a kind use at once, so that no
    /// throw in the battle makes one. Each comes out as a new one would: it wakes at its first throw.
    /// </summary>
    public static void Stock(Template kind, int throwers)
    {
        var spent = SpentOf(kind);
        spent.RemoveAll(static entry => !entry.Missile.Exists);
        for (int i = spent.Count; i < throwers * MissilesEach; i++)
        {
            var missile = kind.Build().Named(kind.Name + "(Clone)").Hidden();
            missile.SetParent(null);
            spent.Add((missile.Get<SimpleProjectile>(), Time.Frame));
        }
    }

    /// <summary>Lets go of the spent missiles, so that a battle that is over is not kept.</summary>
    public static void ForgetSpent()
    {
        foreach (var spent in Spent.Values) spent.Clear();
    }

    static List<(SimpleProjectile Missile, long Frame)> SpentOf(Template kind)
    {
        if (spentIn != World.Current)
        {
            foreach (var spent in Spent.Values) spent.Clear();
            spentIn = World.Current;
        }
        if (!Spent.TryGetValue(kind, out var list)) Spent[kind] = list = [];
        return list;
    }

    /// <summary>A spent missile, in the hand with nothing left of its last flight.</summary>
    SimpleProjectile? Rearmed()
    {
        var spent = SpentOf(_Grenade);
        for (int i = spent.Count - 1; i >= 0; i--)
        {
            var (missile, frame) = spent[i];
            if (missile.Exists && !missile.GameObject.Active && frame >= Time.Frame) continue;
            spent.RemoveAt(i);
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
