namespace Kestmoor.Services;

/// <summary>Named events, sent in the background; the caller never learns what became of one.</summary>
public interface IAnalytics
{
    /// <summary>A parameter's value is a text or a double.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
