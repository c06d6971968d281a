using System.Threading.RateLimiting;

namespace Kestmoor.Server;

/// <summary>Counts the identities that an address makes: a stranger who invents keys by the thousand gets a few.</summary>
sealed class NewIdentities(Allowance allowance) : IDisposable
{
    static readonly TimeSpan NoHint = TimeSpan.FromMinutes(1);

    readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(address =>
        RateLimitPartition.GetTokenBucketLimiter(address, _ => allowance.Bucket()));

    /// <summary>Null when the id is known, or the caller may make one more and it becomes known; otherwise the refusal to answer.</summary>
    public IResult? Admit(HttpContext context, Database database, string id)
    {
        if (database.Query(row => row.GetString(0), "SELECT id FROM identities WHERE id = $1", id) is [_]) return null;
        if (Refuse(context) is { } refusal) return refusal;
        database.Execute("INSERT OR IGNORE INTO identities VALUES ($1)", id);
        return null;
    }

    /// <summary>Null when the caller may make one more identity, otherwise the refusal to answer with.</summary>
    public IResult? Refuse(HttpContext context)
    {
        using var lease = limiter.AttemptAcquire(Limits.AddressOf(context));
        if (lease.IsAcquired) return null;
        return Limits.TooMany(lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? after : NoHint);
    }

    public void Dispose() => limiter.Dispose();
}
