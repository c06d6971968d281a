using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

public partial class PlaytestGame
{
    /// <summary>The battle's scene without the dialogs, lessons and scripted bosses that would interrupt whatever is being tried.</summary>
    public static SceneDefinition BattleWithoutStory { get; } = PlayingScene.Definition with
    {
        Build = () => PlayingScene.Definition.Build().Where(root => root.Find<Tutorial_InGame>() is null && root.Find<TutorialPageData>() is null),
    };

    /// <summary>A run that opens on a level, past the tutorial, with the levels before it won and whatever else is stored.</summary>
    public static GameSetup BattleSetup(int level, Action? progress = null) => new()
    {
        Scenes = [BattleWithoutStory, .. GameContent.Scenes.Where(scene => scene != PlayingScene.Definition)],
        Progress = () =>
        {
            Players.AfterLevel(level - 1);
            progress?.Invoke();
            GlobalValue.levelPlaying = level;
        },
    };

    /// <summary>Waits for the battle's scene and sits out its banner. Any waves given take the place of the level's own.</summary>
    public void WaitForBattle(params EnemyWave[] waves)
    {
        const float Patience = 5;
        bool reached = RunUntil(() => LevelEnemyManager.Instance.Exists, Patience);
        if (reached && waves.Length > 0) LevelEnemyManager.Instance.EnemyWaves = waves;
        if (!reached || !RunUntil(() => GameManager.Instance.State == GameManager.GameState.Playing, Patience))
            throw new InvalidOperationException("The battle did not begin.");
    }

    /// <summary>A wave of one kind of enemy. A health of 0 leaves the kind's own.</summary>
    public static EnemyWave Wave(string enemy, int count, float interval = 0, float delay = 0, int health = 0, float speed = 1) => new()
    {
        delayBeforeWave = delay,
        SpawnInterval = interval,
        enemySpawns = [new EnemySpawn { enemyName = enemy, enemyCount = count, customHealth = health, customSpeed = speed }],
    };
}
