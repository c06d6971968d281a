/*
 * Puts single units on a proving ground and checks how they walk, strike, throw, raise others,
 * freeze and die, along with the pools that their missiles and effects come from. Proving.Send
 * places an enemy by name at a distance and lane, the game is run for a while, and the outcome is
 * read from the units, the scene or the fortress. Strike and Shoot deal damage straight to a unit
 * or by a real arrow, and Footman supplies a soldier for the defence. Wall damage is mostly
 * compared with an earlier reading.
 */
using System.Numerics;
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// xUnit builds a new test object for each case, so every row of a theory opens on a ground of
    /// its own.
    /// </summary>
    readonly PlaytestGame game = Proving.Ground();

    /// <summary>
    /// Taken from the enemy table itself, so an enemy added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Enemies.Rows.Select(row => row.Name)];

    /// <summary>
    /// The health missing from the wall at this moment; the harm done over a stretch of time is the
    /// difference between two readings.
    /// </summary>
    static float WallDamage => TheFortrest.Instance.maxHealth - TheFortrest.Instance.currentHealth;

    [Theory, MemberData(nameof(Names))]
    public void Every_enemy_damages_the_wall_from_the_outer_lanes_and_can_be_killed(string name)
    {
        foreach (int lane in (int[])[0, 4])
        {
            float before = WallDamage;
            var attacker = Proving.Send(name, 5, lane);
            Assert.True(game.RunUntil(() => WallDamage > before, 40), $"lane {lane}");
            Assert.True(attacker.Position.X > -7.3f, "It walked into the wall.");
            // Clears the raised units along with the attacker, so that the second lane is not
            // judged by damage from the first.
            foreach (var unit in Scenes.FindAll<SmartEnemyGrounded>()) unit.Die();
            game.Run(4);
        }

        var victim = Proving.Send(name, 5);
        int deaths = 0;
        victim._OnEnemyDead.Add(() => deaths++);
        game.Step(2);
        // Leaves the victim on its last point of health, to show that it survives until exactly
        // its full health has been taken.
        Strike(victim, victim.health - 1);
        Assert.True(victim.isAlive);
        Strike(victim, 1);
        // Dies once more after the fatal strike; the death listener must still have been called
        // just once.
        victim.Die();
        Assert.Equal(1, deaths);
        Assert.True(game.RunUntil(() => !victim.Exists, 4));
    }

    [Theory]
    [InlineData(0, 0), InlineData(4, 0), InlineData(2, -0.25f), InlineData(2, 0.15f)]
    public void A_walker_stands_on_the_road_of_its_own_lane(int lane, float offset)
    {
        var unit = Proving.Send("ZombieWalker", 5, lane);
        unit.Position += new Vector3(0, offset, 0);
        game.Run(1);
        var touching = unit.controller.collisions;
        Assert.True(touching.below && touching.isGrounedAhead);
        Assert.Equal(Layers.RoadOf(lane), touching.hitBelowObj?.Layer);
        Assert.Equal(Battlefield.LaneHeights[lane], unit.Position.Y, 0.02f);
        Assert.True(unit.Position.X < 4.5f, "It did not walk on.");
    }

    [Fact]
    public void A_bat_keeps_to_the_air()
    {
        var bat = Proving.Send("ZombieBat", 5);
        float height = bat.Position.Y;
        game.Run(1);
        Assert.Equal(height, bat.Position.Y, 0.01f);
        Assert.False(bat.controller.collisions.below);
    }

    [Fact]
    public void A_caller_raises_a_few_walkers_ahead_of_it_on_its_own_road_and_falls_like_any_other()
    {
        const int Lane = 1;
        var caller = Proving.Send("BoneCaller", 3, Lane);
        var call = caller.Get<EnemyCallMinion>();
        // Counts whatever else is alive on the field, which here can only be what the caller
        // raised.
        List<SmartEnemyGrounded> Risen() => [.. Scenes.FindAll<SmartEnemyGrounded>().Where(unit => unit != caller && unit.isAlive)];
        int most = 0;
        for (int second = 0; second < 40; second++)
        {
            game.Run(1);
            most = Math.Max(most, Risen().Count);
            Assert.All(Risen(), unit => Assert.True(unit.Position.X < caller.Position.X, "It rose behind its caller."));
            // Units that are not touching the ground are passed over, since they have no road
            // under them to compare.
            Assert.All(Risen().Where(unit => unit.controller.collisions.below), unit => Assert.Equal(Layers.RoadOf(Lane), unit.controller.collisions.hitBelowObj?.Layer));
        }
        // The highest count must equal the limit, so the test fails both if the caller exceeds it
        // and if it never fills it.
        Assert.Equal(call.numberMinionMax, most);
        Assert.Equal(most, call.numberEnemyLive());
        Assert.True(caller.Position.X < 3, "It stayed where it came in.");

        Strike(caller, caller.health);
        Assert.False(caller.isAlive);
    }

    [Theory]
    [InlineData(0, false, false), InlineData(0.01f, false, true), InlineData(0.01f, true, false)]
    public void A_thrown_skull_raises_a_walker_where_it_comes_down_below_its_throwers_feet_while_there_is_room(
        float below, bool full, bool rises)
    {
        float feet = Battlefield.LaneHeights[Proving.MiddleLane];
        var thrower = Proving.Send("SkeletonThrower", 8).Get<EnemyThrowAttack>();
        // One standing walker is enough to fill the thrower's group.
        if (full) thrower.Risen.Add(Proving.Send("SkeletonRunner", 7));
        // Taken after the thrower and the filler are in place, so that only a unit raised by the
        // skull is left over later.
        var before = Scenes.FindAll<SmartEnemyGrounded>().ToHashSet();

        var skull = EnemyMissiles.BurningSkull.Instantiate(new Vector3(0, feet, 0));
        (skull.Get<Body>().GravityScale, skull.Get<Body>().IsKinematic) = (0, true);
        skull.SetInfo(feet + below, 300, 25);
        skull.RaiseFor(thrower.Risen);
        game.Step(2);
        var risen = Scenes.FindAll<SmartEnemyGrounded>().Except(before).ToList();
        Assert.Equal(rises, risen.Count == 1);
        Assert.Equal(below > 0, !skull.Exists || !skull.GameObject.Active);
        if (!rises) return;
        Assert.Equal(0, risen[0].Position.X, 0.01f);
        // The 300 health and 25 damage given to the skull pass to the walker it raises, which is
        // then counted in the thrower's group.
        Assert.Equal((300, 25f, 1), (risen[0].health, risen[0].Get<EnemyMeleeAttack>().dealDamage, thrower.Risen.Standing));
        Assert.DoesNotContain(risen[0], LevelEnemyManager.Instance.listEnemySpawned);
    }

    [Fact]
    public void A_thrower_throws_its_spent_missile_again_and_it_hits_the_wall_as_a_new_one_would()
    {
        var thrower = Proving.Send("ZombieThrower", -3).Get<EnemyThrowAttack>();
        HashSet<SimpleProjectile> missiles = [];
        var (hits, before) = (0, WallDamage);
        for (int tenth = 0; tenth < 200; tenth++)
        {
            game.Run(0.1f);
            missiles.UnionWith(Scenes.FindAll<SimpleProjectile>().Where(missile => missile.Thrower == thrower));
            // Looks ten times a second for 20 seconds and counts a fall in the wall's health as
            // one hit.
            if (WallDamage > before) (hits, before) = (hits + 1, WallDamage);
        }
        Assert.InRange(hits, 4, int.MaxValue);
        // Each missile must have served about twice or more: with 4 hits, no more than 2 different
        // missiles may have been seen.
        Assert.InRange(missiles.Count, 1, hits / 2);
    }

    [Fact]
    public void A_thrower_that_comes_later_takes_up_a_missile_that_another_put_down()
    {
        var first = Proving.Send("ZombieThrower", -3);
        HashSet<SimpleProjectile> thrown = [];
        Assert.True(game.RunUntil(() =>
        {
            thrown.UnionWith(Scenes.FindAll<SimpleProjectile>());
            // Waits until the first missile seen is put away. The set still holds it, although a
            // search that leaves out hidden objects no longer finds it.
            return thrown.Count > 0 && !thrown.First().GameObject.Active;
        }, 20));
        first.ForceDie();
        // The first thrower is gone before the second arrives, so the missile can't come back by
        // way of its old owner.
        Assert.True(game.RunUntil(() => !first.Exists, 10));

        var second = Proving.Send("ZombieThrower", -3).Get<EnemyThrowAttack>();
        SimpleProjectile? next = null;
        Assert.True(game.RunUntil(() => (next = Scenes.FindAll<SimpleProjectile>().Find(missile => missile.Thrower == second)) is not null, 20));
        Assert.Contains(next!, thrown);
    }

    [Fact]
    public void A_thrower_throws_the_missiles_made_ready_for_the_level_before_it_makes_one()
    {
        EnemyThrowAttack.Stock(EnemyMissiles.Pumpkin, throwers: 1);
        // A second call for the same number of throwers must add nothing, so the stock stays at
        // MissilesEach.
        EnemyThrowAttack.Stock(EnemyMissiles.Pumpkin, throwers: 1);
        var ready = Pumpkins(includeHidden: true);
        Assert.Equal(EnemyThrowAttack.MissilesEach, ready.Count);
        Assert.All(ready, missile => Assert.False(missile.GameObject.Active));

        Proving.Send("ZombieThrower", -3);
        HashSet<SimpleProjectile> thrown = [];
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            game.Step();
            // Looks on every frame, so that even a missile in flight for a short time is caught.
            thrown.UnionWith(Pumpkins());
        }
        Assert.NotEmpty(thrown);
        // Every missile thrown must be one of those made ready; an extra one would fall outside
        // the set.
        Assert.Subset(ready.ToHashSet(), thrown);
    }

    static List<SimpleProjectile> Pumpkins(bool includeHidden = false) =>
        Scenes.FindAll<SimpleProjectile>(includeHidden).FindAll(missile => missile.GameObject.Template == EnemyMissiles.Pumpkin);

    [Fact]
    public void Frozen_units_each_wear_frost_of_their_own_and_a_thawed_ones_frost_goes_to_the_next()
    {
        SharedCopies.Fill(UnitEffects.Frost, 2);
        // Filling again to the same number must leave two copies, not four.
        SharedCopies.Fill(UnitEffects.Frost, 2);
        Assert.Equal(2, Frosts().Count);

        var (one, two) = (Proving.Send("ZombieBrute", 5, 1), Proving.Send("ZombieBrute", 5, 3));
        game.Step(2);
        one.Freeze(1, null);
        two.Freeze(3, null);
        game.Step(2);
        var (first, second) = (WornFrost(one), WornFrost(two));
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);

        // The first freeze lasts 1 second and the second 3, so after 1.5 seconds one unit has
        // thawed and the other is still frozen.
        game.Run(1.5f);
        Assert.Null(WornFrost(one));
        var three = Proving.Send("ZombieBrute", 5, 0);
        game.Step(2);
        three.Freeze(1, null);
        game.Step(2);
        // The third unit must wear the very object that the first gave back, while the second
        // keeps its own.
        Assert.Same(first, WornFrost(three));
        Assert.Same(second, WornFrost(two));
        Assert.Equal(2, Frosts().Count);
    }

    /// <summary>
    /// Finds the frost by way of its sprites, whose shared parent is the copy itself. Distinct
    /// folds the pieces of one copy together, and hidden copies are counted too.
    /// </summary>
    static List<GameObject> Frosts() =>
        [.. Scenes.FindAll<SpriteRenderer>(includeHidden: true).Select(piece => piece.GameObject.Parent).OfType<GameObject>().Where(item => item.Name == "Frost(Clone)").Distinct()];

    /// <summary>
    /// Gives null for a unit without frost and throws if a unit wears two, so each use also checks
    /// that there is just one.
    /// </summary>
    static GameObject? WornFrost(Enemy unit) => Frosts().SingleOrDefault(frost => frost.IsShown && frost.FindInParents<Enemy>() == unit);

    [Fact]
    public void A_skull_thrower_keeps_one_risen_walker_at_a_time_between_itself_and_the_wall()
    {
        var thrower = Proving.Send("SkeletonThrower", 0);
        int most = 0;
        for (int second = 0; second < 30; second++)
        {
            game.Run(1);
            var risen = Scenes.FindAll<SmartEnemyGrounded>().Where(unit => unit != thrower && unit.isAlive).ToList();
            most = Math.Max(most, risen.Count);
            Assert.All(risen, unit => Assert.InRange(unit.Position.X, -6.6f, thrower.Position.X));
            // Fells the risen every tenth second, so that the thrower has room for another and the
            // limit of one is tried more than once.
            if (second % 10 == 9) risen.ForEach(unit => Strike(unit, unit.health));
        }
        Assert.Equal(1, most);
    }

    /// <summary>
    /// However quickly the garrison fells what a raiser raises, its supply runs out and it stands alone within reach. A caller
    /// stops calling at the wall, so its share is cut below what it calls on its way in; a lich is struck to shed its remains.
    /// </summary>
    [Theory]
    [InlineData("SkeletonThrower", 0, 2), InlineData("BoneCaller", 6, 1), InlineData("BoneLich", 4, 12)]
    public void A_raiser_raises_only_its_share_in_a_battle(string raiser, float x, int share)
    {
        var caster = Proving.Send(raiser, x);
        // Struck by the test up to 360 times, the caster needs health enough to outlast the whole
        // run.
        caster.health = caster.currentHealth = 1_000_000;
        if (raiser == "BoneCaller") caster.GameObject.Find<EnemyCallMinion>()!.numberMinionInAll = share;
        var raised = new HashSet<SmartEnemyGrounded>();
        // 360 looks a quarter of a second apart make 90 seconds of battle.
        for (int step = 0; step < 360; step++)
        {
            game.Run(0.25f);
            if (raiser == "BoneLich") Strike(caster, 1);
            // Add is true just the first time a unit is met, so the filter also does the counting,
            // and each raised unit is struck once.
            foreach (var unit in Scenes.FindAll<SmartEnemyGrounded>().Where(unit => unit != caster && unit.isAlive && raised.Add(unit))) Strike(unit, unit.health);
        }
        Assert.Equal(share, raised.Count);
        Assert.True(caster.isAlive);
    }

    [Fact]
    public void A_walker_does_the_same_harm_at_any_frame_rate()
    {
        float[] harm = [.. ((int[])[30, 60, 144]).Select(rate =>
        {
            game.FrameSeconds = 1f / rate;
            float before = WallDamage;
            var unit = Proving.Send("ZombieWalker", 0);
            var melee = unit.Get<EnemyMeleeAttack>();
            (melee.dealDamage, melee.criticalPercent) = (5, 0);
            game.Run(30);
            // Killed after its 30 seconds, so that the next frame rate is measured with a single
            // walker on the field.
            unit.ForceDie();
            return WallDamage - before;
        })];
        // The rates may differ by a single blow at the most. At 60 frames a second the harm must
        // come from 14 to 18 blows.
        Assert.InRange(harm.Max() - harm.Min(), 0, 5);
        Assert.InRange(harm[1], 70, 90);
    }

    [Fact]
    public void A_boss_goes_back_to_its_own_damage_after_each_heavy_blow()
    {
        var melee = Proving.Send("GraveWarden", -5).Get<EnemyMeleeAttack>();
        float plain = melee.dealDamage;
        // Goes round twice, because damage that was not restored, or was doubled again from the
        // raised value, would show on the second blow.
        for (int blow = 0; blow < 2; blow++)
        {
            Assert.True(game.RunUntil(() => melee.dealDamage == 2 * plain, 15));
            Assert.True(game.RunUntil(() => melee.dealDamage == plain, 3));
        }
    }

    [Fact]
    public void A_soldier_takes_the_blows_until_he_falls_and_fights_again_when_revived()
    {
        // Stands between the orc and the wall, so the orc meets him first.
        var soldier = Footman.Instantiate(new Vector3(-5.6f, Battlefield.LaneHeights[Proving.MiddleLane], 0));
        var orc = Proving.Send("OrcBrute", -3);
        Assert.True(game.RunUntil(() => soldier.isDead, 15));
        // The wall is still whole when he falls, and must be reached afterwards although his body
        // lies in the way.
        Assert.Equal(0, WallDamage);
        Assert.True(game.RunUntil(() => WallDamage > 0, 15), "The body shielded the wall.");

        soldier.ResurrectSoldiers();
        Assert.True(game.RunUntil(() => soldier.isAlive, 2));
        orc.ForceDie();
        var next = Proving.Send("ZombieWalker", -3);
        // The revived soldier is the only defender on the ground, so harm to the new walker shows
        // that he fights again.
        Assert.True(game.RunUntil(() => next.currentHealth < next.health, 10));
    }

    [Theory]
    [InlineData(1, 0, 100, 2), InlineData(0, 1, 104, 2), InlineData(2, 3, 127, 4), InlineData(3, 0, 132, 4), InlineData(6, 0, 201, 5)]
    public void A_soldiers_health_and_company_grow_with_his_levels(int evolution, int upgrade, int health, int company)
    {
        // Both levels are stored before the soldier is made, as his health and company are read at
        // once, without a frame in between.
        GlobalValue.SetEvolutionLevel("Footman", evolution);
        GlobalValue.SetCharacterCurrentUpgrade("Footman", upgrade);
        var soldier = Footman.Instantiate();
        Assert.Equal((health, company), (soldier.health, soldier.soldiersCount));
    }

    [Fact]
    public void A_long_fight_leaves_nothing_behind()
    {
        (int Objects, int Listeners) AfterARound()
        {
            // Sends one of each enemy, dealt out over the five lanes in turn.
            var army = Enemies.Rows.Select((row, i) => Proving.Send(row.Name, -2, i % 5)).ToList();
            for (int volley = 0; volley < 20; volley++)
            {
                Shoot(new(-6, 8.7f), new(20, volley - 10), multiplier: 1);
                game.Run(0.5f);
            }
            // Gives two of the units a lasting effect, so that they die with it still on them and
            // its leftovers would be counted.
            army[0].Burning(999, null);
            army[1].Poison(5, 30, null);
            // Sweeps three times, since a fallen unit can leave others behind that have to be
            // struck as well.
            for (int sweep = 0; sweep < 3; sweep++)
            {
                foreach (var unit in Scenes.FindAll<SmartEnemyGrounded>()) Strike(unit, 1e6f);
                game.Run(3);
            }
            // A pooled arrow joins the listeners when it first flies, and there are only so many of those.
            return (Scenes.Objects(includeHidden: true).Count(), GameManager.Instance.listeners.Count(listener => listener is Enemy));
        }

        var first = AfterARound();
        // The first round fills the pools, so it is the second that must add nothing, neither
        // objects nor listeners.
        Assert.Equal(first, AfterARound());
        Assert.Equal(0, first.Listeners);
    }

    [Fact]
    public void A_critical_arrow_hits_only_the_first_enemy_in_its_way_and_says_so()
    {
        var (front, back) = (Proving.Send("OrcBrute", 0), Proving.Send("OrcBrute", 1.5f));
        // At 30 frames a second the arrow covers 90 / 30 = 3 units in a frame, more than the 1.5
        // between the orcs, so it must still be stopped by the nearer one.
        game.FrameSeconds = 1f / 30;
        var arrow = Shoot(new(-5, front.Position.Y + 0.6f), new(90, 0), multiplier: 2);
        game.Run(0.2f);

        int damage = front.health - front.currentHealth;
        // The arrow is set up with 30 and 50 and doubled; the range runs from twice 30 to twice
        // 49.
        Assert.InRange(damage, 60, 98);
        Assert.Equal(back.health, back.currentHealth);
        Assert.True(game.Sees("CRIT!") && game.Sees($"{damage}"));
        Assert.False(arrow.Exists);
    }

    [Fact]
    public void The_pool_hands_its_oldest_copy_out_again()
    {
        Template few = new("Few", () => new GameObject()), none = new("None", () => new GameObject());
        SpawnSystemHelper.PreloadObject(few, 3);
        SpawnSystemHelper.PreloadObject(none, 0);
        // Asks four times of a pool of three, so the fourth answer has to be the first copy again.
        var copies = Enumerable.Range(0, 4).Select(_ => SpawnSystemHelper.GetNextObject(few)).ToList();
        Assert.Equal(3, copies.Distinct().Count());
        Assert.Same(copies[0], copies[3]);
        // A pool filled with nothing gives null and makes no new copy.
        Assert.Null(SpawnSystemHelper.GetNextObject(none));
    }

    [Fact]
    public void A_pooled_copy_of_an_effect_that_alone_goes_for_good_only_hides_when_spent_and_shows_again()
    {
        SpawnSystemHelper.PreloadObject(UnitEffects.Bones, 1);
        SpawnSystemHelper.Show(UnitEffects.Bones, Vector3.Zero);
        // The pool holds one copy, so this is the one just shown; it is fetched without being
        // switched on, or the check of Active would prove nothing.
        var copy = SpawnSystemHelper.GetNextObject(UnitEffects.Bones, activateObject: false)!;
        Assert.True(copy.Active && ParticleSystem.IsAlive(copy));

        game.Run(2);
        // The spent effect must be hidden but not destroyed, or the pool would hold a dead copy
        // and the next Show could not use it.
        Assert.True(copy.Exists);
        Assert.False(copy.Active);
        SpawnSystemHelper.Show(UnitEffects.Bones, new(1, 2, 0));
        Assert.True(copy.Active && ParticleSystem.IsAlive(copy));
        Assert.Equal(new(1, 2, 0), copy.Position);
    }

    [Fact]
    public void A_blow_lands_on_all_it_reaches_though_a_target_struck_makes_another_unit_look_around()
    {
        var (orc, far) = (Proving.Send("OrcBrute", 5), Proving.Send("OrcBrute", 15));
        // Steps first, so that the new units have been through a frame before the blow is dealt by
        // hand.
        game.Step(2);
        var (melee, other) = (orc.Get<EnemyMeleeAttack>(), far.Get<EnemyMeleeAttack>());
        // Lets one blow reach three targets, the number stacked at its check point below.
        melee.maxTargetPerHit = 3;
        var place = melee.checkPoint.Position;
        var targets = new Template<Looker>("Target", _ => new GameObject().OnLayer(Layers.Player).With(new BoxCollider { Size = new(0.2f, 0.2f) }));
        var struck = Enumerable.Range(0, 3).Select(i => targets.Instantiate(place + new Vector3(0, 0.2f * i, 0))).ToList();
        // Each target will make the distant orc look for foes while the first orc's blow is still
        // being dealt.
        struck.ForEach(target => target.other = other);
        game.Step();

        melee.Check4Hit();
        // Exactly one blow each: if the two orcs shared one list of hits, the search started
        // inside the blow would replace the targets still to be struck.
        Assert.All(struck, target => Assert.Equal(1, target.blows));
        // The distant orc has nobody in reach, so its search comes back empty in the middle of the
        // other's blow.
        Assert.True(struck[0].sawNothing);
    }

    /// <summary>A target that sets another unit looking for foes whenever it is struck.</summary>
    sealed class Looker : Component, ICanTakeDamage
    {
        /// <summary>
        /// Set by the test after the target is made, and needed before the first blow, as
        /// TakeDamage uses it without a check.
        /// </summary>
        public EnemyMeleeAttack other = null!;
        public int blows;
        public bool sawNothing;

        public void TakeDamage(
            float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
            BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE)
        {
            blows++;
            // Holds the result of the latest blow, overwriting that of the one before.
            sawNothing = !other.CheckPlayer();
        }
    }

    /// <summary>
    /// A support soldier who can be revived and, with no walking speed, holds his place. His ID has
    /// to match the name under which the tests store his evolution and upgrade levels.
    /// </summary>
    static readonly Template<SmartEnemyGrounded> Footman = new("Footman", unit =>
    {
        (unit.isSuppurt, unit.Resurecteble, unit.attackType, unit.walkSpeed, unit.MaxSoldiersCount) = (true, true, ATTACKTYPE.MELEE, 0, 5);
        var body = UnitBody.Ground(unit, "figures/supports/footman");
        unit.upgradedCharacterID = body.Add(new UpgradedCharacterParameter { ID = "Footman" });
        UnitBody.AddMelee(unit, body, 10, 1);
        return body;
    });

    /// <summary>
    /// Deals damage at the unit's own position, with no force and nobody to blame for it, so
    /// nothing but the amount should matter.
    /// </summary>
    static void Strike(Enemy unit, float damage) => unit.TakeDamage(damage, default, unit.Position.XY, null);

    static ArrowProjectile Shoot(Vector2 from, Vector2 velocity, int multiplier)
    {
        var arrow = new Template<ArrowProjectile>("Arrow", _ => new GameObject().With(new Body())).Instantiate(from.WithZ());
        // Set before Init launches the arrow, so that it looks for enemies from the start of its
        // flight.
        arrow.LayerCollision = Layers.Enemies;
        arrow.Init(30, 50, velocity, 0, multiplier, null, WEAPON_EFFECT.NONE, new(-1, -1));
        return arrow;
    }
}
