using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>The C library on Linux keeps freed memory until it is asked, so the process would grow with each new landscape.</summary>
internal static class NativeHeap
{
    const int MmapThreshold = -3;
    const int ReadWrite = 0x3, PrivateAnonymous = 0x22;

    /// <summary>From this size a picture's pixels have pages of their own.</summary>
    const int OwnPagesFrom = 128 << 10;

    static readonly nint MallocTrim = Export("malloc_trim"), Map = Export("mmap"), Unmap = Export("munmap");

    /// <summary>Gives a block of at least so many bytes pages of its own, which go back to the system as soon as it is freed. Left to
    /// itself, the library raises that size to the biggest block yet freed, and then each raster thread's heap keeps the room of the
    /// biggest picture that it has painted. A block of a frame's size stays in the heap, since the graphics library may want one
    /// every frame.</summary>
    public static unsafe void GiveOwnPagesFrom(int bytes)
    {
        if (Export("mallopt") is not 0 and var mallopt) ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, bytes);
    }

    /// <summary>Room for a picture's pixels. A big one has pages of its own, which go back to the system when it is freed, rather than
    /// staying in the heap of the thread that painted it.</summary>
    public static unsafe void* Allocate(nuint bytes)
    {
        if (bytes < OwnPagesFrom || Map == 0) return NativeMemory.Alloc(bytes);
        void* block = ((delegate* unmanaged<void*, nuint, int, int, int, nint, void*>)Map)(null, bytes, ReadWrite, PrivateAnonymous, -1, 0);
        return block == (void*)-1 ? throw new InsufficientMemoryException($"No room for a picture of {bytes} bytes.") : block;
    }

    /// <summary>Frees what <see cref="Allocate"/> gave, of the same size.</summary>
    public static unsafe void Free(void* block, nuint bytes)
    {
        if (block is null) return;
        if (bytes < OwnPagesFrom || Unmap == 0) NativeMemory.Free(block);
        else ((delegate* unmanaged<void*, nuint, int>)Unmap)(block, bytes);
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
