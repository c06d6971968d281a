namespace Kestmoor.Services;

/// <summary>A kind of notification.</summary>
public sealed record ReminderChannel(string Id, string Name, ReminderImportance Importance, string Description);
