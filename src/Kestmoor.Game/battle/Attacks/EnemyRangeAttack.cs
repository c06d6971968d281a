/*
 * Fires a unit's shots in bursts. CheckPlayer stores the place of the nearest target, Action marks
 * the unit as attacking, and Shoot hands the facing to an idle Burst, which calls Launch for each
 * bullet and at its end has isAttacking lowered. With aimTarget set, CheckPlayer must have found a
 * target before Shoot, since Launch aims at the stored place.
 */
namespace Kestmoor.Game;

/// <summary>Shoots bursts of pooled bullets at the nearest target ahead.</summary>
public sealed class EnemyRangeAttack : EnemyAttack
{
    public LayerMask enemyLayer;
    public bool aimTarget;
    public Vector2 aimTargetOffset = new(0, 0.5f);
    public GameObject firePoint = null!;
    public GameObject? shootingPoint, GunObj;
    public Sound? soundShoot;
    public float soundShootVolume = 0.5f;
    public float damage = 30;
    public float detectDistance = 5;
    public Template bullet = null!;
    public float shootingRate = 1;
    public int multiShoot = 1;
    public float multiShootRate = 0.2f;
    public WeaponEffect? hasWeaponEffect;

    /// <summary>
    /// A place and not an object: shots go where the target stood at the last successful
    /// CheckPlayer, and a look that finds nothing leaves it unchanged.
    /// </summary>
    Vector2 _target;

    // Each burst fires in a routine of its own; one that has ended is begun again for the next. The first is made with the unit.
    readonly List<Burst> bursts;

    public EnemyRangeAttack() => bursts = [new Burst(this)];

    protected override float SecondsBetweenAttacks => shootingRate;

    /// <summary>
    /// isAttacking stays up until a burst has ended and the rest is over, so Action needs a Shoot
    /// or an EndAttack after it.
    /// </summary>
    public override void Action()
    {
        base.Action();
        isAttacking = true;
    }

    public Vector3 firePosition() => firePoint.Position;

    public bool CheckPlayer(bool isFacingRight)
    {
        var from = checkPoint.Position.XY;
        float nearest = float.PositiveInfinity;
        var hits = FindTargets(Shape.Point(from), Ahead(isFacingRight), detectDistance, enemyLayer);
        foreach (var hit in hits)
        {
            var place = hit.GameObject.Position.XY;
            float distance = MathF.Abs(place.X - from.X);
            // Nearness counts along x alone. The component is looked up only for a hit that is
            // nearer than the best so far.
            if (distance < nearest && hit.GameObject.Find<ICanTakeDamage>() is not null) (nearest, _target) = (distance, place);
        }
        Release(hits);
        return float.IsFinite(nearest);
    }

    /// <summary>
    /// A call during a running burst gets another Burst, so the list grows to the greatest number
    /// that ran at once.
    /// </summary>
    public void Shoot(bool isFacingRight)
    {
        var burst = bursts.Find(static burst => burst.IsIdle);
        if (burst is null) bursts.Add(burst = new(this));
        RunAgain(burst.Facing(isFacingRight));
    }

    protected override void OnStart()
    {
        if (Get<Enemy>().upgradedCharacterID is { } upgrade) hasWeaponEffect = upgrade.weaponEffect;
    }

    static Vector2 Ahead(bool isFacingRight) => new(isFacingRight ? 1 : -1, 0);

    /// <summary>Shots one after another, each with its sound, and then the attack ends soon after.</summary>
    sealed class Burst : ReusedSteps
    {
        readonly EnemyRangeAttack attack;
        bool isFacingRight;

        public Burst(EnemyRangeAttack attack)
        {
            this.attack = attack;
            ReadyFor(attack);
        }

        /// <summary>
        /// The facing is fixed for the whole burst, even if the unit turns meanwhile.
        /// </summary>
        public Burst Facing(bool right)
        {
            isFacingRight = right;
            return this;
        }

        /// <summary>
        /// With multiShoot 3 and a rate of 0.2, indexes 0 to 2 each shoot and wait; index 3 then
        /// ends the burst, 0.6 seconds after the first shot.
        /// </summary>
        protected override bool Take(int index, out Wait wait)
        {
            wait = default;
            if (index >= attack.multiShoot)
            {
                attack.EndAttackSoon();
                return false;
            }
            SoundManager.PlaySfx(attack.soundShoot, attack.soundShootVolume);
            // When the pool gives no bullet the shot is left out, but its sound and its wait
            // remain.
            if (SpawnSystemHelper.GetNextObject(attack.bullet, false) is { } copy) attack.Launch(copy, isFacingRight);
            wait = Wait.Seconds(attack.multiShootRate);
            return true;
        }
    }

    void Launch(GameObject copy, bool isFacingRight)
    {
        // The bullet is switched on again only after its place, yaw and projectile are set, so it
        // does not start with values from an earlier flight.
        copy.Active = false;
        copy.Position = (shootingPoint ?? firePoint).Position;
        copy.Yaw = isFacingRight ? 0 : 180;
        // Aims from the muzzle: from (0, 1) at a target at (3, 0.5), the offset of 0.5 gives a
        // level shot.
        var direction = aimTarget ? (_target + aimTargetOffset - copy.Position.XY).Normalized : Ahead(isFacingRight);
        // A damage of 30 is handed over as 27 and 33.
        copy.Get<Projectile>().Initialize(GameObject, direction, Vector2.Zero, false, 0.9f * damage, 1.1f * damage, hasWeaponEffect);
        copy.Active = true;
    }
}
