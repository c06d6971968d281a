namespace Kestmoor.Engine;

/// <summary>A loaded scene: its objects hang under a root that the game never sees.</summary>
internal sealed class Scene(string name)
{
    public string Name => name;

    public GameObject Root { get; } = new(name);
}
