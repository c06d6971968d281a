namespace Kestmoor.Game;

/// <summary>Publishes the overlay that keeps the pointer off the home screen while a panel is open.</summary>
public sealed class Blocker : Component
{
    public static GameObject? blockerStatic;

    public GameObject blocker = null!;

    public static void Toggle(bool open) => blockerStatic?.Active = open;

    protected override void OnWake() => blockerStatic = blocker;
}
