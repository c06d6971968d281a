/*
 * Channels and reminders stay in memory for a run to inspect; a channel registered again under the
 * same Id replaces the earlier one, while reminders pile up until CancelAll.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>Notes reminders instead of showing them.</summary>
public sealed class FakeReminders : IReminders
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 20, 0, 0, DateTimeKind.Local);
    public Dictionary<string, ReminderChannel> Channels { get; } = [];
    public List<Reminder> Pending { get; } = [];

    public void RegisterChannel(ReminderChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(Reminder reminder) => Pending.Add(reminder);

    public void CancelAll() => Pending.Clear();
}
