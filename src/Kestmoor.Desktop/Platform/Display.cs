using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>The process's one window and what draws on it.</summary>
public sealed class Display : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    /// <summary>Opens the window, by default at <see cref="DefaultWidth"/> by <see cref="DefaultHeight"/>. Where there can be none, the process
    /// says so and ends.</summary>
    /// <param name="art">Belongs to the display from here on.</param>
    public unsafe Display(ArtCache art, ConfigFlags flags, (int Width, int Height)? size = null)
    {
        var (width, height) = size ?? (DefaultWidth, DefaultHeight);
        TakeLibraryWarnings();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Kestmoor");
        Raylib.SetExitKey(KeyboardKey.Null);
        (Art, Painter) = (art, new Painter(art));
    }

    /// <summary>Keeps the library's own messages off the terminal. Call it before anything of the library's runs, on any thread.</summary>
    public static unsafe void TakeLibraryWarnings()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public ArtCache Art { get; }

    public Painter Painter { get; }

    public void Dispose()
    {
        Painter.Dispose();
        Art.Dispose();
        Raylib.CloseWindow();
    }

    // InitWindow does not return after such a failure: it goes on to call a graphics driver that is not there.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to", StringComparison.Ordinal) || Raylib.IsWindowReady()) return;
        Console.Error.WriteLine("Kestmoor cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
