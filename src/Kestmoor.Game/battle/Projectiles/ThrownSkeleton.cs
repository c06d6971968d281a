namespace Kestmoor.Game;

/// <summary>Remains that lie on the road for a moment and then get up as an enemy.</summary>
public sealed class ThrownSkeleton : Component
{
    public Template<SmartEnemyGrounded> skeletonPrefab = null!;
    public float delayBeforeSpawn = 0.7f;

    RisenRoll? raiser;

    /// <summary>Whose limit on risen units they keep to: once it is reached, the remains crumble where they lie.</summary>
    public void RaiseFor(RisenRoll? shedder) => raiser = shedder;

    protected override void OnStart() => After(delayBeforeSpawn, Rise);

    void Rise()
    {
        if (raiser is not { } risen || risen.HasRoom)
        {
            var unit = Reinforcements.Raise(skeletonPrefab, Position);
            raiser?.Add(unit);
        }
        GameObject.Destroy();
    }
}
