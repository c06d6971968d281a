using System.Runtime.InteropServices;

namespace Kestmoor.Engine;

/// <summary>
/// Files colliders by layer and by column of the world, so that a query meets only its neighbours. The columns wrap round,
/// which keeps the table small wherever a scene lies.
/// </summary>
internal sealed class PhysicsSpace
{
    const int Columns = 32;
    const float ColumnWidth = 1;

    readonly List<Collider>?[] cells = new List<Collider>[32 * Columns];
    readonly List<Collider> stale = [], sensors = [], sensing = [], touching = [], changed = [];
    readonly List<CastHit> hits = [];
    readonly long[] layerChanges = new long[32];
    int usedLayers;
    long queries;

    public List<Body> Bodies { get; } = [];

    // Lists of contacts made as a level loads, each given for good to a sensor at its first showing, so that a shot's
    // first contacts make none.
    readonly Stack<List<Collider>> spareContacts = new();

    /// <summary>
    /// Makes room, as a level loads, for <paramref name="crowd"/> colliders in each column of the crowded layers and in the
    /// lists that a query fills, and for a few in every other cell, and lists of contacts for that many sensors.
    /// What is there already counts.
    /// </summary>
    public void Reserve(int crowd, LayerMask crowded)
    {
        const int Few = 16, PiecesEach = 4;
        for (int i = 0; i < cells.Length; i++)
        {
            int room = crowded.Contains(i / Columns) ? crowd : Few;
            (cells[i] ??= new List<Collider>(room)).EnsureCapacity(room);
        }
        // Each in the crowd may hold a sensor and a shot besides its body, all of which may move in one frame.
        foreach (var list in (ReadOnlySpan<List<Collider>>)[stale, sensors, sensing]) list.EnsureCapacity(PiecesEach * crowd);
        foreach (var list in (ReadOnlySpan<List<Collider>>)[touching, changed]) list.EnsureCapacity(crowd);
        hits.EnsureCapacity(crowd);
        Bodies.EnsureCapacity(crowd);
        spareContacts.EnsureCapacity(crowd);
        while (spareContacts.Count < crowd) spareContacts.Push(new List<Collider>(Few));
    }

    public void Add(Collider collider)
    {
        MarkMoved(collider);
        if ((collider.GameObject.HookSet & Hooks.Triggers) == 0) return;
        sensors.Add(collider);
        if (collider.Contacts is null && spareContacts.TryPop(out var contacts)) collider.Contacts = contacts;
    }

    public void Remove(Collider collider)
    {
        Changed(collider);
        Unfile(collider);
        sensors.Remove(collider);
        collider.Contacts?.Clear();
        collider.LastCenter = null;
    }

    public void MarkMoved(Collider collider)
    {
        Changed(collider);
        if (collider.Placement.IsStale) return;
        collider.Placement.IsStale = true;
        stale.Add(collider);
    }

    public void Accelerate()
    {
        foreach (var body in Bodies) body.Accelerate();
    }

    public void Glide(float seconds)
    {
        foreach (var body in Bodies) body.Glide(seconds);
    }

