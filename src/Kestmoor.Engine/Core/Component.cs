using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Engine;

/// <summary>A piece of behaviour on an object. An exception ends only the callback that it happened in.</summary>
public abstract partial class Component : SceneItem
{
    internal readonly int HookSet;

    /// <summary>Whether it is a collider, told once: a moving object asks it of all its components at every step.</summary>
    internal readonly bool IsCollider;

    /// <summary>About how many lines of the cache it takes, for a loop that fetches it ahead.</summary>
    internal readonly int Lines;

    internal int ListedIn;
    internal bool Started;
    GameObject? host;
    bool enabled = true, woken, running;

    protected Component() => (HookSet, IsCollider, Lines) = (Hooks.Of(GetType()), this is Collider, Ahead.LinesOf(GetType()));

    public GameObject GameObject => host ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => GameObject.Position;
        set => GameObject.Position = value;
    }

    /// <summary>A disabled component takes no steps, triggers or pointer events; its routines and timers go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (woken) Sync();
        }
    }

    /// <summary>Enabled, and on an object that shows in a scene.</summary>
    public bool IsActive => running && !Doomed;

    public T Get<T>() where T : class => GameObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => GameObject.TryGet(out component);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveComponent()
    {
        if (Doomed) return;
        Doomed = true;
        World.Current.Condemn(this);
    }

    /// <summary>Once, when the object first shows in a scene; its template has set every field by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step and before the object is first drawn.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of scaled time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also raised for a collider that was disabled or destroyed while inside.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnArrange() { }

    internal void AttachTo(GameObject owner)
    {
        host = host is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on \"{host.Name}\".");
        OnAttached();
    }

    /// <summary>Called once it is on its object, built and set up but not yet awake: to make room that it will need.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Brings the lifecycle in line with the object. Any callback may change that state again, so each step looks afresh.</summary>
    internal void Sync()
    {
        if (Doomed) return;
        if (!woken && GameObject.IsShown)
        {
            woken = true;
            Call(Callback.Wake);
        }
        if (!GameObject.IsShown) StopRoutines();
        bool run = woken && enabled && GameObject.IsShown;
        if (Doomed || run == running) return;
        running = run;
        if (run) World.Current.Enlist(this);
        Call(run ? Callback.Enable : Callback.Disable);
    }

    internal void TearDown()
    {
        StopRoutines();
        CancelTimers();
        if (running)
        {
            running = false;
            Call(Callback.Disable);
        }
        if (!woken) return;
        woken = false;
        Call(Callback.Destroy);
    }

    internal void Call(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Fixed: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Late: OnLateUpdate(); break;
                case Callback.Arrange: OnArrange(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnApplicationPause(true); break;
                case Callback.Resume: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other!); break;
                case Callback.TriggerStay: OnTriggerStay(other!); break;
                case Callback.TriggerExit: OnTriggerExit(other!); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{callback} of {this}");
        }
    }

    public override string ToString() => $"{GetType().Name} on \"{host?.Path}\"";
}
