namespace Kestmoor.Engine;

/// <summary>The components that take one step of the frame, in the order in which they were enabled.</summary>
internal sealed class Phase(int hook, Callback callback)
{
    readonly List<Component> members = [];

    public void Reserve(int count) => members.EnsureCapacity(count);

    public void Offer(Component component)
    {
        if ((component.HookSet & ~component.ListedIn & hook) == 0) return;
        component.ListedIn |= hook;
        members.Add(component);
    }

    public void Run()
    {
        int kept = 0, count = members.Count;
        for (int i = 0; i < count; i++)
        {
            var member = members[i];
            if (!member.IsActive)
            {
                member.ListedIn &= ~hook;
                continue;
            }
            if (kept != i) members[kept] = member;
            kept++;
            if (member.Started) member.Call(callback);
        }
        members.RemoveRange(kept, count - kept);
    }
}
