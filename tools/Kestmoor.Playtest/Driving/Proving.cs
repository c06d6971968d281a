using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The real battlefield without its waves or its defenders, on which to try out enemies.</summary>
public static class Proving
{
    public const int MiddleLane = 2;

    /// <summary>A battle under way, with a wall that will not fall.</summary>
    public static PlaytestGame Ground()
    {
        var game = new PlaytestGame(new GameSetup { Scenes = [PlaytestGame.BattleWithoutStory], Progress = GameMode.UnlockLevelsAndSkipTut });
        game.Step(2);
        LevelEnemyManager.Instance.EnemyWaves = [];
        if (!game.RunUntil(() => GameManager.Instance.State == GameManager.GameState.Playing, 10))
            throw new InvalidOperationException("The battle did not start.");

        foreach (var defender in Scenes.FindAll<Enemy>()) defender.GameObject.Destroy();
        TheFortrest.Instance.currentHealth = TheFortrest.Instance.maxHealth = 1e6f;
        return game;
    }

    public static SmartEnemyGrounded Send(string enemy, float x, int lane = MiddleLane)
    {
        const float HighestBat = 11.7f;
        var unit = Enemies.Named(enemy).Instantiate(new Vector3(x, enemy == "ZombieBat" ? HighestBat : Battlefield.LaneHeights[lane], 0));
        unit.Get<SortingGroup>().Order = LevelEnemyManager.OrderOf(lane);
        return unit;
    }
}
