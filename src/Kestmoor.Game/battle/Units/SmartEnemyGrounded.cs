namespace Kestmoor.Game;

/// <summary>A unit that walks a lane and fights what it meets: every enemy of the waves, and the player's support soldiers.</summary>
public sealed partial class SmartEnemyGrounded : Enemy
{
    const float SlowedShare = 0.3f;

    /// <summary>A developer's key that all but stops every enemy.</summary>
    public static readonly Signal HoldEnemies = new();

    /// <summary>Makes a flier sink or climb to the height of what it is about to strike.</summary>
    public bool seekEnemyYPosition;

    public Vector3 velocity;
    public Vector2 _direction;
    public Controller2D controller = null!;

    FighterNavSystem? fighterNavSystem;
    float velocityXSmoothing;
    bool inHomeScene;

    public void Flip()
    {
        _direction = -_direction;
        GameObject.Yaw = isFacingRight() ? 0 : 180;
    }

    public void SetForce(float x, float y) => velocity = new(x, y, 0);

    public override void KnockBack(Vector2 force, float stunningTime = 0) => SetForce(force.X, force.Y);

    public void Hold()
    {
        if (isSuppurt) return;
        anim.Speed = 0.1f;
        velocity.X = 0;
    }

    protected override void OnWake()
    {
        if (isSuppurt) TakeStoredLevels();
        base.OnWake();
    }

    protected override void OnStart()
    {
        inHomeScene = Scenes.ActiveName == "Menu";
        base.OnStart();
        TheFortrest.BurningGroundDps.Add(take4PercentDamage);
        controller = Get<Controller2D>();
        _direction = new(Facing, 0);
        if (startBehavior == (isFacingRight() ? STARTBEHAVIOR.WALK_LEFT : STARTBEHAVIOR.WALK_RIGHT)) Flip();
        fighterNavSystem = GameObject.Find<FighterNavSystem>();
        FindWeapons();
        HoldEnemies.Add(Hold);
    }

    protected override void OnDisable() => HoldEnemies.Remove(Hold);

    protected override void OnDestroy()
    {
        TheFortrest.BurningGroundDps.Remove(take4PercentDamage);
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (isSuppurt && inHomeScene) currentHealth = health;
        if (hit && !inHomeScene && GlobalValue.TutorialGame == 5 && Tutorial_InGame.instance is { IsFree: true } lessons) lessons.TeachSupport(special: true);
        if (!TimeController.IsRunGame) return;

        base.OnUpdate();
        float speed = MathF.Abs(velocity.X);
        AnimSetFloat("speed", speed);
        AnimSetBool("isRunning", speed > walkSpeed);
        AnimSetBool("isStunning", isStunning);

        if (enemyState != ENEMYSTATE.WALK || !LevelIsPlaying) velocity.X = 0;
        // An enemy that has seen its target has no more to learn by looking; a soldier's positioning reads the look every frame.
        else if ((isSuppurt || !isPlayerDetected) && checkTarget.CheckTarget(Facing)) DetectPlayer(delayChasePlayerWhenDetect);
    }

    protected override void OnLateUpdate()
    {
        if (!LevelIsPlaying) return;
        if (!isPlaying || enemyEffect == ENEMYEFFECT.SHOKING)
        {
            velocity = Vector3.Zero;
            return;
        }

        Walk();
        if (isAlive && isPlayerDetected && allowCheckAttack && enemyEffect != ENEMYEFFECT.FREEZE) CheckAttack();
    }

    void Walk()
    {
        float target = TargetSpeed();
        if (fighterNavSystem is not null) target = fighterNavSystem.SupportsNavigation(target);
        ref var touching = ref controller.collisions;
        velocity.X = Maths.SmoothDamp(velocity.X, target, ref velocityXSmoothing, touching.below ? 0.1f : 0.2f, Time.Delta);
        if (seekEnemyYPosition && !useGravity) velocity.Y = ClimbSpeed();
        velocity.Y -= gravity * TimeController.DeltaTime;
        if (_direction.X > 0 ? touching.right : touching.left) velocity.X = 0;

        controller.Move(velocity * TimeController.DeltaTime * multipleSpeed, false, isFacingRight());
        if (touching.above || touching.below) velocity.Y = 0;
    }

    /// <summary>A slowed unit creeps on at its share of the pace, even while it is stunned.</summary>
    float TargetSpeed()
    {
        float speed = _direction.X * moveSpeed;
        if (enemyEffect == ENEMYEFFECT.SLOW) return speed * SlowedShare;
        return isStopping || isStunning || enemyState != ENEMYSTATE.WALK || enemyEffect == ENEMYEFFECT.FREEZE ? 0 : speed;
    }

    float ClimbSpeed() =>
        enemyState == ENEMYSTATE.WALK && meleeAttack?.CheckPlayerHit() is { } target ? 2 * (target.GameObject.Position.Y - Position.Y) : 0;
}
