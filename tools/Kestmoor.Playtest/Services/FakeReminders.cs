using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>Notes reminders instead of showing them.</summary>
public sealed class FakeReminders : IReminders
{
    public Dictionary<string, ReminderChannel> Channels { get; } = [];
    public List<Reminder> Pending { get; } = [];

    public void RegisterChannel(ReminderChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(Reminder reminder) => Pending.Add(reminder);

    public void CancelAll() => Pending.Clear();
}
