/*
 * Registers the rate limiter, with a global pair of token buckets, one per player and one per
 * address, and a separate policy for events. Buckets are keyed by caller id or by the text from
 * AddressOf. Refusals come from two places, the limiter's OnRejected and the result that TooMany
 * gives to handlers, and both set the header through SetRetryAfter.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Kestmoor.Server;

/// <summary>Holds every address and every player to their allowances. Over one, the answer is 429 with a Retry-After.</summary>
static class Limits
{
    /// <summary>
    /// Endpoints name this policy in RequireRateLimiting, and its bucket applies on top of the
    /// global ones.
    /// </summary>
    public const string Events = "events";

    public static IServiceCollection AddLimits(this IServiceCollection services, ServerLimits limits) => services
        .AddSingleton(new NewIdentities(limits.NewIdentities))
        .AddRateLimiter(options =>
        {
            // The player first: a request that their own allowance refuses takes nothing from their household's.
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context => PerPlayer(context, limits.RequestsPerPlayer)),
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    RateLimitPartition.GetTokenBucketLimiter(AddressOf(context), _ => limits.RequestsPerAddress.Bucket())));
            options.AddPolicy(Events, context => PerPlayer(context, limits.EventsPerPlayer));
            options.OnRejected = (rejected, _) =>
            {
                rejected.HttpContext.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                // Not every lease carries a retry time, and without one the 429 goes out with no
                // header.
                if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after)) SetRetryAfter(rejected.HttpContext, after);
                return ValueTask.CompletedTask;
            };
        });

    /// <summary>Who is asking, as far as limits go. A household shares one IPv4 address; an IPv6 network hands out a whole /64.</summary>
    public static string AddressOf(HttpContext context)
    {
        // Requests without a remote address all share the one key that None gives.
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        // A dual-stack socket reports IPv4 clients as ::ffff:a.b.c.d. Left in that form they would
        // all have the same first 8 bytes, and so share a single allowance.
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        // The first 8 of the 16 bytes are the /64, so 2001:db8:1:2::5 becomes 20010DB800010002/64,
        // as does each other address in that network.
        byte[] network = address.GetAddressBytes()[..8];
        return Convert.ToHexString(network) + "/64";
    }

    public static IResult TooMany(TimeSpan retryAfter) => new Refusal(retryAfter);

    /// <summary>
    /// Rounds up to whole seconds and gives at least 1, so a client is not told to return too
    /// early: 0.2 becomes 1 and 1.2 becomes 2.
    /// </summary>
    static void SetRetryAfter(HttpContext context, TimeSpan after) =>
        context.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(after.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the caller that Caller.IdentifyAsync stores, so that step must run before the limiter.
    /// A request without a caller gets no limit here and is held only by its address.
    /// </summary>
    static RateLimitPartition<string> PerPlayer(HttpContext context, Allowance allowance) =>
        context.Features.Get<Caller>() is { } caller
            ? RateLimitPartition.GetTokenBucketLimiter(caller.Id, _ => allowance.Bucket())
            : RateLimitPartition.GetNoLimiter("");

    /// <summary>
    /// Serves handlers that refuse on their own count, after the limiter has let the request
    /// through.
    /// </summary>
    sealed class Refusal(TimeSpan retryAfter) : IResult
    {
        public Task ExecuteAsync(HttpContext context)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            SetRetryAfter(context, retryAfter);
            return Task.CompletedTask;
        }
    }
}
