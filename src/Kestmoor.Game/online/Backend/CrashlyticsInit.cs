using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>A check of the backend of its own, on which the remote configuration depends.</summary>
public sealed class CrashlyticsInit : Component
{
    public static bool isAvailable;

    protected override void OnWake() =>
        World.When(World.Service<IBackend>().CheckDependenciesAsync(), static check => check.TryGet(out isAvailable));
}
