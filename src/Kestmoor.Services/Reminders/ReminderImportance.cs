namespace Kestmoor.Services;

/// <summary>How much a notification may interrupt.</summary>
public enum ReminderImportance
{
    Normal,
    High,
}
