using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The scene of a battle.</summary>
public static class PlayingScene
{
    public static readonly SceneDefinition Definition = new("Playing", Build);

    static IEnumerable<GameObject> Build()
    {
        var fortress = new TheFortrest();
        var waves = new LevelEnemyManager();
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
}
