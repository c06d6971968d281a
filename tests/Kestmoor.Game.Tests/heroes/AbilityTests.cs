/*
 * Casts the units' abilities in simulated battles and checks their cost, harm, cooldown, position
 * and cleaning up. AbilityTrial sets up one unit against a crowd and performs the cast, while the
 * tests move time on through its Game and read the scene. Two theories run over the whole roster;
 * the others pick units whose abilities behave in a special way. Some effects last only briefly,
 * so those tests watch through the Stepped event instead of looking once at the end. The last test
 * covers the reuse of effect objects in AbilitySpinePlayer.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class AbilityTests
{
    /// <summary>
    /// Taken from the roster, so a unit added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Units => [.. Roster.All.Select(unit => unit.Id)];

    /// <summary>
    /// Hidden objects are not found by this search, so an effect that was put away for reuse counts
    /// as gone.
    /// </summary>
    static bool NothingIsLeft() => Scenes.Find<AbilitySpinePlayer>() is null && Scenes.Find<AbilityZone>() is null;

    /// <summary>
    /// The same battle is played twice, with and without the cast, and the damage must differ by
    /// more than 30 per cent: 100 without it demands over 130 with it.
    /// </summary>
    [Theory, MemberData(nameof(Units))]
    public void A_cast_by_pointer_is_paid_for_hurts_cools_down_and_leaves_nothing_behind(string id)
    {
        int Play(bool cast)
        {
            var trial = new AbilityTrial(Roster.Unit(id));
            var fort = TheFortrest.Instance;
            // A support is dropped in both battles, so its mere presence adds to both totals and
            // the difference comes from the cast.
            if (trial.IsSupport) trial.Drop();
            if (cast)
            {
                if (!trial.IsSupport) trial.Cast();
                int cost = trial.IsSupport ? BuyCharacterBtn._ins!.manaCost : PlaytestGame.CardOf(id).currentHero.Ability.manaCost;
                // Mana may have grown back since it was paid, so the amount missing may lie a
                // little below the cost; a support is allowed down to half. The support's check
                // comes before its cast because its mana is spent on the drop.
                Assert.InRange(fort.maxMana - fort.currentMana, trial.IsSupport ? cost / 2 : cost - 2, cost);
                if (trial.IsSupport) trial.Cast();
            }
            double until = Time.Now + 9;
            Assert.True(trial.Game.RunUntil(() => Time.Now >= until, 20));
            // Read before the crowd is killed below, so that the forced deaths cannot count as
            // damage.
            int damage = trial.DamageDone;
            if (!cast) return damage;

            Assert.True(trial.IsSupport ? BuyCharacterBtn._ins!.isInCooldown : PlaytestGame.CardOf(id).isInCooldown);
            // Whatever a cast does to the speed of time must be undone by now.
            Assert.Equal((1, GameTime.NormalSpeed), (Time.Scale, IncreaseGameSpeed.gameTime));
            trial.Crowd.ForEach(enemy => enemy.ForceDie());
            Assert.True(trial.Game.RunUntil(NothingIsLeft, 2));
            // A highest damage other than the template's plus 5 would mean that a boost had
            // outlived the ability.
            Assert.All(Scenes.FindAll<Player_Archer>(), unit => Assert.Equal(unit.upgradedCharacterID!.Damage + 5, unit.damageMax));
            return damage;
        }

        int without = Play(cast: false), with = Play(cast: true);

        // Aetherantler is excused from the comparison of damage only; the checks on cost, cooldown
        // and cleaning up still apply.
        if (id != "Aetherantler") Assert.True(with > without * 1.3f, $"{with} damage with the cast, {without} without");
    }

    [Theory, MemberData(nameof(Units))]
    public void The_idle_battle_casts_it_where_the_idle_battle_is(string id)
    {
        var game = TestGame.AtHome(() =>
        {
            Players.AfterLevel(12);
            Players.Only(Roster.Unit(id));
        });
        bool cast = false;
        // Looks after each step, so an effect that starts in the wrong place fails at once, even
        // if it would be gone soon after.
        game.Stepped += () =>
        {
            foreach (var effect in Scenes.FindAll<AbilityZone>().Concat<Component>(Scenes.FindAll<AbilitySpinePlayer>()))
            {
                Assert.True(Vector2.Distance(effect.Position.XY, Battlefield.IdleOffset + new Vector2(0, 8)) < 20, $"{effect} is at {effect.Position}");
                cast = true;
            }
            // Abilities that show neither a zone nor a spine effect are recognised by flags on the
            // unit. The turret flag must belong to the unit under test, or another turret would
            // satisfy it.
            cast |= Scenes.FindAll<Player_Archer>().Exists(unit => unit.jaxAbilityisActive || unit.shadowHawkAbilityisActive
                || (unit.isTurretAbilityActive && unit.upgradedCharacterID!.ID == id));
        };

        Assert.True(game.RunUntil(() => cast, 200));
        // The handler is still attached, so effects that appear later in the same cast have their
        // positions checked too.
        game.Run(4);
    }

    [Fact]
    public void A_kunai_barrage_with_nobody_to_throw_at_leaves_nothing_behind()
    {
        var trial = new AbilityTrial(Roster.Unit("Nezuko"));
        trial.Cast();
        trial.Crowd.ForEach(enemy => enemy.ForceDie());
        trial.Game.Run(4);

        Assert.True(NothingIsLeft());
    }

    /// <summary>A seeking bullet that finds nobody in reach does not move; the ability's own timer takes it away.</summary>
    [Theory]
    [InlineData("Frostfire"), InlineData("Celestria")]
    public void A_seeking_bullet_with_nobody_to_fly_at_stays_put_until_its_ability_takes_it_away(string id)
    {
        var trial = new AbilityTrial(Roster.Unit(id));
        trial.Cast();
        trial.Crowd.ForEach(enemy => enemy.ForceDie());
        trial.Game.Run(1);
        var bullet = Scenes.Find<PathSeek>();
        Assert.NotNull(bullet);
        // The position is taken one second after the crowd died. The bullet must still be there at
        // four seconds and gone at nine.
        var letGo = bullet.Position;

        trial.Game.Run(3);
        Assert.True(bullet.Exists);
        Assert.Equal(letGo, bullet.Position);
        trial.Game.Run(5);
        Assert.True(NothingIsLeft());
    }

    /// <summary>Each of these comes through the zone that the ability leaves, and through nothing else.</summary>
    [Theory]
    [InlineData("Zephyr", "isFreezing"), InlineData("Grandsir", "isLighting"), InlineData("Rigby", "isLighting"), InlineData("Nezuko", "isPoisoning")]
    public void An_ability_zone_freezes_strikes_or_poisons_what_it_hits(string id, string effect)
    {
        var trial = new AbilityTrial(Roster.Unit(id));
        int affected = 0;
        // Keeps the highest count seen, as the effect may have worn off by the end. Exists is
        // asked first so that enemies already removed are not examined.
        trial.Game.Stepped += () => affected = Math.Max(affected, trial.Crowd.Count(enemy => enemy.Exists && enemy.anim.GetBool(effect)));
        trial.Cast();
        trial.Game.Run(6);
        Assert.True(affected > 0, $"nobody was {effect}");
    }

    [Fact]
    public void The_bomber_flies_on_past_the_target_and_takes_itself_away()
    {
        var trial = new AbilityTrial(Roster.Unit("Zadak"));
        trial.Cast();
        GameObject? aircraft = null;
        Assert.True(trial.Game.RunUntil(() => (aircraft = Scenes.FindObject("Gyrocopter(Clone)")) is not null, 3));
        float start = aircraft!.Position.X;
        // Only the long flight shows: the aircraft never turns back towards the short one's end, behind the target.
        for (int step = 0; step < 8; step++)
        {
            trial.Game.Run(0.25f);
            Assert.True(aircraft.Position.X > start);
            start = aircraft.Position.X;
        }
        trial.Game.Run(5);
        Assert.False(aircraft.Exists);
    }

    [Fact]
    public void Doubled_damage_neither_stacks_nor_outlasts_the_level()
    {
        var trial = new AbilityTrial(Roster.Turrets[0]);
        var turret = Scenes.Find<Player_Archer>()!;
        int plain = turret.damageMax;

        turret.SkillAnimation(default);
        turret.SkillAnimation(default);
        // Two calls still give twice the plain damage, not four times. Stopping the animations,
        // followed by one step, has to bring back the plain value.
        Assert.Equal(2 * plain, turret.damageMax);
        GameManager.Instance.StopAnimations();
        trial.Game.Step();

        Assert.Equal(plain, turret.damageMax);
    }

    [Fact]
    public void An_effect_that_has_played_is_shown_again_where_it_is_asked_for_and_lives_its_whole_life_again()
    {
        var game = TestGame.InBattle();
        // A bare effect with a half-second clip, so that the test depends on no unit's artwork.
        var spark = new Template<AbilitySpinePlayer>("Spark", effect =>
            new GameObject().With(new AutoDestroy()).With(new TrackPlayer(new Clip("play", 0.5f)), out effect.skeletonAnimation));
        GameObject Shown() => Assert.Single(Scenes.FindAll<AbilitySpinePlayer>(), effect => effect.GameObject.Name == "Spark(Clone)").GameObject;

        // Show returns how long the effect lives, and the waits below are measured against that.
        float life = AbilitySpinePlayer.Show(spark, new Vector3(1, 2, 0));
        var first = Shown();
        game.Run(life + 0.1f);
        Assert.False(first.Active);

        AbilitySpinePlayer.Show(spark, new Vector3(3, 4, 0));
        Assert.Same(first, Shown());
        Assert.Equal(new Vector2(3, 4), first.Position.XY);
        // Stops 0.1 seconds short of the end, which proves that the reused object started its life
        // afresh and leaves it playing for the next request.
        game.Run(life - 0.1f);
        Assert.True(first.Active);
        // Another asked for while it plays is one of its own.
        AbilitySpinePlayer.Show(spark, Vector3.Zero);
        Assert.Equal(2, Scenes.FindAll<AbilitySpinePlayer>().Count(effect => effect.GameObject.Name == "Spark(Clone)"));
        game.Run(life + 0.1f);
        Assert.Null(Scenes.Find<AbilitySpinePlayer>());

        // One put away in this frame still holds its places in the frame's steps, where a new one would come last.
        AbilitySpinePlayer.Show(spark, Vector3.Zero);
        var put = Shown();
        put.Active = false;
        AbilitySpinePlayer.Show(spark, Vector3.Zero);
        Assert.NotSame(put, Shown());
    }
}
