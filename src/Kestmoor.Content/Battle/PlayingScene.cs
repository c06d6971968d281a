/*
 * Assembles the object tree of a battle, from managers and camera to battlefield, lanes, interface
 * and lessons. Build creates one TheFortrest and passes it to the screens, the fortress drawing
 * and the burning ground, so all three work on the same state. The garrison and the screens are
 * made ahead of the list because the lessons need the very objects that the scene also holds.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The scene of a battle.</summary>
public static class PlayingScene
{
    public static readonly SceneDefinition Definition = new("Playing", Build);

    static IEnumerable<GameObject> Build()
    {
        var fortress = new TheFortrest();
        // BossLanes reads the level being played here, so that must be set before the scene is
        // built. The lane number comes from a whole-number division: 5 lanes give 5 / 2 + 1 = 3.
        var waves = new LevelEnemyManager { enemyExceptions = BossLanes(), ornaments = [.. UnitLook.Ornaments] };
        GameObject garrison = Garrison.Build(), screens = BattleScreens.Build(fortress);
        return
        [
            .. SceneManagers.Build(),
            new GameObject("GameManager").With(new GameManager(), new TimeManager(), new GetTouchListener()),
            Battlefield.View().With(
                new FixedCamera { sceneHeight = Battlefield.ViewHeight, heightAllowed = Battlefield.ViewY },
                new CameraController { limitLeft = Battlefield.LeftLimit, limitRight = Battlefield.RightLimit, moveSpeed = 8, distanceScale = 1.2f }),
            Battlefield.Background(),
            Battlefield.Fortress(fortress),
            Battlefield.BurningGround(fortress),
            UnitEffects.Pool(),
            UnitEffects.FloatingTexts(),
            Battlefield.KillLine(),
            garrison,
            AbilityMarkers.Build(),
            AreaZones.Build(),
            new GameObject("LevelEnemyManager").With(waves).Holding(Battlefield.Lanes(out waves.spawnPositions)),
            screens,
            .. BattleLessons.Build(screens, garrison),
            OnlineScene.LevelEvent(Firebase_Event.Started),
        ];
    }

    /// <summary>A boss is too large for the road's edges, and keeps to its middle.</summary>
    static EnemyException[] BossLanes() =>
    [
        .. Enemies.Rows.Where(row => row.Kind == EnemyKind.Boss)
            .Select(boss => new EnemyException(GlobalValue.levelPlaying, boss.Name, spawnPos: Battlefield.LaneHeights.Count / 2 + 1)),
    ];
}
