namespace Kestmoor.Services;

/// <summary>Why a service gave no result.</summary>
public enum ServiceFailure
{
    Unreachable,
    BadAnswer,
    Unauthorized,
    AlreadyLinked,
    Refused,

    /// <summary>Over a limit of the server's: ask again once <see cref="ServiceException.RetryAfter"/> has passed.</summary>
    Busy,
}
