namespace Kestmoor.Engine;

/// <summary>The scenes of a world: the persistent one, the active one and those loaded beside it.</summary>
internal sealed class Stage
{
    readonly IReadOnlyList<SceneDefinition> definitions;
    readonly List<SceneLoad> loads = [];

    public Stage(IReadOnlyList<SceneDefinition> definitions)
    {
        this.definitions = definitions;
        Loaded = [new Scene("Persistent"), new Scene("")];
    }

    public List<Scene> Loaded { get; }

    public Scene Persistent => Loaded[0];

    public Scene Active => Loaded[1];

    public string FirstName => definitions[0].Name;

    public SceneLoad Request(string name, bool additive, int frames)
    {
        var definition = definitions.FirstOrDefault(scene => scene.Name == name) ?? throw new AssetException($"There is no scene \"{name}\".");
        // A second request for the scene that is already on its way, as from a double click, joins the first.
        if (!additive && loads.Find(load => load.Definition == definition && !load.Additive) is { } pending) return pending;
        loads.Add(new SceneLoad(definition, additive, frames));
        return loads[^1];
    }

    public void RunLoads(World world)
    {
        for (int i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (!load.Advance()) continue;
            loads.RemoveAt(i--);
            if (!load.Additive) UnloadAll(world);
            Open(load);
        }
    }

    void UnloadAll(World world)
    {
        for (int i = 1; i < Loaded.Count; i++) Loaded[i].Root.Destroy();
        world.RunDestruction();
        Loaded.RemoveRange(1, Loaded.Count - 1);
    }

    void Open(SceneLoad load)
    {
        var scene = new Scene(load.Definition.Name);
        Loaded.Add(scene);
        Log.Guard(() => scene.Root.Holding(load.Definition.Build()));
        scene.Root.ShowAsRoot();
    }
}
