/*
 * Steps battles frame by frame to see how heroes and turrets shoot. Enemies get far more health
 * than the shots can take, so each fall in health can be counted as a hit. Arrows and crackle
 * zones are used again after they are spent, so the tests remember which ones were down or shown
 * and count the changes, not the objects. The last test goes through the whole roster and checks
 * where each unit stands and that it does damage.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class ShootingTests
{
    /// <summary>
    /// Large enough that the target outlives the shooting and can go on being hit.
    /// </summary>
    const int Sturdy = 1_000_000;

    /// <summary>
    /// The values below SlotCount are hero slots, and SlotCount itself stands for the turret.
    /// </summary>
    public static TheoryData<int> Stands => [.. Enumerable.Range(0, HeroDockManager.SlotCount + 1)];

    [Theory, MemberData(nameof(Stands))]
    public void Nine_arrows_in_ten_hit_a_lone_enemy_on_its_way_down_any_lane(int stand)
    {
        bool turret = stand == HeroDockManager.SlotCount;
        int allHits = 0, allLanded = 0;
        // Six battles for each stand: a walker in each of the five lanes, then a bat.
        foreach (var (enemy, lane) in Enumerable.Range(0, 5).Select(lane => ("ZombieWalker", lane)).Append(("ZombieBat", 0)))
        {
            // Empty names fill the slots before hers, so a stand of 2 gives two blanks and puts
            // Maria in the third slot.
            var game = TestGame.InBattle(progress: () => Players.Fielding(turret ? [] : [.. Enumerable.Repeat("", stand), "Maria"]));
            CharacterManager.Instance.CurrentTurret.Active = turret;
            TheFortrest.Instance.takeDamageOff = true;
            var target = Proving.Send(enemy, 6.5f, lane);
            target.health = Sturdy;
            // A spent arrow is loosed again, so each flight counts once, when it lands.
            HashSet<ArrowProjectile> down = [];
            int hits = 0, health = Sturdy, landed = 0;
            game.Step(2);
            // At most 1080 frames, which is 18 seconds at 60 a second, and fewer if the target
            // dies or is removed.
            for (int frame = 0; frame < 18 * 60 && target is { Exists: true, isAlive: true }; frame++)
            {
                game.Step();
                foreach (var arrow in Scenes.FindAll<ArrowProjectile>())
                    if (!arrow.HasLanded) down.Remove(arrow);
                    else if (down.Add(arrow)) landed++;
                if (target.currentHealth < health) (hits, health) = (hits + 1, target.currentHealth);
            }

            // Each battle needs four landings and may have one miss, which leaves room for an
            // arrow that lands wide.
            Assert.True(landed >= 4 && hits >= landed - 1, $"{hits} of {landed} hit the {enemy} in lane {lane}");
            (allHits, allLanded) = (allHits + hits, allLanded + landed);
        }
        // Stricter than one miss a battle: with 30 landings over the six battles, at least 27 must
        // hit.
        Assert.True(allHits >= 0.9f * allLanded);
    }

    [Fact]
    public void A_spent_arrow_is_loosed_again_from_the_bow_with_nothing_left_of_its_last_flight()
    {
        var game = TestGame.InBattle(progress: () => Players.Fielding(["Maria"]));
        CharacterManager.Instance.CurrentTurret.Active = false;
        TheFortrest.Instance.takeDamageOff = true;
        var target = Proving.Send("ZombieWalker", 6.5f);
        target.health = target.currentHealth = Sturdy;
        var hero = Assert.Single(Scenes.FindAll<Player_Archer>());
        HashSet<ArrowProjectile> seen = [], down = [];
        int again = 0, hits = 0, landed = 0, health = Sturdy;
        for (int frame = 0; frame < 12 * 60; frame++)
        {
            game.Step();
            foreach (var arrow in Scenes.FindAll<ArrowProjectile>())
            {
                seen.Add(arrow);
                if (arrow.HasLanded)
                {
                    if (down.Add(arrow)) landed++;
                    continue;
                }
                // Remove succeeds only for an arrow that had landed before, so an arrow on its
                // first flight is passed over.
                if (!down.Remove(arrow)) continue;
                // It stuck in the enemy and lay still when it landed: loosed again, it flies free from the bow.
                again++;
                Assert.Null(arrow.GameObject.Parent);
                Assert.False(arrow.Get<Body>().IsKinematic);
                Assert.InRange(Vector2.Distance(arrow.Position.XY, hero.firePostion.Position.XY), 0, 1.5f);
            }
            if (target.currentHealth < health) (hits, health) = (hits + 1, target.currentHealth);
        }
        Assert.InRange(again, 4, int.MaxValue);
        // If each shot made a new arrow, there would be as many arrows as landings. Ten landings
        // may use five arrows at most.
        Assert.InRange(seen.Count, 1, landed / 2);
        Assert.True(hits >= landed - 1, $"{hits} of {landed}");
    }

    [Fact]
    public void Zephyrs_crackle_is_shown_again_for_later_shots_and_hurts_as_the_hero_stands_now()
    {
        var game = TestGame.InBattle(progress: () => Players.Fielding(["Zephyr"]));
        CharacterManager.Instance.CurrentTurret.Active = false;
        TheFortrest.Instance.takeDamageOff = true;
        foreach (float distance in (float[])[6, 6.4f]) Proving.Send("ZombieWalker", distance).health = Sturdy;
        // A quarter of the hero's damage at her current upgrade, in whole numbers. It is worked
        // out anew at each call, so it follows the upgrade made halfway.
        static int Strength() => Heroes.Find("Zephyr")!.Prototype.upgradedCharacterID!.Damage / 4;
        HashSet<AbilityZone> seen = [], shown = [];
        int appeared = 0, weaker = Strength();
        for (int frame = 0; frame < 16 * 60; frame++)
        {
            // Halfway through the 960 frames the hero gains five upgrade levels, so zones already
            // used must come back with the new strength.
            if (frame == 8 * 60) GlobalValue.SetCharacterCurrentUpgrade("Zephyr", GlobalValue.GetCharacterCurrentUpgrade("Zephyr") + 5);
            game.Step();
            var now = Scenes.FindAll<AbilityZone>().Where(zone => zone.GameObject.Name.StartsWith("Crackle", StringComparison.Ordinal)).ToHashSet();
            // Only zones that were not showing in the frame before are taken, so a showing that
            // lasts many frames counts once.
            foreach (var zone in now.Except(shown))
            {
                appeared++;
                seen.Add(zone);
                // Each showing starts its jumps from the first, and takes the hero's strength as it is at that moment.
                Assert.Equal((-0.1f, frame < 8 * 60 ? weaker : Strength()), (zone.waitTime, zone.damage));
            }
            shown = now;
        }

        // Without a real rise in strength, the check inside the loop could not tell an old value
        // from a new one.
        Assert.True(Strength() > weaker);
        Assert.InRange(appeared, 6, int.MaxValue);
        Assert.InRange(seen.Count, 1, appeared / 3);
    }

    [Fact]
    public void Every_hero_and_turret_stands_where_it_was_put_and_hurts_the_enemy()
    {
        // Each list is numbered before the two are joined, so the turrets start again from 0, as
        // WithTurret needs.
        foreach (var (index, unit) in Roster.Heroes.Index().Concat(Roster.Turrets.Index()))
        {
            bool turret = Roster.Turrets.Contains(unit);
            int slot = index % HeroDockManager.SlotCount;
            var game = TestGame.InBattle(progress: () =>
            {
                Players.Fielding(turret ? [] : [.. Enumerable.Repeat("", slot), unit.Id]);
                Players.WithTurret(turret ? index : 0);
            });
            CharacterManager.Instance.CurrentTurret.Active = turret;
            var target = Proving.Send("ZombieBrute", 2);
            game.Run(3);

            // Single also shows that nothing else is on the field: in a hero's battle the turret
            // has been switched off and is not found.
            var shooter = Assert.Single(Scenes.FindAll<Player_Archer>());
            Assert.Equal((unit.Id, turret ? Battlefield.TurretPoint : Battlefield.Platforms[slot]), (shooter.upgradedCharacterID!.ID, shooter.Position.XY));
            Assert.True(target.currentHealth < target.health, unit.Id);
        }
    }
}
