/*
 * Moves the scenery layers by one shared distance, x, taken from elapsed time or from the camera's
 * move since OnStart, and gives each layer its own share of it. timeBase picks which of the two
 * update calls does so.
 */
namespace Kestmoor.Game;

/// <summary>Scrolls up to three layers of scenery at their own speeds, by itself or along with the camera.</summary>
public sealed class BackGroundControllerX : Component
{
    public enum Follow { FixedUpdate, Update }

    public bool autoScrolling = true;
    public float autoScrollingSpeed = 1;
    public Follow timeBase;
    public SpriteRenderer? Background, Midground, Forceground;
    public float speedBG = 0.1f, speedMG = 0.2f, speedFG = 0.3f;
    float startPosX, x;

    static float CameraX => Camera.Main?.Position.X ?? 0;

    protected override void OnStart() => startPosX = CameraX;

    protected override void OnFixedUpdate()
    {
        if (timeBase == Follow.FixedUpdate) Scroll();
    }

    protected override void OnUpdate()
    {
        if (timeBase == Follow.Update) Scroll();
    }

    void Scroll()
    {
        x = autoScrolling ? x + Time.Delta * autoScrollingSpeed : CameraX - startPosX;
        // The remainder keeps the offset below one and keeps its sign: x at 12 and speed 0.1 give
        // 0.2, and x at -12 gives -0.2.
        Background?.Scroll = x * speedBG % 1;
        Midground?.Scroll = x * speedMG % 1;
        Forceground?.Scroll = x * speedFG % 1;
    }
}
