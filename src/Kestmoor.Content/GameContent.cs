using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The whole game, as a host needs it.</summary>
public static class GameContent
{
    /// <summary>A run begins with the first.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes =>
    [
        MenuScene.Definition,
        IdleScene.Definition,
        PlayingScene.Definition,
    ];

    /// <summary>The options of a run, to which the host adds its seed, preferences, services and log.</summary>
    public static WorldOptions Options => new() { Scenes = Scenes, StatefulAssemblies = StatefulAssemblies };

    /// <summary>The assemblies whose statics a run changes; naming them builds nothing.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> StatefulAssemblies => [typeof(GlobalValue).Assembly];
}
