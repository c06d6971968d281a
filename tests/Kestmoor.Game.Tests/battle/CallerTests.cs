using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class CallerTests
{
    const float FiveMinutes = 300;

    /// <summary>Callers at their own strength: however many they raise, the garrison reaches them and the level ends.</summary>
    [Fact]
    public void Four_new_heroes_behind_a_wall_that_holds_see_a_callers_level_out()
    {
        var game = TestGame.InBattle(104, FrameRateTests.FieldHeroes,
            TestGame.Wave("BoneCaller", 3, interval: 4), TestGame.Wave("BoneCaller", 4, interval: 3, delay: 20), TestGame.Wave("BoneCaller", 5, interval: 2, delay: 20));
        TheFortrest.Instance.takeDamageOff = true;
        var waves = LevelEnemyManager.Instance;
        int mostRisen = 0;
        bool Over()
        {
            var callers = waves.listEnemySpawned.Where(unit => unit.Exists && unit.callMinion is not null).ToList();
            mostRisen = Math.Max(mostRisen, callers.Count == 0 ? 0 : callers.Max(caller => caller.callMinion!.numberEnemyLive()));
            return GameManager.Instance.State != GameManager.GameState.Playing;
        }

        Assert.True(game.RunUntil(Over, FiveMinutes), $"{waves.listEnemySpawned.Count(unit => unit.Exists && unit.isAlive)} callers still stand");
        Assert.Equal(GameManager.GameState.Success, GameManager.Instance.State);
        Assert.InRange(mostRisen, 1, 2);
    }
}