    /// <summary>Adds what a moving shape touches to a list, nearest first; with <paramref name="firstOnly"/> just the nearest.</summary>
    public void Cast(in Shape shape, Vector2 direction, float length, LayerMask mask, List<CastHit> results, bool firstOnly)
    {
        results.Clear();
        Refile();
        direction = direction.Normalized;
        length = direction == Vector2.Zero ? 0 : MathF.Min(length, 1e5f);
        var bounds = shape.Bounds;
        var reach = bounds.Union(bounds.Moved(direction * length));
        var (first, count) = ColumnsOf(reach);
        long query = ++queries;

        for (int layers = mask.Bits & usedLayers; layers != 0; layers &= layers - 1)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            for (int i = 0; i < count; i++)
            {
                // Going the way of the cast finds a near hit early, and that shortens the reach for all the rest.
                if (cells[Cell(layer, first + (direction.X < 0 ? count - 1 - i : i))] is not { } cell) continue;
                foreach (var collider in CollectionsMarshal.AsSpan(cell))
                {
                    ref var place = ref collider.Placement;
                    if (place.SeenBy == query || !place.Bounds.Overlaps(reach) || collider.Doomed) continue;
                    place.SeenBy = query;
                    if (!shape.Sweep(direction, length, place.Shape, out float distance, out var normal)) continue;
                    var hit = new CastHit(collider, place.Shape.ClosestPoint(shape.Center + direction * distance), normal, distance);
                    if (firstOnly)
                    {
                        if (results.Count > 0 && distance >= length) continue;
                        results.Clear();
                        length = distance;
                        reach = bounds.Union(bounds.Moved(direction * length));
                    }
                    int slot = results.Count;
                    while (slot > 0 && results[slot - 1].Distance > distance) slot--;
                    results.Insert(slot, hit);
                    if (firstOnly && distance == 0) return;
                }
            }
        }
    }

    /// <summary>Fills a list with every collider on the mask whose box meets an area.</summary>
    public void Gather(in Rect area, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        Refile();
        var (first, count) = ColumnsOf(area);
        long query = ++queries;
        for (int layers = mask.Bits & usedLayers; layers != 0; layers &= layers - 1)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            for (int i = 0; i < count; i++)
            {
                if (cells[Cell(layer, first + i)] is not { } cell) continue;
                foreach (var collider in CollectionsMarshal.AsSpan(cell))
                {
                    ref var place = ref collider.Placement;
                    if (place.SeenBy == query || !place.Bounds.Overlaps(area) || collider.Doomed) continue;
                    place.SeenBy = query;
                    results.Add(collider);
                }
            }
        }
    }

    /// <summary>
    /// Counts every collider on the mask's layers that came, went or moved, so that a list gathered before, or an answer found
    /// before, can tell that it is out of date.
    /// </summary>
    /// <summary>Counts every collider that came, went or moved: while it stands still, so does every layer's count.</summary>
    public long Changes { get; private set; }

    public long ChangesOn(LayerMask mask)
    {
        long sum = 0;
        for (int layers = mask.Bits; layers != 0; layers &= layers - 1) sum += layerChanges[BitOperations.TrailingZeroCount(layers)];
        return sum;
    }

    // Both the layer that it is on and the one it is filed under, which differ while a collider that changed layer waits to be filed again.
    void Changed(Collider collider)
    {
        Changes++;
        layerChanges[collider.Layer & 31]++;
        layerChanges[collider.Placement.Layer & 31]++;
    }

    public bool CastFirst(in Shape shape, Vector2 direction, float length, LayerMask mask, out CastHit hit)
    {
        Cast(shape, direction, length, mask, hits, firstOnly: true);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public void RunTriggers()
    {
        Refile();
        sensing.Clear();
        sensing.AddRange(sensors);
        foreach (var sensor in sensing)
            if (sensor.IsActive) Sense(sensor);
    }

    void Sense(Collider sensor)
    {
        var shape = sensor.Shape;
        var from = sensor.Swept ? sensor.LastCenter ?? shape.Center : shape.Center;
        sensor.LastCenter = shape.Center;
        Cast(shape with { Center = from }, shape.Center - from, Vector2.Distance(from, shape.Center), sensor.Senses, hits, firstOnly: false);
        touching.Clear();
        foreach (var hit in hits)
            if (hit.GameObject != sensor.GameObject && (sensor.IsTrigger || hit.Collider.IsTrigger)) touching.Add(hit.Collider);

        var contacts = sensor.Contacts ??= [];
        changed.Clear();
        changed.AddRange(contacts);
        foreach (var other in changed)
            if (!touching.Contains(other) && contacts.Remove(other)) Notify(sensor, Callback.TriggerExit, other);
        foreach (var other in touching)
        {
            if (!sensor.IsActive) return;
            if (!other.IsActive) continue;
            bool known = contacts.Contains(other);
            if (!known) contacts.Add(other);
            Notify(sensor, known ? Callback.TriggerStay : Callback.TriggerEnter, other);
        }
    }

    static void Notify(Collider sensor, Callback callback, Collider other)
    {
        var components = sensor.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if ((components[i].HookSet & Hooks.Triggers) != 0 && components[i].IsActive) components[i].Call(callback, other);
    }

    internal void Refile()
    {
        if (stale.Count == 0) return;
        foreach (var collider in stale)
        {
            ref var place = ref collider.Placement;
            place.IsStale = false;
            if (!collider.IsActive) continue;
            place.Shape = collider.Shape;
            place.Bounds = place.Shape.Bounds;
            var (first, count) = ColumnsOf(place.Bounds);
            if ((first, count, collider.Layer) == (place.FirstColumn, place.ColumnCount, place.Layer)) continue;
            Unfile(collider);
            (place.FirstColumn, place.ColumnCount, place.Layer) = (first, count, collider.Layer);
            usedLayers |= 1 << place.Layer;
            for (int i = 0; i < count; i++) (cells[Cell(place.Layer, first + i)] ??= []).Add(collider);
        }
        stale.Clear();
    }

    void Unfile(Collider collider)
    {
        ref var place = ref collider.Placement;
        for (int i = 0; i < place.ColumnCount; i++) cells[Cell(place.Layer, place.FirstColumn + i)]!.Remove(collider);
        place.ColumnCount = 0;
    }

    static int Cell(int layer, int column) => layer * Columns + (column & (Columns - 1));

    static (int First, int Count) ColumnsOf(in Rect bounds)
    {
        int first = (int)MathF.Floor(bounds.Min.X / ColumnWidth), last = (int)MathF.Floor(bounds.Max.X / ColumnWidth);
        return (first, Math.Clamp(last - first + 1, 1, Columns));
    }
}
