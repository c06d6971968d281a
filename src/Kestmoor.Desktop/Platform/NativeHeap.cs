using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>The C library on Linux keeps freed memory until it is asked, so the process would grow with each new landscape.</summary>
internal static class NativeHeap
{
    static readonly nint MallocTrim =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address) ? address : 0;

    /// <summary>Hands the free pages back to the system, in the background.</summary>
    public static void Trim()
    {
        if (MallocTrim != 0) ThreadPool.QueueUserWorkItem(static _ => TrimNow());
    }

    static unsafe void TrimNow() => ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
}
