namespace Kestmoor.Services;

/// <summary>One notification, due at a time on the device's local clock.</summary>
public sealed record Reminder(string ChannelId, DateTime FireTime, string SmallIcon, string LargeIcon, string Title, string Text);
