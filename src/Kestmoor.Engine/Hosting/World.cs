using System.Collections.Concurrent;

namespace Kestmoor.Engine;

/// <summary>One run of a game. Making a world ends the one before it; the engine's static classes all speak to the newest.</summary>
public sealed partial class World
{
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<(Task Task, Action Callback)> awaited = [];
    readonly Dictionary<Template, GameObject> prototypes = [];

    public World(WorldOptions options)
    {
        Options = options;
        Stage = new Stage(options.Scenes);
        Scheduler = new Scheduler(Clock);
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        current = this;
        foreach (var assembly in options.StatefulAssemblies) RunState.Reset(assembly);
        foreach (var scene in Stage.Loaded) scene.Root.ShowAsRoot();
        if (options.Scenes.Count > 0) Scenes.Load(Stage.FirstName);
    }

    /// <summary>Does ahead, on any thread, what the first world of a process would otherwise do as it starts: reads what the statics of the
    /// run's assemblies begin as. Call it before anything has changed them.</summary>
    /// <param name="statefulAssemblies">The <see cref="WorldOptions.StatefulAssemblies"/> of the world to come.</param>
    public static void Prepare(IEnumerable<System.Reflection.Assembly> statefulAssemblies)
    {
        foreach (var assembly in statefulAssemblies) RunState.Learn(assembly);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static PreferenceStore Prefs => Current.Options.Prefs;

    public static bool IsDeveloper => Current.Options.Developer;

    public WorldOptions Options { get; }

    /// <summary>The window's size in pixels, as the host last saw it.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>The frames a second that the game asks the host to aim at; 0 leaves them to the host.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>The window that the game has asked for and the host has not yet made; the host clears it once it has.</summary>
    public ScreenMode? WantedScreen { get; set; }

    /// <summary>Raised with every exception that ended a callback, and where it happened.</summary>
    public event Action<Exception, string>? Failed;

    /// <summary>Set by <see cref="RequestQuit"/>; the host then closes.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The strongest vibration that the last frame asked for.</summary>
    public HapticKind? Haptic { get; internal set; }

    /// <summary>What the last frame asked to be heard.</summary>
    public SoundQueue Sounds { get; } = new();

    internal Clock Clock { get; } = new();

    internal Stage Stage { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>
    /// Makes room, as a level loads, for as many timers, routines and stepped components at once as it may hold, so that
    /// none of its first ones makes garbage in the middle of the battle. The room is kept for the next level.
    /// </summary>
    public void Reserve(int timers, int components)
    {
        Scheduler.Reserve(timers);
        Component.ReserveRoutineLists(timers);
        ReservePhases(components);
    }

    internal Random Random { get; }

    /// <summary>For what only changes the picture, so that a new effect does not change the course of a seeded battle.</summary>
    internal Random CosmeticRandom { get; }

    internal List<Component> Scratch { get; } = [];

    public static T Service<T>() where T : class
    {
        var services = Current.Options.Services;
        for (int i = 0; i < services.Count; i++)
            if (services[i] is T service) return service;
        throw new InvalidOperationException($"The host has no {typeof(T).Name}.");
    }

    /// <summary>Calls back on the main thread, at the start of the first frame after the task has ended, well or badly.</summary>
    public static void When<TTask>(TTask task, Action<TTask> callback) where TTask : Task =>
        Current.awaited.Add((task, () => callback(task)));

    public static void RequestQuit() => Current.QuitRequested = true;

    /// <summary>Runs an action at the start of the next frame. This alone may be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells every component that the application was put away or brought back.</summary>
    public void Pause(bool paused) => Broadcast(paused ? Callback.Pause : Callback.Resume);

    public void Quit() => Broadcast(Callback.Quit);

    internal GameObject PrototypeOf(Template template) =>
        prototypes.TryGetValue(template, out var prototype) ? prototype : prototypes[template] = template.Build();

    internal void Report(Exception error, string where) => Failed?.Invoke(error, where);

    static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsActive) component.Call(callback);
    }

    void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Log.Guard(action);
        for (int i = 0, left = awaited.Count; left > 0; left--, i++)
        {
            var (task, callback) = awaited[i];
            if (!task.IsCompleted) continue;
            awaited.RemoveAt(i--);
            Log.Guard(callback);
        }
    }
}
