/*
 * Carries a unit from waking to death. OnWake decides whether it is in the idle battle, and
 * OnStart then reads that, applies its upgraded numbers and begins the targeting loop. In each
 * frame OnUpdate reports the speed to the animator and OnLateUpdate moves the unit or holds it
 * still. Walking and shooting meet in shared state: the reload's isLoading flag and a target seen
 * by checkTargetHelper, which the targeting loop asks too, both stop the walk.
 */
namespace Kestmoor.Game;

/// <summary>A hero or a turret on the fortress. It picks its own targets and shoots, and casts its ability when told to.</summary>
public sealed partial class Player_Archer : Enemy
{
    /// <summary>
    /// Half the width of the damage range: an upgraded Damage of 100 gives 95 to 105, which a
    /// PowerShot volley widens to 3 * 95 = 285 and 5 * 105 = 525.
    /// </summary>
    const int DamageSpread = 5;

    public bool isTurret;
    public Template<AffectZoneDragButton>? DragAbilityButton;
    public AbilityTargetingType abilityTargetingType;
    public CheckTargetHelper checkTargetHelper = null!;
    public GameObject? iconIce, iconPoison, iconDoubleArrow;

    public Vector3 velocity;
    /// <summary>
    /// Only X is used, and its sign is the way the unit walks; Flip negates it.
    /// </summary>
    Vector2 _direction;
    Controller2D controller = null!;
    float velocityXSmoothing;

    public bool isDead { get; private set; }

    /// <summary>True in the idle battle, where it shoots silently and casts for free.</summary>
    public bool sceneCheck { get; private set; }

    public CharacterAbility Ability => field ??= Get<CharacterAbility>();

    public void SetForce(float x, float y) => velocity = new(x, y, 0);

    public void Flip()
    {
        _direction = -_direction;
        GameObject.Yaw = isFacingRight() ? 0 : 180;
    }

    public void Victory() => AnimSetBool("victory", true);

    /// <summary>
    /// Stopping the routines also ends the targeting loop, so the unit takes no new aim until
    /// RestartTargeting runs.
    /// </summary>
    public void StopAttackingAnimations()
    {
        Ability.endinbvoke();
        StopRoutines();
        anim.Play("Finish");
        AnimSetBool("shoot", false);
        AnimSetBool("ability", false);
        Victory();
    }

    public override void KnockBack(Vector2 force, float stunningTime = 0) => SetForce(force.X, force.Y);

    /// <summary>
    /// A hit is ignored outright while the unit is stunned or not playing. A push moves it only
    /// when the hit does not also knock it down.
    /// </summary>
    public override void Hit(Vector2 force, bool pushBack = false, bool knockDownRagdoll = false, bool shock = false)
    {
        if (!isPlaying || isStunning) return;
        base.Hit(force, pushBack, knockDownRagdoll, shock);
        AnimSetTrigger("hit");
        if (pushBack && !knockDownRagdoll) SetForce(force.X, force.Y);
    }

    /// <summary>
    /// Runs once, since isDead turns later calls away. A burning unit leaves before the choice
    /// between being put away at once and being disabled after its death animation.
    /// </summary>
    public override void Die()
    {
        if (isDead) return;
        base.Die();
        isDead = true;
        CancelTimers();
        foreach (var component in GameObject.Components) (component as BoxCollider)?.Enabled = false;
        AnimSetBool("isDead", true);
        if (Rng.Range(0, 2) == 1) AnimSetTrigger("die2");

        if (enemyEffect == ENEMYEFFECT.BURNING) return;
        if (enemyEffect == ENEMYEFFECT.EXPLOSION || dieBehavior == DIEBEHAVIOR.DESTROY)
        {
            PutAway();
            return;
        }
        // Stopping comes first, because it would otherwise end the DisableEnemy routine begun on
        // the next line.
        StopRoutines();
        Run(DisableEnemy(AnimationHelper.getAnimationLength(anim, "Die") + 2));
    }

    /// <summary>The timers a hero holds at once: the end of each zone that its shots leave, and its own.</summary>
    const int TimersAtOnce = 64, RoutinesAtOnce = 8;

