using System.Threading.RateLimiting;

namespace Kestmoor.Server;

/// <summary>So many at once, and one more each time a period passes.</summary>
public sealed class Allowance
{
    public int Burst { get; init; }
    public TimeSpan Every { get; init; }

    public TokenBucketRateLimiterOptions Bucket() => new()
    {
        TokenLimit = Burst,
        TokensPerPeriod = 1,
        ReplenishmentPeriod = Every,
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
