using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>The pointer and its left button. A press and its release each get a frame, however close together they came.</summary>
/// <remarks>
/// The library keeps only the button's last state, so a click between two frames (a tap on a touchpad, say) would leave no trace.
/// But it copies every button event to its first touch, and reports the button down while either is. So the touch is held down
/// as a tripwire: only a release can lift it.
/// </remarks>
internal sealed class Mouse
{
    // The library's numbers for these kinds of automation event, which it does not publish as names.
    const uint TouchUp = 14, TouchDown = 15;

    readonly Queue<(Vector2 Pixel, bool Down)> changes = new();
    bool wasHeld;

    public Mouse()
    {
        Raylib.SetMouseScale(1, 1);
        SetTripwire(true);
    }

    // Only macOS counts the pointer in points and not in pixels.
    static Vector2 Pixel => Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);

    /// <summary>The state for the next frame.</summary>
    public (Vector2 Pixel, bool Down) Next()
    {
        bool released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        SetTripwire(false);
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        SetTripwire(true);

        if (!wasHeld && (held || released)) changes.Enqueue((Pixel, true));
        if (released) changes.Enqueue((Pixel, false));
        wasHeld = held;
        return changes.TryDequeue(out var change) ? change : (Pixel, held);
    }

    static void SetTripwire(bool set) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = set ? TouchDown : TouchUp });
}
