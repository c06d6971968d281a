using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>The C library on Linux keeps freed memory until it is asked, so the process would grow with each new landscape.</summary>
internal static class NativeHeap
{
    const int MmapThreshold = -3;

    static readonly nint MallocTrim = Export("malloc_trim");

    /// <summary>Gives a block of at least so many bytes pages of its own, which go back to the system as soon as it is freed. Left to
    /// itself, the library raises that size to the biggest block yet freed, and then each raster thread's heap keeps the room of the
    /// biggest picture that it has painted. A block of a frame's size stays in the heap, since the graphics library may want one
    /// every frame.</summary>
    public static unsafe void GiveOwnPagesFrom(int bytes)
    {
        if (Export("mallopt") is not 0 and var mallopt) ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, bytes);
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
