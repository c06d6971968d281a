namespace Kestmoor.Services;

/// <summary>How often, and after how long, a request that got no answer is sent again.</summary>
public sealed record RetryPolicy(TimeSpan BaseDelay, int MaxRetries);
