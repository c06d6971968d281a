namespace Kestmoor.Engine;

/// <summary>Loads scenes and finds things in them. A search walks every scene, so keep what it returns.</summary>
public static class Scenes
{
    const int AsyncFrames = 12;

    public static string ActiveName => Stage.Active.Name;

    /// <summary>The scene that a run begins with.</summary>
    public static string FirstName => Stage.FirstName;

    /// <summary>The top objects of every loaded scene, the persistent ones first.</summary>
    public static IEnumerable<GameObject> Roots => Stage.Loaded.SelectMany(scene => scene.Root.Children).Where(root => root.Exists);

    static Stage Stage => World.Current.Stage;

    /// <summary>Replaces every loaded scene at the start of the next frame.</summary>
    public static void Load(string name) => Stage.Request(name, additive: false, frames: 1);

    /// <summary>As <see cref="Load"/>, after a few frames in which a loading screen can show the progress.</summary>
    public static SceneLoad LoadAsync(string name) => Stage.Request(name, additive: false, AsyncFrames);

    /// <summary>Loads a scene beside the active one, which stays active.</summary>
    public static SceneLoad LoadAdditive(string name) => Stage.Request(name, additive: true, frames: 1);

    /// <summary>Moves an object to the top of the scene that is never unloaded.</summary>
    public static void Persist(GameObject item) => item.SetParent(Stage.Persistent.Root);

    public static T? Find<T>(bool includeHidden = false) where T : class
    {
        foreach (var scene in Stage.Loaded)
            if (scene.Root.FindInChildren<T>(includeHidden) is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeHidden = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var scene in Stage.Loaded) scene.Root.FindAllInChildren(includeHidden, results);
        return results;
    }

    /// <summary>Fills the caller's list with the root of every loaded scene, for a caller that walks the objects in its own way.</summary>
    public static List<GameObject> SceneRoots(List<GameObject> results)
    {
        results.Clear();
        foreach (var scene in Stage.Loaded) results.Add(scene.Root);
        return results;
    }

    /// <summary>The first object of that name that shows.</summary>
    public static GameObject? FindObject(string name) => Objects().FirstOrDefault(item => item.Name == name);

    public static List<GameObject> FindTagged(string tag) => [.. Objects().Where(item => item.Tag == tag)];

    /// <summary>Every object, in scene order.</summary>
    public static IEnumerable<GameObject> Objects(bool includeHidden = false)
    {
        var open = new Stack<GameObject>(Roots.Reverse());
        while (open.TryPop(out var item))
        {
            if (item.Doomed || !(item.IsShown || includeHidden)) continue;
            yield return item;
            for (int i = item.Children.Count - 1; i >= 0; i--) open.Push(item.Children[i]);
        }
    }
}
