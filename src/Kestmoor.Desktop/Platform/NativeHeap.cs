using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>
/// Left to itself, the C library on Linux keeps the freed blocks of every thread that has rasterised art, and the process grows with
/// each new landscape. This has it share its heaps and hand large blocks straight back.
/// </summary>
internal static class NativeHeap
{
    const int MapThresholdOption = -3, MostArenasOption = -8;
    const int LargeBlockBytes = 256 << 10, MostArenas = 4;

    public static unsafe void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThresholdOption, LargeBlockBytes);
        mallopt(MostArenasOption, MostArenas);
    }
}
