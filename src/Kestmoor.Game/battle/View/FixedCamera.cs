namespace Kestmoor.Game;

/// <summary>Keeps the height of the view fixed, and the camera from sinking below its floor.</summary>
public sealed class FixedCamera : Component
{
    const float CheckPeriod = 3;

    public float sceneHeight = 7.6f;
    public float heightAllowed;

    protected override void OnWake() => Get<Camera>().HalfHeight = sceneHeight / 2;

    protected override void OnStart() => Every(CheckPeriod, CheckPeriod, CheckCameraHeight);

    void CheckCameraHeight() => Position = Position with { Y = MathF.Max(Position.Y, heightAllowed) };
}
