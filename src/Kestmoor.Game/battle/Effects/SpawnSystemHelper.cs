namespace Kestmoor.Game;

/// <summary>The scene's pool of effects. It makes a fixed number of copies of each and hands them out in turn, in use or not.</summary>
public sealed class SpawnSystemHelper : Component
{
    sealed class Copies : List<GameObject>
    {
        public int Cursor;
    }

    public static SpawnSystemHelper? instance;

    public Template[] objectsToPreload = [];
    public int[] objectsToPreloadTimes = [];

    readonly Dictionary<Template, Copies> instantiatedObjects = [];
    bool allObjectsLoaded;

    public static bool AllObjectsLoaded => instance is { allObjectsLoaded: true };

    public static GameObject? GetNextObject(Template sourceObj, bool activateObject = true)
    {
        if (!instance.Exists || !instance.instantiatedObjects.TryGetValue(sourceObj, out var copies))
        {
            Log.Error($"Object hasn't been preloaded: {Describe(sourceObj)}");
            return null;
        }
        if (copies.Count == 0) return null;

        var copy = copies[copies.Cursor];
        copies.Cursor = (copies.Cursor + 1) % copies.Count;
        if (!copy.Exists) return null;
        if (activateObject) copy.Active = true;
        return copy;
    }

    /// <summary>Shows the next copy of an optional effect at a place, from its beginning.</summary>
    public static void Place(Template? effect, Vector3 position)
    {
        if (effect is null || GetNextObject(effect, false) is not { } copy) return;
        copy.Active = false;
        copy.Position = position;
        copy.Active = true;
    }

    /// <summary>Shows an optional effect at a place: the pool's next copy when the pool holds it, and a copy of its own otherwise.</summary>
    public static void Show(Template? effect, Vector3 position)
    {
        if (effect is null) return;
        if (instance.Exists && instance.instantiatedObjects.ContainsKey(effect)) Place(effect, position);
        else effect.Instantiate(position);
    }

    public static void PreloadObject(Template sourceObj, int poolSize = 1) => instance?.addObjectToPool(sourceObj, poolSize);

    public static void UnloadObjects(Template sourceObj) => instance?.removeObjectsFromPool(sourceObj);

    public void addObjectToPool(Template template, int number)
    {
        if (!instantiatedObjects.TryGetValue(template, out var copies)) instantiatedObjects[template] = copies = [];
        for (int i = 0; i < number; i++)
        {
            var copy = template.Build().Named(template.Name + "(Clone)").Hidden();
            // A copy is handed out again and again, so it only hides when it is spent, whatever its template does alone.
            if (copy.TryGet(out AutoDisableParticleSystemHelper? spent)) spent.OnlyDeactivate = true;
            copy.SetParent(GameObject);
            copies.Add(copy);
        }
    }

    public void removeObjectsFromPool(Template template)
    {
        if (instantiatedObjects.Remove(template, out var copies)) copies.ForEach(static copy => copy.Destroy());
        else Log.Warning($"There aren't any preloaded object for: {Describe(template)}");
    }

    protected override void OnWake()
    {
        if (instance.Exists) Log.Warning("There should be only one effect pool in a scene.");
        instance = this;
    }

    protected override void OnStart()
    {
        for (int i = 0; i < objectsToPreload.Length; i++) addObjectToPool(objectsToPreload[i], objectsToPreloadTimes[i]);
        allObjectsLoaded = true;
    }

    static string Describe(Template template) => $"{template.Name} (ID:{template.GetHashCode()})";
}
