/*
 * Schedules two reminders when the game is paused or quits, and clears them when it resumes.
 * Waking registers the two channels that the reminders name, so it has to come before the first
 * schedule. Pause and quit share SendOfflineNotification.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Asks a player who has gone to come back: for the idle chest in half a day, for the daily reward in a day.</summary>
public sealed class LocalNotification : Component
{
    const string ChestChannel = "Offline_id1", DailyChannel = "Offline_id2";
    const string Icon = "offline_notif";

    static IReminders Reminders => World.Service<IReminders>();

    public static void CancelNotifications()
    {
        Reminders.CancelAll();
        GlobalValue.OfflineEarningOfflineNotification = 0;
        GlobalValue.DailyRewardOfflineNotification = 0;
    }

    protected override void OnWake()
    {
        CancelNotifications();
        Reminders.RegisterChannel(new ReminderChannel(ChestChannel, "Offline Channel1", ReminderImportance.High, "Offline Notification1"));
        Reminders.RegisterChannel(new ReminderChannel(DailyChannel, "Offline Channel2", ReminderImportance.High, "Offline Notification2"));
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SendOfflineNotification();
        else Reminders.CancelAll();
    }

    protected override void OnApplicationQuit() => SendOfflineNotification();

    static void SendOfflineNotification()
    {
        // One departure can bring both a pause and a quit, so the earlier pair is cleared before a
        // new one is set; otherwise each reminder could come twice.
        Reminders.CancelAll();
        Schedule(ChestChannel, hours: 12, "Your Resource Chest is Full 😱", "Collect your offline earnings!");
        Schedule(DailyChannel, hours: 24, "A New Day Has Begun!", "A new Daily Reward Awaits you 💪");
    }

    /// <summary>
    /// The delay counts from the service's own clock: leaving at 20:00 sets the chest for 08:00 and
    /// the daily reward for 20:00 the next day.
    /// </summary>
    static void Schedule(string channel, int hours, string title, string text) =>
        Reminders.Schedule(new Reminder(channel, Reminders.Now.AddHours(hours), Icon, Icon, title, text));
}
