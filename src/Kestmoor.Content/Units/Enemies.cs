using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The catalogue of enemies and bosses, each built from its row of the table.</summary>
public static partial class Enemies
{
    const float ArcherRange = 10;

    /// <summary>A throw carries a little over three units.</summary>
    const float ThrowRange = 3;

    /// <summary>A caller sees the wall from afar, and calls up the dead as it closes in.</summary>
    const float CallerSight = 9;

    /// <summary>
    /// The dead that a skull thrower raises in a battle. Heroes aim at the nearest, and its risen rise nearer than it stands:
    /// were there no end to them, a crowd of throwers would stay sheltered for ever.
    /// </summary>
    const int RaisedByAThrower = 2;

    public static readonly IReadOnlyList<EnemyRow> Rows = Table();

    static readonly Dictionary<string, Template<SmartEnemyGrounded>> Templates =
        Rows.ToDictionary(row => row.Name, row => new Template<SmartEnemyGrounded>(row.Name, unit => Build(unit, row)));

    /// <summary>The template of exactly this name, or null.</summary>
    public static Template? Find(string name) => Templates.GetValueOrDefault(name);

    public static Template<SmartEnemyGrounded> Named(string name) => Templates[name];

    static GameObject Build(SmartEnemyGrounded unit, EnemyRow row)
    {
        (unit.health, unit.walkSpeed) = (row.Health, row.Speed);
        (unit.soundHit, unit.soundHitVol, unit.soundDie) = ([row.Family.Hurt], 0.25f, [row.Family.Death]);
        (unit.bloodPuddleFX, unit.dieFX) = (row.Family.Stain, row.Family.Remains);
        unit.attackType = row.Kind switch
        {
            EnemyKind.Archer => ATTACKTYPE.RANGE,
            EnemyKind.Thrower => ATTACKTYPE.THROW,
            EnemyKind.Bomber or EnemyKind.Bat => ATTACKTYPE.BOMBER,
            _ => ATTACKTYPE.MELEE,
        };

        var call = CallOf(row);
        var body = UnitBody.Ground(unit, row.Figure, row.Size, calls: call is not null);
        if (unit.attackType == ATTACKTYPE.RANGE) AddBow(body, row);
        else if (unit.attackType == ATTACKTYPE.THROW) AddThrow(body, row);
        else if (unit.attackType == ATTACKTYPE.BOMBER) AddBomb(unit, body, row);
        else AddBlows(unit, body, row);
        if (call is not null) body.Add(call);
        return body;
    }

    /// <summary>
    /// The bone caller raises walkers a little ahead of itself as it walks in, and a boss that sheds remains calls up their
    /// kind too; the remains count against the same few, at once and over the battle. Neither calls once it stands at the wall,
    /// where the heroes reach it.
    /// </summary>
    static EnemyCallMinion? CallOf(EnemyRow row) => row switch
    {
        { Kind: EnemyKind.Caller } => Call("SkeletonWalker", most: 2, inAll: 6, delay: (4, 7), distance: (1, 2.5f)),
        { Kind: EnemyKind.Boss, Missile: not null } when row.Family == EnemyFamily.Skeleton => Call("SkeletonRunner", 3, 12, (5, 8), (1.5f, 3)),
        { Kind: EnemyKind.Boss, Missile: not null } => Call("ZombieRunner", 3, 12, (5, 8), (1.5f, 3)),
        _ => null,
    };

    static EnemyCallMinion Call(string minion, int most, int inAll, (float Min, float Max) delay, (float Min, float Max) distance) => new()
    {
        minion = Named(minion),
        layerAsGround = Layers.Roads,
        numberMinionMax = most,
        numberMinionInAll = inAll,
        delayCallMin = delay.Min,
        delayCallMax = delay.Max,
        distanceMin = distance.Min,
        distanceMax = distance.Max,
    };

    static void AddBlows(SmartEnemyGrounded unit, GameObject body, EnemyRow row)
    {
        bool heavy = row.Kind is EnemyKind.Brute or EnemyKind.Boss;
        var sound = heavy || row.Family == EnemyFamily.Zombie ? Sfx.BluntHit : Sfx.SwordHit;
        var melee = UnitBody.AddMelee(unit, body, row.Damage, row.Rate, sound);
        melee.maxTargetPerHit = heavy ? 2 : 1;
        if (row.Kind == EnemyKind.Caller) body.Get<CheckTargetHelper>().detectDistance = CallerSight;
        if (row.Kind != EnemyKind.Boss) return;

        (melee.maxTargetPerHit, melee.hasAbility, melee.Dlayonability) = (3, true, 4);
        (unit.soundDie, unit.soundDieVol, unit.dieFX) = ([Sfx.BossDeath], 0.9f, UnitEffects.BossDeath);
        (unit.startBehavior, unit.soundSpawn, unit.soundSpawnVol) = (STARTBEHAVIOR.BURROWUP, [Sfx.BossRoar], 0.9f);
        unit.resistPoisonPercent = 40;
        if (row.Missile is { } heap)
            body.Add(new SpawnItemHelper { spawnWhenHit = true, spawnWhenDie = false, chanceSpawn = 0.03f, Items = [heap] });
    }

    static void AddBomb(SmartEnemyGrounded unit, GameObject body, EnemyRow row)
    {
        (unit.dieBehavior, unit.explosionFX, unit.soundDieBlow) = (DIEBEHAVIOR.BLOWUP, [UnitEffects.Blast], [Sfx.Explosion]);
        unit.seekEnemyYPosition = row.Kind == EnemyKind.Bat;
        var blast = UnitBody.AddMelee(unit, body, row.Damage, row.Rate);
        (blast.maxTargetPerHit, blast.criticalPercent) = (3, 0);
        if (row.Kind != EnemyKind.Bat) return;

        // It looks and strikes from its bomb, which hangs low enough to meet the top of the wall.
        body.Child("Eye").At(0, 0);
        body.Child("Reach").At(-0.2f, 0);
    }

    static void AddBow(GameObject body, EnemyRow row)
    {
        var eyes = body.Get<CheckTargetHelper>();
        (eyes.isRangedEnemy, eyes.detectDistance) = (true, ArcherRange + 1);
        body.Add(new EnemyRangeAttack
        {
            checkPoint = body.Child("Eye"),
            firePoint = body.Child("Muzzle"),
            enemyLayer = Layers.Defenders,
            detectDistance = ArcherRange,
            bullet = row.Missile!,
            damage = row.Damage,
            shootingRate = row.Rate,
            soundShoot = Sfx.Bow,
            soundShootVolume = 0.25f,
        });
    }

    static void AddThrow(GameObject body, EnemyRow row)
    {
        const float range = ThrowRange;
        body.Get<CheckTargetHelper>().detectDistance = range + 1;
        var @throw = body.Add(new EnemyThrowAttack
        {
            checkPoint = body.Child("Eye"),
            throwPosition = body.Child("Muzzle"),
            targetPlayer = Layers.Defenders,
            radiusDetectPlayer = range,
            _Grenade = row.Missile!,
            damage = row.Damage,
            throwRate = row.Rate,
            addTorque = -400,
            // From the far lane a higher arc would burst in the air above the wall.
            angleThrow = 38,
        });
        // What gets up where it comes down is thrown short, to come down on the road before the wall.
        if (row.Missile is Template<SpawnEnemyProjectile>) (@throw.throwForceMin, @throw.throwForceMax, @throw.numberSpawnInAll) = (190, 215, RaisedByAThrower);
    }
}
