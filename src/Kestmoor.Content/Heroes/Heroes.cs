using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The battle templates of the heroes and the turrets.</summary>
public static partial class Heroes
{
    /// <summary>Roughly what a shot's wind-up adds to the reload.</summary>
    const float WindUpSeconds = 0.3f;

    /// <summary>A hero's size on its platform: at full size, wings, staffs and torches reach across the neighbours on a full tower.</summary>
    const float HeroSize = 0.9f;

    /// <summary>What poison does each second, as a share of one shot.</summary>
    const float PoisonShare = 0.4f;

    static readonly Dictionary<string, HeroRow> Rows = Table().ToDictionary(row => row.Id);

    static readonly Dictionary<string, Template<Player_Archer>> ById = Rows.Values.ToDictionary(
        row => row.Id, row => new Template<Player_Archer>(Roster.Unit(row.Id).TemplateName, unit => Build(unit, row)));

    static readonly Clip[] Glint =
    [
        new Clip("idle", 1, loops: true).Node("", Channel.Scale, (0, 0)),
        new Clip("attack", 0.2f).Node("", Channel.Scale, (0, 0.4f), (0.1f, 1), (0.2f, 0.4f)),
        new Clip("ability", 0.3f).Node("", Channel.Scale, (0, 2), (0.15f, 4), (0.3f, 2)),
        new Clip("ability2", 0.16f).Node("", Channel.Scale, (0, 1.5f), (0.08f, 3.5f), (0.16f, 1.5f)),
    ];

    /// <summary>The template of a hero or a turret by its id; a support hero has none here.</summary>
    public static Template<Player_Archer>? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>The numbers that the template of a hero or a turret gives it, made without building the unit.</summary>
    public static UpgradedCharacterParameter? NumbersOf(string id) => Rows.TryGetValue(id, out var row) ? Numbers(row) : null;

    static GameObject Build(Player_Archer unit, HeroRow row)
    {
        Figure figure = Roster.Unit(row.Id).Figure;
        unit.isTurret = figure.Attribute("plan") == "turret";
        var body = UnitBody.Build(unit, figure, Abilities.MachineOf(row.Id), Layers.Hero, unit.isTurret ? 1.15f : HeroSize).Mirrored();
        (unit.walkSpeed, unit.startBehavior, unit.DragAbilityButton) = (0, STARTBEHAVIOR.WALK_RIGHT, AbilityCards.Card);

        (unit.force, unit.gravityScale, unit.stepCheck, unit.stepAngle, unit.aimOffset) = (30, 1, 3, 1, new(0.1f, 0.6f));
        (unit.arrow, unit.numberArrow, unit.shootRate, unit.UseBeginAngleOnInstantiate) = (row.Shot, row.Pattern, row.Reload, true);
        (unit.soundShoot, unit.soundShootVolume, unit.firePostion) = ([row.Sound], 0.3f, body.Child("Muzzle"));
        (unit.PreShootSound, unit.PreShootSoundVolume) = (figure.Attribute("attack") == "bow" ? Sfx.BowDraw : null, 0.15f);
        // An enemy that has reached the wall can stand a little behind the front platforms.
        unit.onlyShootTargetInFront = false;
        unit.checkTargetHelper = body.Add(new CheckTargetHelper
        {
            checkTargetType = CheckTargetHelper.CheckTargetType.Box,
            targetLayer = Layers.Enemies,
            boxOffset = new(Garrison.Range / 2, 0),
            size = new(Garrison.Range, 12),
        });
        unit.upgradedCharacterID = body.Add(Numbers(row));
        unit.weaponEffect = unit.upgradedCharacterID.weaponEffect;
        unit.weaponEffect.poisonDamagePerSec = PoisonShare * unit.upgradedCharacterID.Damage;
        if (unit.isTurret) AddSwivel(unit, body, figure);

        unit.overrideAnimator!
            .On(nameof(unit.ShootProjectile), unit.ShootProjectile)
            .On(nameof(unit.PreShootSoundEvent), unit.PreShootSoundEvent)
            .On(nameof(unit.SkillEvent), unit.SkillEvent);
        Abilities.Equip(unit, body, row.Id);
        return body;
    }

    static UpgradedCharacterParameter Numbers(HeroRow row) => new()
    {
        ID = row.Id,
        criticalRate = row.Critical,
        criticalDamageMultipiler = row.CriticalTimes,
        numberOfArrow = row.Pattern,
        fireRate = MathF.Round((row.Pattern == NumberArrow.Quadro ? 3 : 1) / (row.Reload + WindUpSeconds), 2),
        weaponEffect = new WeaponEffect
        {
            effectType = row.Effect,
            normalDamageMin = row.Damage - 5,
            normalDamageMax = row.Damage + 5,
            // The boost arrows use these numbers too, so every unit has some.
            freezeChance = row.Effect == WEAPON_EFFECT.FREEZE ? row.EffectChance : 0.3f,
            freezeTime = 1.6f,
            poisonChance = row.Effect == WEAPON_EFFECT.POISON ? row.EffectChance : 0.5f,
            poisonTime = 4,
        },
    };

    /// <summary>A turret's weapon turns towards its target, and its muzzle glints while it has one.</summary>
    static void AddSwivel(Player_Archer unit, GameObject body, Figure figure)
    {
        var rig = body.Child("Figure").Get<Rig>();
        Vector2 pivot = rig.LocalPoint(figure.PivotOf("weapon")!.Value), muzzle = unit.firePostion.AnchoredPosition - pivot;
        var glint = new GameObject("Glint").With(
            new SpriteRenderer { Sprite = "effects/spark", PixelsPerUnit = 260, Order = 1 }, new TrackPlayer(Glint) { AutoPlay = true });
        unit.lookAtTarget = new GameObject("Swivel").At(pivot.X, pivot.Y).With(new Swivel(rig));
        unit.isSpineTurret = true;
        body.Holding(unit.lookAtTarget.Holding(unit.firePostion.At(muzzle.X, muzzle.Y).Holding(glint)));
    }
}
