/*
 * Gives the services a clock, fresh ids and small text files, found by name in one data folder.
 * I/O and access failures come back as null or false, so callers need no catch for them. The
 * unique id builds on the file methods: it is read or made on first use, then held in memory.
 */
using Kestmoor.Services;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>The computer's clock and the data folder's files.</summary>
public sealed class DesktopDevice(string dataFolder, ILogger log) : IDevice
{
    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Random and kept in the data folder, so that it says nothing about the machine.</summary>
    public string UniqueId => field ??= ReadFile("device.id") ?? Remember("device.id", Guid.NewGuid().ToString("N"));

    public Guid NewGuid() => Guid.NewGuid();

    public string? ReadFile(string name)
    {
        try
        {
            return File.ReadAllText(Path.Combine(dataFolder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool TryWriteFile(string name, string text)
    {
        try
        {
            PrivateFile.Write(Path.Combine(dataFolder, name), text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("Could not write {File}: {Reason}", name, error.Message);
            return false;
        }
    }

    /// <summary>
    /// Returns the text even if the write fails, so this run still has its id; the next would make
    /// another.
    /// </summary>
    string Remember(string name, string text)
    {
        TryWriteFile(name, text);
        return text;
    }
}
