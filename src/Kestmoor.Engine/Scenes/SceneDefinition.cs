namespace Kestmoor.Engine;

/// <summary>A scene's name and the function that builds its top objects, in the order in which they wake.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<GameObject>> Build);
