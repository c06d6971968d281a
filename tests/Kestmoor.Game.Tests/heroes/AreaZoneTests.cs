/*
 * Each test opens the workbench with Bench, puts enemies on the road with StandingIn, starts a
 * zone with Pick and reads the harm from the enemies' health. Bench first clears the road of
 * whatever else could hurt or be hurt, so that health lost can be put down to the zone. Offered
 * gives the zone at work, whose Active flag tells whether it is still running. Enemies are placed
 * and stepped before the zone starts when the test is about those already inside it.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

/// <summary>Every kind of area zone, tried on the developer's workbench on the road of the idle battle behind the home screen.</summary>
public sealed class AreaZoneTests
{
    /// <summary>
    /// Far more than a zone takes away, so the enemy survives and its lost health can be counted
    /// exactly.
    /// </summary>
    const int Health = 1_000_000;

    /// <summary>The first zone that the workbench offers, on the road in front of the wall.</summary>
    static readonly Vector2 FirstZone = Battlefield.IdleOffset + new Vector2(-5.2f, 8.35f);

    /// <summary>
    /// Hidden zones are included because a zone that has finished is inactive, and the tests still
    /// have to read it then.
    /// </summary>
    static AffectZone Offered => Scenes.FindAll<AffectZone>(includeHidden: true).First();

    /// <summary>The workbench open over a road that nobody else walks or shoots along.</summary>
    static TestGame Bench()
    {
        var game = TestGame.AtHome(developer: true);
        // The spawner and the random abilities are switched off before the field is cleared, or
        // they could fill it again. The archers are only hidden, which is enough to stop their
        // shooting.
        Scenes.Find<IdlEnemy>()!.Enabled = false;
        Scenes.Find<DoRandomAbility>()!.Enabled = false;
        foreach (var unit in Scenes.FindAll<Enemy>()) unit.GameObject.Destroy();
        foreach (var unit in Scenes.FindAll<Player_Archer>()) unit.GameObject.Active = false;
        game.Tap("DeveloperBtn");
        game.Tap("Effects");
        return game;
    }

    static Enemy StandingIn(Vector2 place)
    {
        var enemy = Enemies.Named("OrcBrute").Instantiate(place.WithZ()).Get<Enemy>();
        (enemy.health, enemy.walkSpeed) = (Health, 0);
        return enemy;
    }

    /// <summary>
    /// The workbench button carries the name of the enum member, so renaming a member also changes
    /// what has to be tapped. The step lets the choice take effect before the field is clicked.
    /// </summary>
    static void Pick(TestGame game, AffectZoneType kind)
    {
        game.Tap(kind.ToString());
        game.Step();
        game.ClickField(FirstZone);
    }

    /// <summary>What a zone of each kind has done to an enemy that stood in it from the start, and whether it is still at work.</summary>
    /// <param name="hits">How many of the kind's own hits the enemy took.</param>
    [Theory]
    [InlineData(AffectZoneType.IceWall, 1, 1, ENEMYEFFECT.FREEZE, false)]
    [InlineData(AffectZoneType.ColdArrow, 1.5f, 1, ENEMYEFFECT.NONE, false)]
    [InlineData(AffectZoneType.bombCannon, 2.5f, 1, ENEMYEFFECT.NONE, false)]
    [InlineData(AffectZoneType.orbSeek, 1.5f, 1, ENEMYEFFECT.NONE, false)]
    [InlineData(AffectZoneType.Dynamite, 5, 0, ENEMYEFFECT.NONE, true)]
    [InlineData(AffectZoneType.Lighting, 3.5f, 3, ENEMYEFFECT.NONE, false)]
    [InlineData(AffectZoneType.Frozen, 1, 1, ENEMYEFFECT.FREEZE, false)]
    [InlineData(AffectZoneType.Poison, 1.5f, 0, ENEMYEFFECT.POISON, true)]
    [InlineData(AffectZoneType.BigLightning, 1, 1, ENEMYEFFECT.NONE, false)]
    [InlineData(AffectZoneType.BigFrozen, 1, 1, ENEMYEFFECT.FREEZE, false)]
    public void Each_kind_acts_on_those_inside_as_its_kind_says(AffectZoneType kind, float seconds, int hits, ENEMYEFFECT effect, bool working)
    {
        var game = Bench();
        var enemy = StandingIn(FirstZone);
        // Lets the enemy settle on the road first, so that it is inside when the zone begins and
        // does not count as walking in.
        game.Step(2);
        Pick(game, kind);
        game.Run(seconds);
        var manager = AffectZoneManager.Instance;
        // The damage lives in different places: in the manager for lightning and frost, on the
        // orb's own template for the seeking orb, and in the offered zone's skill for the rest.
        float hit = kind switch
        {
            AffectZoneType.Lighting => manager.lightingDamage,
            AffectZoneType.Frozen => manager.frozenDamage,
            AffectZoneType.orbSeek => manager.orbSeek!.PrototypeObject.Get<AbilityZone>().damage,
            _ => Offered.skillInfo.damage,
        };

        int lost = Health - enemy.currentHealth;
        // A poison does its harm by the second, after the first, the zone's hits being none of its own.
        if (kind == AffectZoneType.Poison) Assert.InRange(lost, 1, (int)manager.poisonDamage);
        else Assert.Equal((int)hit * hits, lost);
        // Checks the state at the chosen second. Dynamite, for example, has hurt nobody after 5
        // seconds but is still at work.
        Assert.Equal((effect, working), (enemy.enemyEffect, Offered.GameObject.Active));
    }

    [Fact]
    public void A_shockwave_hurts_who_walks_in_once_for_each_entry_and_spares_who_stood_there()
    {
        var game = Bench();
        var standing = StandingIn(FirstZone);
        game.Step(2);
        Pick(game, AffectZoneType.Shockwave);
        // The zone is already running when the walker appears three units to the side; at speed 3
        // it can cover that distance within the second that follows.
        game.Run(0.2f);
        var outside = new Vector3(FirstZone.X + 3, Battlefield.IdleOffset.Y + Battlefield.LaneHeights[1], 0);
        var walker = StandingIn(outside.XY);
        walker.walkSpeed = 3;
        game.Run(1);
        int damage = (int)Offered.skillInfo.damage;
        Assert.Equal((0, damage), (Health - standing.currentHealth, Health - walker.currentHealth));

        // Putting the walker back outside makes it enter a second time, so its total becomes twice
        // the damage. Staying inside must not add to it.
        walker.Position = outside;
        game.Run(1);
        Assert.Equal(2 * damage, Health - walker.currentHealth);
        game.Run(1.5f);
        Assert.False(Offered.GameObject.Active);
    }

    [Theory]
    [InlineData(AffectZoneType.IceWall), InlineData(AffectZoneType.Frozen)]
    public void A_freezing_zone_takes_those_inside_one_after_another(AffectZoneType kind)
    {
        var game = Bench();
        // The two stand one unit to either side of the centre, both within the zone.
        Enemy[] inside = [StandingIn(FirstZone - Vector2.UnitX), StandingIn(FirstZone + Vector2.UnitX)];
        game.Step(2);
        Pick(game, kind);
        Assert.True(game.RunUntil(() => inside.Any(enemy => enemy.enemyEffect == ENEMYEFFECT.FREEZE), 1));
        // At the first moment that anyone is frozen, exactly one enemy may be; a quarter of a
        // second later both must be.
        Assert.Single(inside, enemy => enemy.enemyEffect == ENEMYEFFECT.FREEZE);
        game.Run(0.25f);
        Assert.All(inside, enemy => Assert.Equal(ENEMYEFFECT.FREEZE, enemy.enemyEffect));
    }

    [Theory]
    [InlineData(AffectZoneType.ColdArrow), InlineData(AffectZoneType.Shockwave), InlineData(AffectZoneType.IceWall)]
    public void An_empty_zone_still_closes_and_stops(AffectZoneType kind)
    {
        var game = Bench();
        Pick(game, kind);
        game.Run(3.5f);
        // The manager's flag has to drop together with the zone, even though nobody was there to
        // be hit.
        Assert.False(Offered.GameObject.Active || AffectZoneManager.Instance.isAffectZoneWorking);
        game.Tap("Close");
        game.Step();
        // Closing the workbench removes the zones altogether, hidden ones included, which shows
        // once a step has passed.
        Assert.Empty(Scenes.FindAll<AffectZone>(includeHidden: true));
    }

    [Fact]
    public void A_seeking_orb_with_nobody_in_reach_stays_where_it_was_let_go()
    {
        var game = Bench();
        Pick(game, AffectZoneType.orbSeek);
        game.Run(0.2f);
        // With no target the orb must not drift, so its position is compared both over time and
        // with the point that was clicked.
        var orb = Scenes.Find<PathSeek>()!;
        var start = orb.Position;
        game.Run(2);
        Assert.Equal(start, orb.Position);
        Assert.Equal(FirstZone, start.XY);
    }
}
