namespace Kestmoor.Game;

/// <summary>A hero's or a turret's shot. It flies on its body and finds its hit along the line that it flew each frame.</summary>
public sealed class ArrowProjectile : Projectile, ICanTakeDamage
{
    const float StuckSeconds = 0.8f;
    const float ExplosionSeconds = 1;

    static readonly Vector2 NoLanding = new(-1, -1);
    static readonly Vector3 ExplosionOffset = new(-0.2f, -0.55f, 0);

    // Each end of a flight waits in a routine of its own; one that has ended is begun again for the next.
    readonly List<DelayedCall> expiries = [];

    public SpriteRenderer? arrowImage;
    public Sprite? hitImageBlood;
    public AudioSource? AudioSource;
    public bool parentToHitObject = true;
    public float disableAtPosDelay = 0.8f;

    /// <summary>Its two looks, between which the shooter chooses.</summary>
    public GameObject? selfImage, abilityImage;

    /// <summary>1 doubles the explosion; 2 shrinks it to a harmless puff.</summary>
    public int shouldIncreaseExplosionRaduis;

    Body rig = null!;
    Vector2 oldPos, disableAtPos = NoLanding;
    WEAPON_EFFECT forceEffect;
    int criticalDamage = 1;
    bool isHit, rearmed;

    // How it was made, for a shot that is loosed again.
    (Vector2 Scale, float Roll, float Yaw) madeAs;
    bool[] madeShown = [];
    Sprite? madeSprite;

    /// <summary>The hero that takes it back when it is spent, to loose it again; without one it goes for good.</summary>
    public Player_Archer? Shooter { get; set; }

    /// <summary>Whether this flight has ended, in a hit or on the ground.</summary>
    public bool HasLanded => isHit;

    /// <summary>The frame in which it was last put away, spent.</summary>
    public long SpentFrame { get; private set; } = long.MinValue;

    /// <summary>Launches it. An arrow that has dropped below and past <paramref name="_disableAtYPos"/> has missed, and sticks there.</summary>
    public void Init(
        int damageMin, int damageMax, Vector2 velocityForce, float gravityScale, int isCritical, WeaponEffect? _arrowEffect,
        WEAPON_EFFECT _forceEffect, Vector2 _disableAtYPos)
    {
        (weaponEffect, criticalDamage, forceEffect, disableAtPos) = (_arrowEffect, isCritical, _forceEffect, _disableAtYPos);
        Damage = Rng.Range(damageMin, damageMax) * criticalDamage;
        rig.GravityScale = gravityScale;
        rig.Velocity = velocityForce;
    }

    public void TakeDamage(
        float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
        BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE) =>
        DestroyProjectile(0);

    /// <summary>Makes a spent shot as a new one is, at a place, and shows it: it starts its flight as a new one would.</summary>
    public void Rearm(Vector3 place)
    {
        var item = GameObject;
        item.SetParent(null);
        (item.Scale, item.Roll, item.Yaw) = madeAs;
        item.Position = place;
        var children = item.Children;
        for (int i = 0; i < children.Count && i < madeShown.Length; i++) children[i].Active = madeShown[i];
        arrowImage?.Sprite = madeSprite;
        (isHit, shouldIncreaseExplosionRaduis, disableAtPos, forceEffect, criticalDamage) = (false, 0, NoLanding, WEAPON_EFFECT.NONE, 1);
        (rig.Velocity, rig.AngularVelocity, rig.IsKinematic, rig.GravityScale) = (Vector2.Zero, 0, false, 1);
        rearmed = true;
        item.Active = true;
    }

