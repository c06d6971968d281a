using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class ShootingTests
{
    const int Sturdy = 1_000_000;

    public static TheoryData<int> Stands => [.. Enumerable.Range(0, HeroDockManager.SlotCount + 1)];

    [Theory, MemberData(nameof(Stands))]
    public void Nine_arrows_in_ten_hit_a_lone_enemy_on_its_way_down_any_lane(int stand)
    {
        bool turret = stand == HeroDockManager.SlotCount;
        int allHits = 0, allLanded = 0;
        foreach (var (enemy, lane) in Enumerable.Range(0, 5).Select(lane => ("ZombieWalker", lane)).Append(("ZombieBat", 0)))
        {
            var game = TestGame.InBattle(progress: () => Players.Fielding(turret ? [] : [.. Enumerable.Repeat("", stand), "Maria"]));
            CharacterManager.Instance.CurrentTurret.Active = turret;
            TheFortrest.Instance.takeDamageOff = true;
            var target = Proving.Send(enemy, 6.5f, lane);
            target.health = Sturdy;
            HashSet<ArrowProjectile> arrows = [];
            int hits = 0, health = Sturdy;
            game.Step(2);
            for (int frame = 0; frame < 18 * 60 && target is { Exists: true, isAlive: true }; frame++)
            {
                game.Step();
                arrows.UnionWith(Scenes.FindAll<ArrowProjectile>());
                if (target.currentHealth < health) (hits, health) = (hits + 1, target.currentHealth);
            }

            int landed = arrows.Count(arrow => !arrow.Exists);
            Assert.True(landed >= 4 && hits >= landed - 1, $"{hits} of {landed} hit the {enemy} in lane {lane}");
            (allHits, allLanded) = (allHits + hits, allLanded + landed);
        }
        Assert.True(allHits >= 0.9f * allLanded);
    }

    [Fact]
    public void Every_hero_and_turret_stands_where_it_was_put_and_hurts_the_enemy()
    {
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

            var shooter = Assert.Single(Scenes.FindAll<Player_Archer>());
            Assert.Equal((unit.Id, turret ? Battlefield.TurretPoint : Battlefield.Platforms[slot]), (shooter.upgradedCharacterID!.ID, shooter.Position.XY));
            Assert.True(target.currentHealth < target.health, unit.Id);
        }
    }
}
