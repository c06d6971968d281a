namespace Kestmoor.Services;

/// <summary>Notifications that the platform shows at a later time.</summary>
public interface IReminders
{
    /// <summary>The device's local time, which fire times go by.</summary>
    DateTime Now { get; }

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}
