/*
 * Flattens the object tree into one list of renderers, each paired with the state its ancestors'
 * styles gave it. Collect lets Gather turn the world into entries, which Flush sorts and emits,
 * opening a sorting group by calling Gather again on its object. Canvases met on the way are
 * queued by Defer, and Walk later emits their renderers straight in tree order. These steps share
 * the lists, which the next Collect reuses.
 */
using System.Runtime.InteropServices;

namespace Kestmoor.Engine;

/// <summary>
/// Puts every renderer that shows in back-to-front order, for drawing and for hit testing. The world comes first, by sorting
/// order within sorting groups and then by depth; then the canvases by their order, each in the order of its objects.
/// </summary>
internal sealed class DrawOrder
{
    public record struct Item(Renderer Renderer, DrawState State);

    /// <summary>A renderer, or a group or canvas that is still to be opened.</summary>
    record struct Entry(Component Source, int State, int Order, float Depth, int Sequence);

    readonly List<Item> items = [];
    /// <summary>
    /// The entries work as a stack: a group's contents go on top of the range that holds the group
    /// and are cut off once emitted.
    /// </summary>
    readonly List<Entry> entries = [], canvases = [];
    readonly List<DrawState> states = [];

    public ReadOnlySpan<Item> Collect(World world)
    {
        items.Clear();
        states.Clear();
        states.Add(new DrawState { View = world.Camera?.View ?? Matrix3x2.Identity, Swell = Matrix3x2.Identity, Tint = Color.White, Clip = Screen.Rect });
        foreach (var scene in world.Stage.Loaded) Gather(scene.Root, 0, null);
        Flush(0);

        // Opening a canvas can turn up further ones, so the lowest is picked afresh each time.
        while (canvases.Count > 0)
        {
            int lowest = 0;
            // On equal orders the canvas found first wins, as the comparison is strict and
            // RemoveAt keeps the rest in order.
            for (int i = 1; i < canvases.Count; i++)
                if (canvases[i].Order < canvases[lowest].Order) lowest = i;
            var canvas = canvases[lowest];
            canvases.RemoveAt(lowest);
            Walk(canvas.Source.GameObject, states[canvas.State], canvas.Source);
        }
        // The span looks into the reused list, so it holds only until the next Collect.
        return CollectionsMarshal.AsSpan(items);
    }

    // A subtree that was never given a renderer draws nothing, whatever groups, canvases or styles it holds.
    void Gather(GameObject item, int state, Component? opened)
    {
        if (!item.IsShown || item.Doomed) return;
        var here = item.HeldHere;
        if ((here & Visuals) != 0)
        {
            var components = CollectionsMarshal.AsSpan(item.ComponentList);
            if ((here & (Held.Canvas | Held.SortingGroup)) != 0)
                foreach (var component in components)
                {
                    // The source being opened is passed over, or it would be deferred again
                    // without end.
                    if (component == opened || !component.IsActive) continue;
                    if (component is Canvas canvas)
                    {
                        // The camera's view is dropped here, while tint, clip and the rest carry
                        // over.
                        Defer(canvas, states[state] with { View = Matrix3x2.Identity });
                        return;
                    }
                    if (component is SortingGroup group)
                    {
                        // The styles on the group's object wait until Flush opens it, so they are
                        // applied once.
                        entries.Add(new Entry(group, state, group.Order, item.Position.Z, entries.Count));
                        return;
                    }
                }
            if ((here & Held.Style) != 0)
                foreach (var component in components)
                {
                    if (component is Renderer || component is not ISubtreeStyle style || !component.IsActive) continue;
                    // Each style changes a fresh copy, so entries that point to the old state keep
                    // it. The span is taken after Add, which may move the list's storage.
                    states.Add(states[state]);
                    style.Apply(ref CollectionsMarshal.AsSpan(states)[state = states.Count - 1]);
                }
            if ((here & Held.Renderer) != 0)
                foreach (var component in components)
                    if (component is Renderer { IsActive: true } renderer) entries.Add(new Entry(renderer, state, renderer.Order, item.Position.Z, entries.Count));
        }
        if ((item.HeldUnder & Held.Renderer) == 0) return;
        foreach (var child in CollectionsMarshal.AsSpan(item.ChildList))
            if ((child.HeldBelow & Held.Renderer) != 0) Gather(child, state, null);
    }

    /// <summary>
    /// Emits the entries from the given index on and removes them. With A, group G and B at 0 to 2,
    /// opening G appends its contents from 3; the inner Flush emits those and cuts the list back to
    /// 3, then B follows.
    /// </summary>
    void Flush(int from)
    {
        int to = entries.Count;
        var span = CollectionsMarshal.AsSpan(entries)[from..];
        if (!IsSorted(span)) span.Sort(Compare);
        for (int i = from; i < to; i++)
        {
            var entry = entries[i];
            if (entry.Source is Renderer renderer)
            {
                items.Add(new Item(renderer, states[entry.State]));
                continue;
            }
            Gather(entry.Source.GameObject, entry.State, entry.Source);
            Flush(to);
        }
        entries.RemoveRange(from, to - from);
    }

    static bool IsSorted(ReadOnlySpan<Entry> span)
    {
        for (int i = 1; i < span.Length; i++)
            if (Compare(span[i - 1], span[i]) > 0) return false;
        return true;
    }

    /// <summary>
    /// At equal order the greater depth comes first, so Z 5 is drawn before Z 2. The sequence
    /// settles ties in tree order, which the unstable sort would not keep.
    /// </summary>
    static int Compare(Entry left, Entry right) =>
        left.Order != right.Order ? left.Order.CompareTo(right.Order)
        : left.Depth != right.Depth ? right.Depth.CompareTo(left.Depth)
        : left.Sequence - right.Sequence;

    void Walk(GameObject item, DrawState state, Component? opened)
    {
        if (!item.IsShown || item.Doomed) return;
        var here = item.HeldHere;
        if ((here & Visuals) != 0)
        {
            var components = CollectionsMarshal.AsSpan(item.ComponentList);
            if ((here & Held.Canvas) != 0)
                foreach (var component in components)
                {
                    // A nested canvas that does not override sorting is drawn in place, among its
                    // parent's objects.
                    if (component == opened || component is not Canvas { IsActive: true, OverrideSorting: true } canvas) continue;
                    Defer(canvas, state);
                    return;
                }
            // The state is passed by value, so styles reach this object and its children but not
            // its siblings.
            if ((here & Held.Style) != 0)
                foreach (var component in components)
                    if (component is ISubtreeStyle style && component.IsActive) style.Apply(ref state);
            if ((here & Held.Renderer) != 0)
                foreach (var component in components)
                    if (component is Renderer { IsActive: true } renderer) items.Add(new Item(renderer, state));
        }
        if ((item.HeldUnder & Held.Renderer) == 0) return;
        foreach (var child in CollectionsMarshal.AsSpan(item.ChildList))
            if ((child.HeldBelow & Held.Renderer) != 0) Walk(child, state, null);
    }

    const Held Visuals = Held.Renderer | Held.Canvas | Held.SortingGroup | Held.Style;

    void Defer(Canvas canvas, DrawState state)
    {
        states.Add(state);
        // Depth and sequence stay 0, as canvases are picked by order alone and never reach
        // Compare.
        canvases.Add(new Entry(canvas, states.Count - 1, canvas.Order, 0, 0));
    }
}