    protected override void OnWake()
    {
        rig = Get<Body>();
        var item = GameObject;
        madeAs = (item.Scale, item.Roll, item.Yaw);
        madeShown = [.. item.Children.Select(child => child.Active)];
        madeSprite = arrowImage?.Sprite;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!rearmed) return;
        rearmed = false;
        Launch();
    }

    protected override void OnStart() => Launch();

    void Launch()
    {
        oldPos = Position.XY;
        if (Scenes.ActiveName != "Menu") AudioSource?.Play();
    }

    protected override void OnUpdate()
    {
        if (isHit) return;
        var position = Position.XY;
        if (Vector2.DistanceSquared(position, oldPos) >= 1e-10f) GameObject.Right = position - oldPos;

        timeToLiveCounter -= Time.Delta;
        if (Physics.Linecast(oldPos, position, LayerCollision, out var hit)) Hit(hit);
        else if (timeToLiveCounter <= 0) DestroyProjectile(0);
        else if (disableAtPos != NoLanding && position.Y < disableAtPos.Y && position.X > disableAtPos.X) Miss(disableAtPosDelay);
        oldPos = position;
    }

    /// <summary>Touches count for nothing: the line cast alone decides what an arrow hits.</summary>
    protected override void OnTriggerEnter(Collider other) { }

    protected override void OnCollideTakeDamage(Collider other, ICanTakeDamage target)
    {
        using (FloatingTextManager.Critical(criticalDamage >= 2))
            target.TakeDamage(Damage, Vector2.Zero, Position.XY, Owner, BODYPART.NONE, weaponEffect, forceEffect);
        SoundManager.PlaySfx(soundHitEnemy, soundHitEnemyVolume);
        Wound(other);
    }

    protected override void OnCollideTakeDamageBodyPart(Collider other, ICanTakeDamageBodyPart target)
    {
        target.TakeDamage(Damage, Vector2.Zero, Position.XY, Owner, new WeaponEffect());
        Wound(other);
    }

    protected override void OnCollideOther(Collider other)
    {
        Miss(StuckSeconds);
        StickTo(other);
    }

    void Hit(CastHit hit)
    {
        Position += (hit.Point - (GameObject.FindChild("head") ?? GameObject).Position.XY).WithZ();
        Collide(hit.Collider);
    }

    void Wound(Collider other)
    {
        DestroyProjectile(0);
        StickTo(other);
        if (hitImageBlood is not null) arrowImage?.Sprite = hitImageBlood;
    }

    void Miss(float lieSeconds)
    {
        SoundManager.PlaySfx(soundHitNothing, soundHitNothingVolume);
        DestroyProjectile(lieSeconds);
    }

    void StickTo(Collider other)
    {
        // A target that the hit blew up is gone, and would take the arrow along before it could explode.
        if (parentToHitObject && other.Exists) GameObject.SetParent(other.GameObject, keepPlace: true);
    }

    void DestroyProjectile(float delay)
    {
        isHit = true;
        rig.Velocity = Vector2.Zero;
        rig.IsKinematic = true;
        GameObject.FindInChildren<TrackPlayer>()?.GameObject.Active = false;
        var expiry = expiries.Find(static expiry => expiry.IsIdle);
        if (expiry is null) expiries.Add(expiry = new(Expire));
        RunAgain(expiry.After(delay));
    }

    void Expire()
    {
        var keeper = Shooter is { Exists: true } hero ? hero : null;
        if (ExplosionObj is not null && keeper?.Leave(ExplosionObj, Position + ExplosionOffset, ExplosionSeconds) is true)
        {
            // A zone that this hero's shots left before is shown again.
        }
        else if (ExplosionObj?.Instantiate(Position + ExplosionOffset) is { } explosion)
        {
            if (shouldIncreaseExplosionRaduis is 1 or 2)
                explosion.Get<ExplodeImpact>().IncreaseExplotionRadius(shouldIncreaseExplosionRaduis == 1 ? 2 : ExplodeImpact.Harmless);
            if (keeper?.Keep(explosion, ExplosionSeconds) is not true) explosion.Destroy(ExplosionSeconds);
        }
        if (Shooter is { Exists: true } shooter)
        {
            GameObject.Active = false;
            GameObject.SetParent(null);
            SpentFrame = Time.Frame;
            shooter.TakeBack(this);
        }
        else
        {
            GameObject.Destroy();
        }
    }
}
