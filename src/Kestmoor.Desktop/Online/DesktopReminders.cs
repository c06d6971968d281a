/*
 * Turns each reminder into a one-shot timer, which on firing starts the platform's own
 * notification program through the start delegate. A channel must be registered before a reminder
 * names it, since the lookup happens on scheduling and an unknown channel drops the reminder. The
 * timers are kept in a list so that cancelling or disposing can stop those still waiting.
 */
using System.Diagnostics;
using Kestmoor.Services;

namespace Kestmoor.Desktop;

/// <summary>Reminders through the desktop's notifier. They live as long as the process, so they reach a minimised game's player.</summary>
public sealed class DesktopReminders(TimeProvider clock, Action<ProcessStartInfo> start) : IReminders, IDisposable
{
    /// <summary>
    /// Title and text arrive as environment variables, so quotes or dollar signs in them are not
    /// parsed as script. The sleep keeps the process and its tray icon alive while the balloon
    /// shows.
    /// </summary>
    const string WindowsBalloon = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $tray = New-Object System.Windows.Forms.NotifyIcon -Property @{ Icon = [System.Drawing.SystemIcons]::Information; Visible = $true }
        $tray.ShowBalloonTip(10000, $env:REMINDER_TITLE, $env:REMINDER_TEXT, 'None'); Start-Sleep 10; $tray.Dispose()
        """;

    readonly Dictionary<string, ReminderChannel> channels = [];
    readonly List<ITimer> timers = [];

    public DateTime Now => clock.GetLocalNow().DateTime;

    public void RegisterChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Reminder reminder)
    {
        if (!channels.TryGetValue(reminder.ChannelId, out var channel)) return;
        // A time already past fires at once: five seconds ago gives -5 s, which is raised to 0.
        var wait = TimeSpan.FromTicks(Math.Max(0, (reminder.FireTime - Now).Ticks));
        timers.Add(clock.CreateTimer(_ => start(Notifier(reminder, channel)), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    public void Dispose() => CancelAll();

    static ProcessStartInfo Notifier(Reminder reminder, ReminderChannel channel)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsBalloon])
            {
                CreateNoWindow = true,
                Environment = { ["REMINDER_TITLE"] = reminder.Title, ["REMINDER_TEXT"] = reminder.Text },
            };
        }

        if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run {heading, body}\ndisplay notification body with title heading\nend run";
            return new ProcessStartInfo("osascript", ["-e", Script, reminder.Title, reminder.Text]);
        }

        string urgency = channel.Importance == ReminderImportance.High ? "normal" : "low";
        string icon = Path.Combine(Assets.Folder, "icons", reminder.LargeIcon + ".svg");
        // The "--" ends the options, so a title that begins with a dash is still read as text.
        return new ProcessStartInfo("notify-send", ["-a", "Kestmoor", "-u", urgency, "-i", icon, "--", reminder.Title, reminder.Text]);
    }
}
