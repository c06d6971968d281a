namespace Kestmoor.Game;

public sealed partial class Player_Archer
{
    const float SightRadius = 100, ScanPause = 0.2f;

    /// <summary>A part that is turned towards the aim point.</summary>
    public GameObject? lookAtTarget;

    public Vector2 aimOffset = new(0.1f, 0.1f);
    public bool onlyShootTargetInFront = true;

    /// <summary>A turret with a track of its own, which plays "attack" for <see cref="spineAnimationLength"/> as it takes aim.</summary>
    public bool isSpineTurret;

    public float spineAnimationLength = 0.3f;

    /// <summary>Set while an ability does the shooting.</summary>
    public bool jaxAbilityisActive, shadowHawkAbilityisActive, isTurretAbilityActive;

    public Collider? cachedTargetCollider;

    readonly List<CastHit> inSight = [];
    Routine? targeting;
    TrackPlayer? turretSkeletonAnimation;
    GameObject? target;
    Vector2 autoShootPoint;
    bool isTargetRight;

    bool AbilityShoots => (jaxAbilityisActive && IsNamed("Jax")) || (shadowHawkAbilityisActive && IsNamed("Shadowhawk"));

    public bool EnemyOnRange() => cachedTargetCollider.Exists && IsLiveEnemy(cachedTargetCollider.GameObject);

    public void Shoot()
    {
        if (lookAtTarget is not null)
        {
            var aim = autoShootPoint + aimOffset - lookAtTarget.Position.XY;
            lookAtTarget.Roll = -aim.Degrees;
            SetShootingAnimation();
        }
        if (!isAvailable || target is null || !LevelIsPlaying) return;
        isTargetRight = autoShootPoint.X > Position.X;
        if (onlyShootTargetInFront && isTargetRight != isFacingRight()) return;
        if (overrideAnimator is not null) SetShootingAnimation();
    }

    public void SetShootingAnimation()
    {
        if (AbilityShoots) return;
        AnimSetTrigger("shoot");
        if (!isSpineTurret || isTurretAbilityActive) return;
        turretSkeletonAnimation ??= GameObject.FindInChildren<TrackPlayer>();
        turretSkeletonAnimation?.Set("attack");
        restTurret ??= RestTurret;
        CancelTimers(restTurret);
        After(spineAnimationLength, restTurret);
    }

    public static Vector2 AngleToVector2(float degree) => new(MathF.Cos(float.DegreesToRadians(degree)), MathF.Sin(float.DegreesToRadians(degree)));

    public static float Vector2ToAngle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Takes up shooting again once the present animation has played.</summary>
    public IEnumerable<Wait> ResetAutoCheckAfterSkill()
    {
        yield return Wait.Seconds(anim.StateLength);
        RestartTargeting();
    }

    static bool IsLiveEnemy(GameObject item) => item.Exists && item.IsShown && item.Find<SmartEnemyGrounded>() is { isAlive: true };

    // Made once, since a turret sets and cancels it at every shot.
    Action? restTurret;

    void RestTurret()
    {
        if (!isTurretAbilityActive) turretSkeletonAnimation?.Set("idle", loop: true);
    }

    void RestartTargeting()
    {
        targeting?.Stop();
        targeting = Run(AutoCheckAndShoot());
    }

    IEnumerable<Wait> AutoCheckAndShoot()
    {
        while (true)
        {
            target = null;
            do yield return Wait.Frame;
            while (!checkTargetHelper.CheckTarget(Facing));
            ChooseTarget();
            if (target is null) continue;
            Shoot();
            yield return Wait.Seconds(ScanPause);
        }
    }

    /// <summary>The nearest enemy along the road decides, but the aim goes to whoever stands in the way of it.</summary>
    void ChooseTarget()
    {
        var (place, enemies) = (Position.XY, GameManager.Instance.layerEnemy);
        CastHit? nearest = null;
        float best = float.MaxValue;
        foreach (var hit in Physics.Overlap(Shape.Circle(place, SightRadius), enemies, inSight))
        {
            float distance = MathF.Abs(hit.GameObject.Position.X - place.X);
            if (distance < best && hit.GameObject.Find<ICanTakeDamage>() is not null) (nearest, best) = (hit, distance);
        }
        if (nearest is not { } chosen || !IsLiveEnemy(chosen.GameObject)) return;
        target = chosen.GameObject;
        cachedTargetCollider = Physics.Raycast(place, chosen.Point - place, SightRadius, enemies, out var first)
            ? first.Collider : chosen.Collider;
        autoShootPoint = cachedTargetCollider.Position.XY;
    }

    /// <summary>The target may have died since the shot began. A hero then holds fire; a turret swings to the next in line.</summary>
    bool TryAimAgain()
    {
        if (EnemyOnRange())
        {
            autoShootPoint = cachedTargetCollider!.Position.XY;
            if (!AbilityShoots) AnimSetTrigger("shoot");
            return true;
        }
        if (!AbilityShoots)
        {
            AnimSetBool("shoot", false);
            anim.Play("Idle");
        }
        if (!isTurret || cachedTargetCollider?.GameObject is not { Parent: { } wave } fallen) return false;
        if (wave.Children.Skip(fallen.SiblingIndex + 1).FirstOrDefault(IsLiveEnemy) is not { } next) return false;
        autoShootPoint = next.Position.XY;
        return true;
    }
}
