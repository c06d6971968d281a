namespace Kestmoor.Services;

/// <summary>Why a service gave no result.</summary>
public enum ServiceFailure
{
    Unreachable,
    BadAnswer,
    Unauthorized,
    AlreadyLinked,
    Refused,
}
