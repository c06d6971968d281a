using Kestmoor.Services;

namespace Kestmoor.Server.Tests;

/// <summary>Asserts how a service's task fails.</summary>
static class Failure
{
    public static async Task Is(ServiceFailure expected, Task request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<ServiceException>(() => request)).Failure);
}
