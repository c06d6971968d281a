namespace Kestmoor.Game;

/// <summary>An enemy's missile: a bullet that flies straight by the battle clock, or a thrown thing that its body carries.</summary>
public class SimpleProjectile : Projectile, ICanTakeDamage, IListener
{
    const float CatchDistance = 0.26f;

    public Template? DestroyEffect;

    /// <summary>Its plain and its explosive look.</summary>
    public GameObject? NormalFX, DartFX;

    public GameObject? destroyParent;

    bool comeBackToPlayer, isStop;

    /// <summary>Not from the pool, so it is destroyed when spent, unless its thrower takes it back.</summary>
    public bool IsSingleUse { get; set; }

    /// <summary>Takes it back when spent, to throw it again.</summary>
    public EnemyThrowAttack? Thrower { get; set; }

    /// <summary>Makes a spent missile as a new one is, to be thrown again.</summary>
    public virtual void Rearm() => (comeBackToPlayer, isStop, NewDamage) = (false, false, 0);

    public void TakeDamage(
        float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
        BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE) => Miss();

    public void IOnStopMovingOn() => isStop = true;

    public void IOnStopMovingOff() => isStop = false;

    public void DestroyProjectile()
    {
        SpawnSystemHelper.Show(DestroyEffect, Position);
        if (Explosion) ExplosionObj?.Instantiate(Position);
        PutAway();
    }

    protected override void OnStart()
    {
        NormalFX?.Active = !Explosion;
        DartFX?.Active = Explosion;
        if (GameManager.Instance.Exists) GameManager.Instance.AddListener(this);
    }

    protected override void OnUpdate()
    {
        if (!TimeController.IsRunGame || isStop) return;
        timeToLiveCounter -= TimeController.DeltaTime;
        comeBackToPlayer = timeToLiveCounter <= 0 && Explosion && CanGoBackOwner && Owner.Exists;

        if (comeBackToPlayer)
        {
            if (Vector2.Distance(Owner!.Position.XY, Position.XY) < CatchDistance) PutAway();
        }
        else if (timeToLiveCounter <= 0)
        {
            DestroyProjectile();
        }
        else
        {
            Position += Speed * TimeController.DeltaTime * new Vector3(Direction.X + InitialVelocity.X, Direction.Y, 0);
        }
    }

    protected override void OnCollideTakeDamage(Collider other, ICanTakeDamage target)
    {
        target.TakeDamage(NewDamage == 0 ? Damage : NewDamage, Vector2.Zero, Position.XY, Owner, weaponEffect: weaponEffect);
        SoundManager.PlaySfx(soundHitEnemy, soundHitEnemyVolume);
        DestroyProjectile();
    }

    protected override void OnCollideOther(Collider other) => Miss();

    void Miss()
    {
        SoundManager.PlaySfx(soundHitNothing, soundHitNothingVolume);
        DestroyProjectile();
    }

    void PutAway()
    {
        var spent = destroyParent ?? GameObject;
        spent.Active = false;
        if (!IsSingleUse) return;
        if (Thrower is { Exists: true } thrower) thrower.TakeBack(this);
        else spent.Destroy();
    }
}
