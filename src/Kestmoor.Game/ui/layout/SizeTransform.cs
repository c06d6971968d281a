namespace Kestmoor.Game;

/// <summary>Enlarges its object, and more so under a parent that is shrunk to 0.7.</summary>
public sealed class SizeTransform : Component
{
    protected override void OnStart() =>
        GameObject.Scale =
            new Vector2(GameObject.Parent is { } parent && Vector2.DistanceSquared(parent.Scale, new(0.7f)) < 1e-10f ? 1.7f : 1.2f);
}
