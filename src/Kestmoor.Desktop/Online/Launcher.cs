using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>Starts one of the desktop's own programs without waiting for it. A desktop that lacks it is no error.</summary>
public sealed class Launcher(ILogger log)
{
    public void Start(ProcessStartInfo program) => _ = Task.Run(() =>
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.LogWarning("Could not start {Program}: {Reason}", program.FileName, error.Message);
        }
    });
}
