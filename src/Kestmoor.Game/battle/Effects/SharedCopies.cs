namespace Kestmoor.Game;

/// <summary>
/// Copies of what units wear, shared by every unit: one that a unit is done with is hidden and goes to the next unit that needs
/// one. A level fills it as its waves begin, with as many as its enemies may wear at once, and lets go of them when it ends.
/// </summary>
public static class SharedCopies
{
    static readonly Dictionary<Template, Stack<GameObject>> Spare = [];
    static World? spareIn;

    /// <summary>Makes hidden copies of <paramref name="kind"/> until <paramref name="count"/> are spare; what is spare already counts.</summary>
    public static void Fill(Template kind, int count)
    {
        var spare = SpareOf(kind);
        if (spare.Any(static copy => !copy.Exists)) Spare[kind] = spare = new(spare.Where(static copy => copy.Exists).Reverse());
        spare.EnsureCapacity(count);
        while (spare.Count < count)
        {
            var copy = kind.Build().Named(kind.Name + "(Clone)").Hidden();
            copy.SetParent(null);
            spare.Push(copy);
        }
    }

    /// <summary>A spare copy moved under <paramref name="wearer"/>, hidden, or a new one when none is spare.</summary>
    public static GameObject Take(Template kind, GameObject wearer)
    {
        var spare = SpareOf(kind);
        while (spare.TryPop(out var copy))
        {
            if (!copy.Exists) continue;
            copy.SetParent(wearer);
            return copy;
        }
        var made = kind.Build().Named(kind.Name + "(Clone)").Hidden();
        made.SetParent(wearer);
        return made;
    }

    /// <summary>Hides a copy that its wearer is done with, for the next that needs one; it stays under the wearer until then.</summary>
    public static void Give(Template kind, GameObject copy)
    {
        copy.Active = false;
        SpareOf(kind).Push(copy);
    }

    /// <summary>Lets go of every spare copy, so that a battle that is over is not kept.</summary>
    public static void Forget() => Spare.Clear();

    static Stack<GameObject> SpareOf(Template kind)
    {
        // Copies belong to the world that made them.
        if (spareIn != World.Current)
        {
            Spare.Clear();
            spareIn = World.Current;
        }
        if (!Spare.TryGetValue(kind, out var spare)) Spare[kind] = spare = new();
        return spare;
    }
}