    protected override void OnWake()
    {
        sceneCheck = Scenes.ActiveName == "Menu";
        ReserveRoom(RoutinesAtOnce, TimersAtOnce);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAbilityButton();
        controller = Get<Controller2D>();
        _direction = new(Facing, 0);
        // Turns the unit round only when its start behaviour is to walk opposite to the way it
        // faces.
        if (startBehavior == (isFacingRight() ? STARTBEHAVIOR.WALK_LEFT : STARTBEHAVIOR.WALK_RIGHT)) Flip();

        iconIce?.Active = weaponEffect.effectType == WEAPON_EFFECT.FREEZE;
        iconPoison?.Active = weaponEffect.effectType == WEAPON_EFFECT.POISON;
        iconDoubleArrow?.Active = numberArrow == NumberArrow.Double;
        // The loop waits a frame before it looks for a target, so the upgraded numbers set below
        // are in place for the first shot.
        RestartTargeting();

        // A unit without upgrade numbers keeps the damage and critical values set on it. With
        // them, the percentage becomes a fraction to compare with a random value: 10 becomes 0.1.
        if (upgradedCharacterID is not { } numbers) return;
        weaponEffect = numbers.weaponEffect;
        (damageMin, damageMax) = (numbers.Damage - DamageSpread, numbers.Damage + DamageSpread);
        (criticalRate, criticalDamageMultiplier) = (numbers.criticalRate / 100, numbers.criticalDamageMultipiler);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        float speed = MathF.Abs(velocity.X);
        AnimSetFloat("speed", speed);
        AnimSetBool("isRunning", speed > walkSpeed);
        AnimSetBool("isStunning", isStunning);
        if (enemyState != ENEMYSTATE.WALK) velocity.X = 0;
        else if (!isPlayerDetected && checkTarget.CheckTarget(Facing)) DetectPlayer(delayChasePlayerWhenDetect);
    }

    protected override void OnLateUpdate()
    {
        // With no speed, gravity or velocity there is nothing to move, so the collision work is
        // skipped.
        bool standsStill = moveSpeed == 0 && gravity == 0 && velocity == Vector3.Zero;
        if (standsStill || !LevelIsPlaying) return;
        if (isPlaying && enemyEffect != ENEMYEFFECT.SHOKING && !isLoading && !checkTargetHelper.CheckTarget(Facing)) Walk();
        else velocity = Vector3.Zero;
    }

    void Walk()
    {
        bool held = enemyState != ENEMYSTATE.WALK || enemyEffect == ENEMYEFFECT.FREEZE || isStopping || isStunning;
        // Taken by reference, so the last test in this method reads the contacts as they stand
        // after Move; a copy would keep the old ones.
        ref var touching = ref controller.collisions;
        // A held unit is eased down to 0 rather than halted at once, and speed changes take longer
        // off the ground.
        velocity.X = Maths.SmoothDamp(velocity.X, held ? 0 : _direction.X * moveSpeed, ref velocityXSmoothing,
            touching.below ? 0.1f : 0.2f, Time.Delta);
        velocity.Y -= gravity * Time.Delta;
        if (_direction.X > 0 ? touching.right : touching.left) velocity.X = 0;
        controller.Move(velocity * Time.Delta * multipleSpeed, false, isFacingRight());
        // Without this, gravity would go on adding to the fall speed while the unit stands on the
        // ground.
        if (touching.above || touching.below) velocity.Y = 0;
    }

    /// <summary>The idle battle has no cards, and so no buttons.</summary>
    void AddAbilityButton()
    {
        // A turret's button goes under the card holder itself and is never draggable; a hero's
        // goes in the drag panel.
        if (DragAbilityButton is null || sceneCheck || Scenes.Find<AffectZonePanelHolder>(includeHidden: true) is not { } cards) return;
        var button = DragAbilityButton.Instantiate(isTurret ? cards.GameObject : cards.dragPanel);
        button.SetInfo(this, !isTurret && Ability.isDraggable, abilityTargetingType, Ability.GetIcon());
    }

    /// <summary>
    /// Matches part of the name with case respected, so a name with something added, such as "Jax
    /// 2", still counts as "Jax".
    /// </summary>
    bool IsNamed(string name) => GameObject.Name.Contains(name, StringComparison.Ordinal);
}
