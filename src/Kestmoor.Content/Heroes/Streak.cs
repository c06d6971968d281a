namespace Kestmoor.Content;

/// <summary>Shows a shot's trail only once the shot has cleared its shooter, and no longer when it has stopped.</summary>
sealed class Streak(GameObject trail) : Component
{
    const float Clearance = 1.6f;

    Vector3 start;

    // A shot that is loosed again is shown again, but starts only once.
    protected override void OnEnable() => start = Position;

    protected override void OnStart() => start = Position;

    protected override void OnLateUpdate() =>
        trail.Active = Get<Body>().Velocity != Vector2.Zero && Vector3.Distance(start, Position) > Clearance;
}
