namespace Kestmoor.Engine;

/// <summary>This frame's pointer and keys. The mouse is the first and only touch.</summary>
public static class Input
{
    /// <summary>In screen units; see <see cref="Screen"/>.</summary>
    public static Vector2 Pointer => Now.Pointer;

    public static Vector2 PointerDelta => Now.Pointer - Before.Pointer;

    public static bool Pressed => Now.Down && !Before.Down;

    public static bool Held => Now.Down;

    public static bool Released => !Now.Down && Before.Down;

    /// <summary>Whether something that catches the pointer lay under it when it last moved or was pressed.</summary>
    public static bool IsOverInterface => World.Current.Pointer.Over.Exists;

    static InputFrame Now => World.Current.Input;

    static InputFrame Before => World.Current.PreviousInput;

    public static bool KeyPressed(Key key) => Now.Holds(key) && !Before.Holds(key);

    public static bool KeyHeld(Key key) => Now.Holds(key);

    /// <summary>The front object that catches the pointer at a point of the screen.</summary>
    public static GameObject? HitTest(Vector2 screenPoint) => PointerRouter.HitTest(World.Current, screenPoint);
}
