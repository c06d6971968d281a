namespace Kestmoor.Services;

/// <summary>Notifications that the platform shows at a later time.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}
