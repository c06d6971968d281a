using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A server clock that stands still until it is moved.</summary>
public sealed class FakeTime(INetwork network) : FakeRemote(network), ITimeService
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;

    public Task<DateTime> GetUtcNowAsync() => Answer(() => UtcNow);
}
