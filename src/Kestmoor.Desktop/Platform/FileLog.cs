using System.Text;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>The log in the data folder. A full file replaces the one before it, and faults also go to the console.</summary>
public sealed class FileLog(string folder, int mostBytes = 1 << 20) : ILogger, IDisposable
{
    public const string FileName = "game.log", OlderName = "game.old.log";

    readonly Lock gate = new();
    FileStream? file;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string entry = FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)}\n")
            + (exception is null ? "" : $"{exception}\n");
        if (logLevel == LogLevel.Critical) Console.Error.Write(entry);
        lock (gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The game plays on with a full or read-only disk, and there is nowhere to note it.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Append(byte[] entry)
    {
        string path = Path.Combine(folder, FileName);
        file ??= Open(path);
        if (file.Length + entry.Length > mostBytes)
        {
            Dispose();
            File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
            file = Open(path);
        }
        file.Write(entry);
    }

    static FileStream Open(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
