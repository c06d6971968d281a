namespace Kestmoor.Engine;

/// <summary>The components that take one step of the frame, in the order in which they were enabled.</summary>
internal sealed class Phase(int hook, Callback callback)
{
    /// <summary>How far ahead of the one that runs a member and its object are fetched: see <see cref="Ahead"/>.</summary>
    const int Lead = 3;

    static readonly int ObjectLines = Ahead.LinesOf(typeof(GameObject));

    /// <summary>Each member beside its object, which never changes, so that both can be fetched ahead without a look at the member.</summary>
    readonly List<(Component Member, GameObject Host, int Lines)> members = [];

    public void Reserve(int count) => members.EnsureCapacity(count);

    public void Offer(Component component)
    {
        if ((component.HookSet & ~component.ListedIn & hook) == 0) return;
        component.ListedIn |= hook;
        members.Add((component, component.GameObject, component.Lines));
    }

    public void Run()
    {
        int kept = 0, count = members.Count;
        for (int i = 0; i < count; i++)
        {
            if (i + Lead < count)
            {
                var (next, host, lines) = members[i + Lead];
                Ahead.Fetch(next, lines);
                Ahead.Fetch(host, ObjectLines);
            }
            var entry = members[i];
            var member = entry.Member;
            if (!member.IsActive)
            {
                member.ListedIn &= ~hook;
                continue;
            }
            if (kept != i) members[kept] = entry;
            kept++;
            if (member.Started) member.Call(callback);
        }
        members.RemoveRange(kept, count - kept);
    }
}
