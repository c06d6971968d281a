namespace Kestmoor.Game;

/// <summary>Gives its object a random turn about the chosen axes each time it shows.</summary>
public sealed class randomParticleRotation : Component
{
    public bool y, z;

    protected override void OnEnable() => Turning.Turn(GameObject, new(0, y ? Rng.Range(0, 360f) : 0, z ? Rng.Range(0, 360f) : 0));
}
