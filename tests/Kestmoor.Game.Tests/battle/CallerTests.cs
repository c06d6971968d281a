/*
 * Plays three waves of one raiser type against four heroes until the game state leaves Playing,
 * and records the most raised units that stood at once. Over is both the stop condition and the
 * sampler, since RunUntil keeps calling it while the battle runs.
 */
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class CallerTests
{
    const float FiveMinutes = 300;

    /// <summary>Callers and skull throwers at their own strength: however many they raise, the garrison reaches them and the level ends.</summary>
    [Theory]
    [InlineData("BoneCaller", 1, 2), InlineData("SkeletonThrower", 0, 1)]
    public void Four_new_heroes_behind_a_wall_that_holds_see_a_level_of_raisers_out(string raiser, int least, int most)
    {
        var game = TestGame.InBattle(104, FrameRateTests.FieldHeroes,
            TestGame.Wave(raiser, 3, interval: 4), TestGame.Wave(raiser, 4, interval: 3, delay: 20), TestGame.Wave(raiser, 5, interval: 2, delay: 20));
        TheFortrest.Instance.takeDamageOff = true;
        var waves = LevelEnemyManager.Instance;
        int mostRisen = 0;
        bool Over()
        {
            foreach (var unit in waves.listEnemySpawned.Where(unit => unit.Exists))
                mostRisen = Math.Max(mostRisen, (unit.callMinion?.listEnemy ?? unit.throwAttack!.Risen).Standing);
            return GameManager.Instance.State != GameManager.GameState.Playing;
        }

        Assert.True(game.RunUntil(Over, FiveMinutes), $"{waves.listEnemySpawned.Count(unit => unit.Exists && unit.isAlive)} still stand");
        // Over also stops on a defeat, so the win needs its own check.
        Assert.Equal(GameManager.GameState.Success, GameManager.Instance.State);
        Assert.InRange(mostRisen, least, most);
    }
}
