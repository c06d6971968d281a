using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Builds the body that every unit has. Unmirrored it faces left, so its forward side is negative x.</summary>
public static class UnitBody
{
    /// <summary>A drawing's units to one of the battlefield, at size 1.</summary>
    public const float DrawingUnits = 154;

    static readonly Vector2 BoxSize = new(0.8f, 1.3f);

    /// <summary>
    /// A sorting group, a box, a mover and an animator, above the children "Shadow", "Figure" (the rig) and "Muzzle". The size
    /// scales all of these and leaves the object's own scale at 1.
    /// </summary>
    public static GameObject Build(Enemy unit, Figure figure, StateMachine machine, int layer, float size = 1)
    {
        var rig = new Rig { Figure = figure, PixelsPerUnit = DrawingUnits / size };
        var muzzle = figure.Point("muzzle") is { } point ? rig.LocalPoint(point) : new Vector2(-0.5f, 0.6f) * size;
        unit.overrideAnimator = new Animator(machine);
        unit.healthBarOffset = new(0, 1.45f * size);

        var shadow = new GameObject("Shadow").Scaled(size).With(new SpriteRenderer { Sprite = "effects/shadow", Order = -1 });
        shadow.Active = figure.Attribute("plan") != "bat";
        return new GameObject().OnLayer(layer)
            .With(new SortingGroup(), new BoxCollider { Size = BoxSize * size, Offset = new(0, BoxSize.Y * size / 2) })
            .With(new Controller2D(), unit.overrideAnimator)
            .Holding(shadow, new GameObject("Figure").With(rig), new GameObject("Muzzle").At(muzzle.X, muzzle.Y));
    }

    /// <summary>
    /// An enemy's or a soldier's body, with its eyes, health bar, hit effects and animation events. Set the unit's attack type
    /// and side first, then add its attack. A soldier starts out facing right.
    /// </summary>
    public static GameObject Ground(SmartEnemyGrounded unit, Figure figure, float size = 1, bool calls = false)
    {
        bool friend = unit.isSuppurt;
        var body = Build(unit, figure, UnitMachines.Ground(figure, unit.attackType, friend, calls), friend ? Layers.Player : Layers.Enemy, size);
        unit.startBehavior = friend ? STARTBEHAVIOR.WALK_RIGHT : STARTBEHAVIOR.WALK_LEFT;
        unit.delayChasePlayerWhenDetect = 0;
        unit.disableDelayOnDeath = 0.6f;
        unit.healthBarTemplate = friend ? UnitEffects.SupportHealthBar : UnitEffects.HealthBar;
        (unit.hitFX, unit.dieFrozenFX, unit.disableFX) = (UnitEffects.Hit, UnitEffects.Shatter, UnitEffects.Puff);
        Bind(unit.overrideAnimator!, unit);
        // Those on foot fall onto their lane's road and stand on it; a bat keeps to the air.
        if (figure.Attribute("plan") != "bat") (unit.useGravity, body.Get<Controller2D>().collisionMask) = (true, Layers.Roads);

        var eye = new GameObject("Eye").At(0, 0.55f);
        var reach = new GameObject("Reach").At(-0.4f * size, 0.5f);
        return (friend ? body.Mirrored() : body).Holding(eye, reach).With(
            new CheckTargetHelper { checkPoint = eye, targetLayer = Foes(unit), detectDistance = friend ? 1.5f : 3 * size, width = 1.6f },
            new UnitLook(unit, body.Child("Figure").Get<Rig>(), size));
    }

    /// <summary>Gives a body from <see cref="Ground"/> its close attack.</summary>
    public static EnemyMeleeAttack AddMelee(SmartEnemyGrounded unit, GameObject body, float damage, float rate, params Sound[] sounds) =>
        body.Add(new EnemyMeleeAttack
        {
            checkPoint = body.Child("Reach"),
            targetLayer = Foes(unit),
            dealDamage = damage,
            meleeRate = rate,
            soundAttacks = sounds,
            soundAttacksVol = 0.35f,
        });

    /// <summary>A caller's stride and stance carry this event: it calls whenever its limit and its pace allow, once it has seen its foe.</summary>
    static void Summon(SmartEnemyGrounded unit)
    {
        bool free = unit.isAlive && unit.isPlayerDetected && unit.enemyState is ENEMYSTATE.WALK or ENEMYSTATE.ATTACK;
        if (free && GameManager.Instance is { State: GameManager.GameState.Playing } && unit.callMinion?.CanCallMinion() == true) unit.CallMinion();
    }

    static LayerMask Foes(SmartEnemyGrounded unit) => unit.isSuppurt ? Layers.Enemies : Layers.Defenders;

    static void Bind(Animator animator, SmartEnemyGrounded unit) => animator
        .On(nameof(unit.AnimMeleeAttackStart), unit.AnimMeleeAttackStart)
        .On(nameof(unit.AnimMeleeAttackEnd), unit.AnimMeleeAttackEnd)
        .On(nameof(unit.AnimMeleeDieAfterAttack), unit.AnimMeleeDieAfterAttack)
        .On(nameof(unit.AnimShoot), unit.AnimShoot)
        .On(nameof(unit.AnimThrow), unit.AnimThrow)
        .On(nameof(unit.AnimCallMinion), unit.AnimCallMinion)
        .On(nameof(unit.AnimAbility), unit.AnimAbility)
        .On(nameof(unit.AnimAbilityStart), unit.AnimAbilityStart)
        .On(nameof(unit.AnimAbilityEnded), unit.AnimAbilityEnded)
        .On(nameof(unit.AnimAbilityend), unit.AnimAbilityend)
        .On(nameof(unit.SupportSkillEvent), unit.SupportSkillEvent)
        .On(nameof(unit.DoGolem), () =>
        {
            unit.DoGolem();
            unit.GameObject.Find<CharacterAbility>()?.DoGolem();
        })
        .On(nameof(unit.SoundEvent), unit.SoundEvent)
        .On(nameof(unit.SoundEventDovom), unit.SoundEventDovom)
        .On(nameof(unit.Rssurrection), unit.Rssurrection)
        .On("Summon", () => Summon(unit))
        .On("LightFuse", () => SoundManager.PlaySfx(Scenes.ActiveName == "Menu" ? null : Sfx.Fuse, 0.4f))
        .On("Explode", () => unit.SetEnemyEffect(ENEMYEFFECT.EXPLOSION));
}
