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

    Vector2 _target;

    protected override float SecondsBetweenAttacks => shootingRate;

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
        foreach (var hit in FindTargets(Shape.Point(from), Ahead(isFacingRight), detectDistance, enemyLayer))
        {
            var place = hit.GameObject.Position.XY;
            float distance = MathF.Abs(place.X - from.X);
            if (distance < nearest && hit.GameObject.Find<ICanTakeDamage>() is not null) (nearest, _target) = (distance, place);
        }
        return float.IsFinite(nearest);
    }

    public void Shoot(bool isFacingRight) => Run(ShootCo(isFacingRight));

    protected override void OnStart()
    {
        if (Get<Enemy>().upgradedCharacterID is { } upgrade) hasWeaponEffect = upgrade.weaponEffect;
    }

    static Vector2 Ahead(bool isFacingRight) => new(isFacingRight ? 1 : -1, 0);

    IEnumerable<Wait> ShootCo(bool isFacingRight)
    {
        for (int i = 0; i < multiShoot; i++)
        {
            SoundManager.PlaySfx(soundShoot, soundShootVolume);
            if (SpawnSystemHelper.GetNextObject(bullet, false) is { } copy) Launch(copy, isFacingRight);
            yield return Wait.Seconds(multiShootRate);
        }
        EndAttackSoon();
    }

    void Launch(GameObject copy, bool isFacingRight)
    {
        copy.Active = false;
        copy.Position = (shootingPoint ?? firePoint).Position;
        copy.Yaw = isFacingRight ? 0 : 180;
        var direction = aimTarget ? (_target + aimTargetOffset - copy.Position.XY).Normalized : Ahead(isFacingRight);
        copy.Get<Projectile>().Initialize(GameObject, direction, Vector2.Zero, false, 0.9f * damage, 1.1f * damage, hasWeaponEffect);
        copy.Active = true;
    }
}
