/*
 * Sends chosen waves into a battle and inspects the units in LevelEnemyManager.listEnemySpawned:
 * their overrides, lanes, heights and drawing order, and when the level counts as finished. Waves
 * reads the manager of the current battle, so it is used only after InBattle has built one. Tests
 * that alter its lanes or exceptions do so before the first Run, while the opening wave is still
 * held back by its delay.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class WaveTests
{
    static LevelEnemyManager Waves => LevelEnemyManager.Instance;

    [Fact]
    public void A_wave_brings_its_entries_with_their_overrides_never_twice_down_one_lane()
    {
        var wave = TestGame.Wave("ZombieWalker", 20, health: 777, speed: 0.5f);
        wave.enemySpawns = [.. wave.enemySpawns, new() { enemyName = "ZombieArcher", enemyCount = 5, customAttackDmg = 9 }];
        TestGame.InBattle(waves: wave).Run(3);
        var units = Waves.listEnemySpawned;
        Assert.Equal(20, units.Count(unit => unit is { health: 777, walkSpeed: 0.5f }));
        Assert.Equal(5, units.Count(unit => unit.GameObject.Find<EnemyRangeAttack>()?.damage == 9));
        int[] lanes = [.. units.Select(unit => Waves.LaneAt(unit.Position.Y))];
        // Pairs each unit with the one spawned after it; equal lanes in a pair would mean two in a
        // row down one lane.
        Assert.DoesNotContain(lanes.Zip(lanes.Skip(1)), pair => pair.First == pair.Second);
        // The drawing order comes from the lane alone: lane 0 gives -8, lane 1 gives -6.
        Assert.Equal(lanes.Select(lane => lane * 2 - 8), units.Select(unit => unit.Get<SortingGroup>().Order));
    }

    [Fact]
    public void An_exception_fixes_the_lane_and_bats_fly_above_the_road()
    {
        var game = TestGame.InBattle(20, null, TestGame.Wave("ZombieBrute", 4, delay: 0.2f), TestGame.Wave("ZombieBat", 6));
        // Lanes in an exception count from one, so 3 means index 2 in LaneHeights. The entry for
        // level 21 must have no effect in level 20.
        Waves.enemyExceptions = [new(20, "ZombieBrute", 3), new(21, "ZombieBrute", 1)];
        game.Run(1.5f);
        Assert.Equal(10, Waves.listEnemySpawned.Count);
        Assert.All(Waves.listEnemySpawned[..4], brute => Assert.Equal(Battlefield.LaneHeights[2], brute.Position.Y, 0.01f));
        Assert.All(Waves.listEnemySpawned[4..], bat => Assert.InRange(bat.Position.Y, 10.5f, 11.7f));
    }

    [Fact]
    public void A_boss_takes_the_middle_lane()
    {
        TestGame.InBattle(30, null, TestGame.Wave("RotKing", 3)).Run(0.5f);
        Assert.Equal([2, 2, 2], Waves.listEnemySpawned.Select(boss => Waves.LaneAt(boss.Position.Y)));
    }

    [Fact]
    public void An_enemy_that_gets_behind_the_fortress_cannot_keep_the_level_from_ending()
    {
        var game = TestGame.InBattle(7, null, TestGame.Wave("ZombieWalker", 1, health: 1_000_000, speed: 0.01f));
        game.Run(0.5f);
        var stray = Waves.listEnemySpawned[0];
        // With a million health the stray cannot be shot down in time, so only its place beyond
        // the left limit can let the level end.
        stray.Position = stray.Position with { X = Battlefield.LeftLimit - 1 };
        Assert.True(game.RunUntil(() => GameManager.Instance.State == GameManager.GameState.Success, 4));
    }

    [Theory]
    [InlineData(false, GameManager.GameState.Success), InlineData(true, GameManager.GameState.GameOver)]
    public void One_wave_on_one_lane_is_won_with_its_last_enemy_unless_the_fortress_fell(bool fell, GameManager.GameState end)
    {
        var game = TestGame.InBattle(1, null, TestGame.Wave("ZombieWalker", 2, delay: 0.2f), TestGame.Wave("Nobody", 1));
        // With a single lane left, the rule against using a lane twice running cannot be met, and
        // both walkers must still appear.
        Waves.spawnPositions = Waves.spawnPositions[..1];
        game.Run(1);
        Kill(Waves.listEnemySpawned[0]);
        game.Run(1.5f);
        // One walker is still alive, so the level must not be won yet.
        Assert.Equal(GameManager.GameState.Playing, GameManager.Instance.State);
        if (fell) game.Lose();
        Waves.listEnemySpawned[1].isAlive = false;
        game.Run(1.2f);
        Assert.Equal(end, GameManager.Instance.State);
    }

    [Fact]
    public void Burning_ground_wears_enemies_down()
    {
        var game = TestGame.InBattle(7, () => GlobalValue.FortUnlockedSkills = 4, TestGame.Wave("ZombieWalker", 1, health: 1000, speed: 0.01f));
        game.Run(6.5f);
        // Two burns have struck by 6.5 seconds, each taking 4% of what is left: 1000, 960, 921.6.
        Assert.Equal(1000 * 0.96f * 0.96f, Waves.listEnemySpawned[0].currentHealth, 2f);
    }

    static void Kill(SmartEnemyGrounded unit) => unit.TakeDamage(unit.health * 10, default, default, null);
}
