namespace Kestmoor.Game;

/// <summary>The trigger area through which an ability hurts. Its kind decides what happens to each enemy that enters.</summary>
public sealed class AbilityZone : Component
{
    const float ThunderStagger = 0.2f;

    public AbilityType type;
    public float damage, effectDuration, waitTime = 0.1f;
    public Template? onHitVFX;

    /// <summary>Reads again what the zone took from the heroes when it was made, for a zone that is shown again; only such a zone has one.</summary>
    public Action<AbilityZone>? remade;

    float firstWait;

    /// <summary>Makes a zone that is shown again as its template made it.</summary>
    public void Remake()
    {
        waitTime = firstWait;
        remade?.Invoke(this);
    }

    protected override void OnWake()
    {
        firstWait = waitTime;
        // A zone may lie over a whole crowd at once, each hit waiting in a routine of its own.
        int crowd = LevelEnemyManager.Instance.Exists ? LevelEnemyManager.Instance.Crowd : 0;
        ReserveRoom(crowd, 0);
        GameObject.Find<Collider>()?.ReserveContacts(crowd);
    }

    public void SetZoneInfo(AbilityType abilityType, float abilityDamage, float duration, Template? hitVFX, float awaitTime) =>
        (type, damage, effectDuration, onHitVFX, waitTime) = (abilityType, abilityDamage, duration, hitVFX, awaitTime);

    protected override void OnStart()
    {
        // The first level's lesson must clear the field wherever the player taps.
        if (GlobalValue.LevelPass == 0) GameObject.Scale = new(30);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Enemy || !other.TryGet(out Enemy? enemy)) return;
        switch (type)
        {
            case AbilityType.CrossBow or AbilityType.GatlinGun or AbilityType.Resurrect:
                break;
            case AbilityType.Sniper:
                HitLater(enemy, waitTime);
                break;
            case AbilityType.ThunderSeek:
                HitLater(enemy, waitTime += ThunderStagger);
                break;
            default:
                Hit(enemy);
                break;
        }
    }

    void HitLater(Enemy enemy, float seconds) => RunAgain(LateHit.Idle().On(this, enemy, seconds));

    /// <summary>
    /// Makes ready, as a level's waves begin, late hits for <paramref name="enemies"/> enemies at once, in routines held by
    /// <paramref name="holder"/> until a zone takes them up; what is spare already counts.
    /// </summary>
    public static void Stock(int enemies, Component holder) => LateHit.Stock(enemies, holder);

    /// <summary>Lets go of the spare late hits and of the zones that they last served, so that a battle that is over is not kept.</summary>
    public static void ForgetSpare() => LateHit.Forget();

    /// <summary>
    /// A wait, and then the hit if the enemy is still there. Each waits in a routine of its own; one that has ended is begun
    /// again for the next hit of any zone.
    /// </summary>
    sealed class LateHit : ReusedSteps
    {
        // Ended ones, and perhaps a few begun again since, which are passed over.
        static readonly Stack<LateHit> Ended = new();

        AbilityZone? zone;
        Enemy? enemy;
        float seconds;

        public static LateHit Idle()
        {
            while (Ended.TryPop(out var hit))
                if (hit.IsIdle) return hit;
            return new();
        }

        public static void Stock(int count, Component holder)
        {
            Ended.EnsureCapacity(count);
            for (int i = Ended.Count; i < count; i++)
            {
                var hit = new LateHit();
                hit.ReadyFor(holder);
                Ended.Push(hit);
            }
        }

        public static void Forget() => Ended.Clear();

        public LateHit On(AbilityZone from, Enemy target, float delay)
        {
            (zone, enemy, seconds) = (from, target, delay);
            return this;
        }

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Seconds(seconds);
            if (index == 0) return true;
            if (enemy is { Exists: true } target) zone!.Hit(target);
            return false;
        }

        protected override void Unwound()
        {
            (zone, enemy) = (null, null);
            Ended.Push(this);
        }
    }

    void Hit(Enemy enemy)
    {
        enemy.TakeDamage(damage, Vector2.Zero, enemy.Position.XY, GameObject);
        switch (type)
        {
            case AbilityType.IceWall or AbilityType.Cannon or AbilityType.ThunderSeek:
                if (onHitVFX is not null) AbilitySpinePlayer.Show(onHitVFX, enemy.Position);
                enemy.Freeze(effectDuration, GameObject);
                break;
            case AbilityType.Cocktail:
                enemy.Lighting(2.5f, GameObject);
                break;
            case AbilityType.Thunder:
                enemy.Lighting(effectDuration, GameObject);
                break;
            case AbilityType.KunaiBarrage:
                enemy.Poison(damage * 0.125f, 5, GameObject);
                break;
            case AbilityType.IceBlast:
                enemy.Freeze(4, GameObject);
                break;
        }
    }
}
