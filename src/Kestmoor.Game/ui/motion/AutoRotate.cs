/*
 * Scales the turn by Time.Delta, so its speed does not hang on the frame rate.
 */
namespace Kestmoor.Game;

/// <summary>Turns its object slowly clockwise.</summary>
public sealed class AutoRotate : Component
{
    const float DegreesPerSecond = 30;

    protected override void OnUpdate() => Turning.Turn(GameObject, new(0, 0, -DegreesPerSecond * Time.Delta));
}
