using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>Turns the window's mouse and keyboard into the game's input, and keeps F11 for the window.</summary>
internal sealed class InputReader
{
    static readonly (Key Key, KeyboardKey Code)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, CodeOf(key)))];

    readonly Mouse mouse = new();

    public InputFrame Read(Letterbox view)
    {
        var (pixel, down) = mouse.Next();
        var frame = new InputFrame { Pointer = view.ToScreen(pixel), Down = down, Wheel = Raylib.GetMouseWheelMove() };
        string? typed = Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace) ? "\b" : null;

        // The queue of presses also holds a key that was let go again within the frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            if (pressed == KeyboardKey.Backspace) typed += '\b';
            foreach (var (key, code) in Keys)
                if (code == pressed) frame = frame.With(key);
        }
        foreach (var (key, code) in Keys)
            if (Raylib.IsKeyDown(code)) frame = frame.With(key);
        for (int character; (character = Raylib.GetCharPressed()) != 0;) typed += char.ConvertFromUtf32(character);
        return frame with { Typed = typed };
    }

    static KeyboardKey CodeOf(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());
}
