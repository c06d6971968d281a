namespace Harrowisp.Extensions;

/// <summary>Spins its object backwards, by degrees a second about each axis.</summary>
public sealed class AutomaticRotation : Component
{
    public Vector3 AngleAndSpeed = new(0, 0, 300);

    protected override void OnUpdate() => Kestmoor.Game.Turning.Turn(GameObject, -AngleAndSpeed * Time.Delta);
}
