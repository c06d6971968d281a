using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Engine;

/// <summary>
/// A node of a scene: a name, a place and a list of components. A new object is outside every scene, so nothing on it
/// wakes until it is added to a scene or to an object that is in one.
/// </summary>
public sealed partial class GameObject(string name = "Object") : SceneItem
{
    readonly List<Component> components = [];
    bool active = true;
    int layer;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Lies over what is beside it on purpose, as a badge or a pointing finger does, which the layout's check allows.</summary>
    public bool Covers { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            MarkCollidersMoved();
        }
    }

    /// <summary>The template that built this object, when it is the root of a copy or of the prototype.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch. It shows only while every object above it is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Active all the way up to a loaded scene. A prototype never is.</summary>
    public bool IsShown { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    internal int HookSet { get; private set; }

    /// <summary>How many of the components are colliders, and the one when there is only one: a move tells it without looking through the rest.</summary>
    int colliderCount;

    Collider? onlyCollider;

    /// <summary>
    /// What was ever added to this object, or to any object while it was below this one: a subtree without a kind holds none of
    /// it, so a search for it need not go in. Never cleared, so it may say more than is there now, never less.
    /// </summary>
    public Held HeldBelow => HeldHere | HeldUnder;

    /// <summary>What was ever added to this object itself: one without a kind has none of its components to look through.</summary>
    public Held HeldHere { get; private set; }

    /// <summary>What was ever added to any object while it was below this one: without a kind, none of the children need be entered.</summary>
    public Held HeldUnder { get; private set; }

    /// <summary>Adds a component and returns it; on an object that shows it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Insert(components.Count, component);
        return component;
    }

    internal void Insert(int index, Component component)
    {
        component.AttachTo(this);
        components.Insert(index, component);
        HookSet |= component.HookSet;
        if (component.IsCollider) onlyCollider = ++colliderCount == 1 ? (Collider)component : null;
        var kinds = component switch
        {
            Rig => Held.Renderer | Held.Rig,
            Dim => Held.Renderer | Held.Dim,
            Renderer => Held.Renderer,
            Canvas => Held.Canvas,
            SortingGroup => Held.SortingGroup,
            _ => Held.None,
        };
        if (component is ISubtreeStyle) kinds |= Held.Style;
        HeldHere |= kinds;
        parent?.HoldUnder(kinds);
        if (IsShown) component.Sync();
    }

    /// <summary>The first component of a class or interface; it is an error when there is none.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Find<T>()) is not null;

    /// <summary>Destroys the object and all below it at the end of the frame. From now on they take no callbacks.</summary>
    public void Destroy()
    {
        if (Doomed) return;
        MarkDoomed();
        World.Current.Condemn(this);
    }

    /// <summary>Destroys the object after a delay in scaled time, whether it shows then or not.</summary>
    public void Destroy(float delay) => World.Current.Scheduler.Set(this, Destroy, World.Current.Clock.Now + delay, 0);

    void MarkDoomed()
    {
        Doomed = true;
        foreach (var component in components) component.Doomed = true;
        foreach (var child in children) child.MarkDoomed();
    }

    internal void TearDown()
    {
        IsShown = false;
        for (int i = 0; i < components.Count; i++) components[i].TearDown();
        if (children.Count == 0) return;
        foreach (var child in children.ToArray()) child.TearDown();
    }

    internal void Remove(Component component)
    {
        if (!components.Remove(component) || !component.IsCollider) return;
        onlyCollider = null;
        if (--colliderCount != 1) return;
        foreach (var left in components)
            if (left.IsCollider) onlyCollider = (Collider)left;
    }

    /// <summary>
    /// Notes kinds below this object and below those above it, as far up as one already notes them all: what an object notes
    /// below it, its parent notes too.
    /// </summary>
    void HoldUnder(Held kinds)
    {
        for (var item = this; item is not null && (item.HeldUnder & kinds) != kinds; item = item.parent) item.HeldUnder |= kinds;
    }

    internal void ShowAsRoot()
    {
        IsSceneRoot = true;
        RefreshShown();
    }

    void RefreshShown()
    {
        if (Doomed || IsShown == ShouldShow) return;
        // The whole subtree changes first, so that a waking component finds its neighbours in their final state.
        var changed = World.Current.Scratch;
        int from = changed.Count;
        SpreadShown(changed);
        for (int i = from, to = changed.Count; i < to; i++) changed[i].Sync();
        changed.RemoveRange(from, changed.Count - from);
    }

    bool ShouldShow => active && (IsSceneRoot || parent is { IsShown: true });

    void SpreadShown(List<Component> changed)
    {
        if (IsShown == ShouldShow) return;
        IsShown = !IsShown;
        changed.AddRange(components);
        foreach (var child in children) child.SpreadShown(changed);
    }

    public override string ToString() => Path;
}
