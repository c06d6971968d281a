using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Starts the backend, and lets analytics events through once it is available.</summary>
public sealed class FireBaseManager : Component
{
    const float MessagingDelaySeconds = 3;

    public static bool isAvailable;

    /// <summary>Sends an analytics event, or drops it while the backend is not available.</summary>
    public static void LogEvent(string name)
    {
        if (isAvailable) World.Service<IAnalytics>().LogEvent(name);
    }

    protected override void OnWake()
    {
        var backend = World.Service<IBackend>();
        World.When(backend.CheckDependenciesAsync(), static check =>
        {
            if (!check.TryGet(out isAvailable)) Log.Error("Failed to Load Check And Fix Dependencies " + check.Reason());
            LogEvent("FireBase_initialized");
        });
        After(MessagingDelaySeconds, () =>
        {
            _ = backend.RequestMessagingTokenAsync();
            LogEvent("Messaging_initialized");
        });
    }
}
