using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>The C library on Linux keeps freed memory until it is asked, so the process would grow with each new landscape.</summary>
internal static class NativeHeap
{
    /// <summary>The size from which a block has pages of its own, which go back to the system as soon as it is freed.</summary>
    const int OwnPagesFrom = 256 << 10;

    const int MmapThreshold = -3;

    static readonly nint MallocTrim = Export("malloc_trim");

    /// <summary>Keeps the big blocks that pictures are painted in out of the shared heap. Left to itself, the library raises that
    /// size to the biggest block yet freed, and then every raster thread's heap keeps the room of a landscape.</summary>
    public static unsafe void KeepBigBlocksApart()
    {
        if (Export("mallopt") is not 0 and var mallopt) ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, OwnPagesFrom);
    }

    /// <summary>Hands the free pages back to the system, in the background.</summary>
    public static void Trim()
    {
        if (MallocTrim != 0) ThreadPool.QueueUserWorkItem(static _ => TrimNow());
    }

    static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : 0;

    static unsafe void TrimNow() => ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
}
