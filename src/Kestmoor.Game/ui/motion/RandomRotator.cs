namespace RandomRotator;

/// <summary>Tilts its object to the left or to the right, by chance.</summary>
public sealed class RandomRotator : Component
{
    const float Tilt = 37;

    protected override void OnStart() => GameObject.Right = Maths.Direction(Rng.Value < 0.5f ? -Tilt : Tilt);
}
