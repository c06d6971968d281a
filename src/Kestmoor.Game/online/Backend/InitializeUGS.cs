/*
 * Makes one attempt when the component starts, and logs the reason if the task fails or is
 * cancelled.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Starts the cloud-services core.</summary>
public sealed class InitializeUGS : Component
{
    protected override void OnStart() => World.When(World.Service<ICloudCore>().InitializeAsync(), static start =>
    {
        if (!start.IsCompletedSuccessfully) Log.Error("InitializeUGS failded  " + start.Reason());
    });
}
