using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class FrameRateTests
{
    const int Seeds = 4;
    static readonly string[] Kinds = ["ZombieWalker", "ZombieRunner", "ZombieBrute", "ZombieArcher", "ZombieThrower", "ZombieBomber"];

    /// <summary>The weak wave is shot down, which times the heroes; the strong one breaks the wall, which times the enemies.</summary>
    [Theory]
    [InlineData(150, GameManager.GameState.Success), InlineData(1_000_000, GameManager.GameState.GameOver)]
    public void A_battle_ends_the_same_way_and_as_soon_at_any_frame_rate(int enemyHealth, GameManager.GameState end)
    {
        double Length(int framesPerSecond) => Enumerable.Range(1, Seeds).Average(seed =>
        {
            var game = new TestGame(TestGame.BattleSetup(7, FieldHeroes) with { Seed = seed }) { FrameSeconds = 1f / framesPerSecond };
            game.WaitForBattle([.. Kinds.Select(kind => TestGame.Wave(kind, 3, interval: 0.3f, delay: 0.5f, enemyHealth))]);
            Assert.True(game.RunUntil(() => GameManager.Instance.State != GameManager.GameState.Playing, 300));
            Assert.Equal(end, GameManager.Instance.State);
            return Time.Now;
        });

        double usual = Length(60);
        // A volley waits two frames before it leaves, which at 30 a second adds about 3% to every reload; the rest is chance.
        Assert.All([Length(30), Length(144)], length => Assert.InRange(length / usual, 0.94, 1.07));
    }

    /// <summary>Four heroes fresh from their first cards.</summary>
    internal static void FieldHeroes()
    {
        GlobalValue.FortUnlockedPlatforms = HeroDockManager.SlotCount;
        GlobalValue.HeroDockSavedCurrentHeroes = "0*Maria-1*Shadowhawk-2*Godric-3*Diesel";
        foreach (string id in new[] { "Maria", "Shadowhawk", "Godric", "Diesel" })
        {
            GlobalValue.SetHeroIsUnlocked(id, 1);
            GlobalValue.SetEvolutionLevel(id, 1);
        }
    }
}
