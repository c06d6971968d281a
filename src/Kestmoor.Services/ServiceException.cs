namespace Kestmoor.Services;

/// <summary>How a service's task fails: no answer, an answer that makes no sense, or a refusal.</summary>
public sealed class ServiceException(ServiceFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    public ServiceFailure Failure { get; } = failure;

    /// <summary>How long a busy server asked to be left alone.</summary>
    public TimeSpan RetryAfter { get; init; }
}
