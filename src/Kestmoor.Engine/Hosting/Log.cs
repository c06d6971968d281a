using Microsoft.Extensions.Logging;

namespace Kestmoor.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    static ILogger Logger => World.Current.Options.Logger;

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    /// <summary>Something went wrong that the game expects and handles, such as a server that does not answer.</summary>
    public static void Error(string message) => Logger.LogError("{Message}", message);

    /// <summary>A fault of the game itself. Tests and playtests fail on it.</summary>
    public static void Exception(Exception error, string where)
    {
        Logger.LogCritical(error, "Exception in {Where}", where);
        World.Current.Report(error, where);
    }

    /// <summary>As <see cref="Guard(Action)"/>, for a static callback that takes its state rather than a closure, which would be garbage.</summary>
    public static void Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Exception(error, action.Method.Name);
        }
    }

    /// <summary>Runs a callback so that an exception ends it alone.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, action.Method.Name);
        }
    }
}
