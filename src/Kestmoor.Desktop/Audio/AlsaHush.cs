using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestmoor.Desktop;

/// <summary>
/// On Linux the audio device is opened through ALSA, which writes each step of a failed search for a device to the terminal: on a
/// machine without sound, some thirty lines that a player takes for a crash. While a hush lasts, what ALSA says on this thread goes
/// nowhere, and the game says in one line what came of it. Other threads, and everything after the hush, are heard as before.
/// </summary>
internal static unsafe partial class AlsaHush
{
    const string Library = "libasound.so.2";

    /// <summary>Hushes ALSA on this thread until the scope is disposed. Where there is no ALSA, there is nothing to hush.</summary>
    public static Scope Begin()
    {
        if (!OperatingSystem.IsLinux()) return default;
        try
        {
            return new Scope(SetLocal(&Ignore), true);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    public readonly struct Scope(nint before, bool hushed) : IDisposable
    {
        public void Dispose()
        {
            if (hushed) SetLocal((delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, void>)before);
        }
    }

    // The handler for this thread alone; ALSA hands it the message's arguments as a va_list, which it leaves unread.
    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_local")]
    private static partial nint SetLocal(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, void> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format, nint arguments)
    {
    }
}
