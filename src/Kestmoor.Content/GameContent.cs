using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The whole game, as a host needs it.</summary>
public static class GameContent
{
    /// <summary>A run begins with the first.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes =>
    [
        // WIRE MenuScene: "Menu" comes first, then "Playidle" and "Playing".
    ];

    /// <summary>The options of a run, to which the host adds its seed, preferences, services and log.</summary>
    public static WorldOptions Options => new() { Scenes = Scenes, StatefulAssemblies = [typeof(GlobalValue).Assembly] };
}
