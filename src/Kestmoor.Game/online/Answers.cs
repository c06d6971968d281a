using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Game;

/// <summary>Reads a service's task once it has ended, so that nothing in the game ever waits for one.</summary>
static class Answers
{
    public static bool TryGet<T>(this Task<T> task, [MaybeNullWhen(false)] out T answer)
    {
        answer = task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : default;
        return task.IsCompletedSuccessfully;
    }

    /// <summary>Why the task failed, for the log.</summary>
    public static string Reason(this Task task) => task.Exception?.InnerException?.Message ?? "The request was cancelled.";

    public static bool FailedWith(this Task task, Services.ServiceFailure failure) =>
        task.Exception?.InnerException is Services.ServiceException error && error.Failure == failure;
}
