namespace Kestmoor.Engine;

public sealed partial class GameObject
{
    readonly List<GameObject> children = [];
    GameObject? parent;

    /// <summary>Null for an object at the top of its scene.</summary>
    public GameObject? Parent => parent is { IsSceneRoot: false } ? parent : null;

    /// <summary>A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<GameObject> Children => children;

    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    /// <summary>Later siblings draw in front of earlier ones.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool IsSceneRoot { get; private set; }

    internal List<GameObject> ChildList => children;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of another object, or of the active scene for null.</summary>
    /// <param name="newParent">The object to move under.</param>
    /// <param name="keepPlace">Keeps the world position, roll and scale instead of the local ones.</param>
    public void SetParent(GameObject? newParent, bool keepPlace = false)
    {
        newParent ??= World.Current.Stage.Active.Root;
        if (keepPlace)
        {
            var (position, matrix) = (Position, Matrix);
            Link(newParent);
            TakePlace(position, matrix);
        }
        else
        {
            Link(newParent);
        }
        if (newParent.Doomed) MarkDoomed();
        RefreshShown();
    }

    /// <summary>Joins a parent without waking, so that the object can be placed first.</summary>
    internal void Link(GameObject? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        parent?.HoldUnder(HeldBelow);
        MarkMoved();
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>The nearest object of that name below this one, hidden or not; it is an error when there is none.</summary>
    public GameObject Child(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{childName}\".");

    public GameObject? FindChild(string childName)
    {
        foreach (var child in children)
            if (child.Name == childName && !child.Doomed) return child;
        foreach (var child in children)
            if (child.FindChild(childName) is { } found) return found;
        return null;
    }

    /// <summary>The first match on this object or below it.</summary>
    public T? FindInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Doomed) return null;
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((child.active || includeHidden) && child.FindInChildren<T>(includeHidden) is { } found) return found;
        return null;
    }

    /// <summary>Every match on this object and below it, added to <paramref name="results"/> when one is given.</summary>
    public List<T> FindAllInChildren<T>(bool includeHidden = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
            if (component is T match && !component.Doomed) results.Add(match);
        foreach (var child in children)
            if (child.active || includeHidden) child.FindAllInChildren(includeHidden, results);
        return results;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? parent?.FindInParents<T>();

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(GameObject ancestor) => this == ancestor || (parent?.IsUnder(ancestor) ?? false);
}
