using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>The pointer and its left button. Each press and release gets a frame of its own, however close together they came.</summary>
internal sealed unsafe partial class Mouse
{
    // The window system's callback carries no state: hence a static. It runs on the main thread, while events are taken in.
    static readonly Queue<(Vector2 Pixel, bool Down)> Changes = new();

    readonly bool hearsEvents;
    bool down;

    public Mouse()
    {
        Raylib.SetMouseScale(1, 1);
        try
        {
            SetButtonCallback(CurrentWindow(), &OnButton);
            hearsEvents = true;
        }
        catch (EntryPointNotFoundException)
        {
            // The library's Windows build keeps these calls to itself, so there the button is looked at once a frame.
        }
    }

    // Only macOS counts the pointer in points and not in pixels.
    static Vector2 Pixel => Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);

    /// <summary>The state for the next frame.</summary>
    public (Vector2 Pixel, bool Down) Next()
    {
        if (!hearsEvents) return (Pixel, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (!Changes.TryDequeue(out var change)) return (Pixel, down);
        down = change.Down;
        return change;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left) Changes.Enqueue((Pixel, action != 0));
    }

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "glfwGetCurrentContext")]
    private static partial nint CurrentWindow();

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "glfwSetMouseButtonCallback")]
    private static partial nint SetButtonCallback(nint window, delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback);
}
