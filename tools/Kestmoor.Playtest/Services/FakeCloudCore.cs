/*
 * Answers initialisation and sign-in with fixed values and keeps one linked code.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A cloud-services core that remembers the code it was linked with.</summary>
public sealed class FakeCloudCore(INetwork network) : FakeRemote(network), ICloudCore
{
    public string? LinkedCode { get; private set; }

    public Task InitializeAsync() => Answer(() => true);

    public Task<string> SignInAsync(string authCode) => Answer(() => "core-1");

    /// <summary>
    /// A second link fails with AlreadyLinked, even with the same code, until UnlinkAsync clears
    /// it.
    /// </summary>
    public Task LinkAsync(string authCode) => Answer(() =>
        LinkedCode = LinkedCode is null ? authCode : throw new ServiceException(ServiceFailure.AlreadyLinked, "Already linked."));

    public Task UnlinkAsync() => Answer(() => LinkedCode = null);
}
