namespace Kestmoor.Game;

/// <summary>Remains that lie on the road for a moment and then get up as an enemy.</summary>
public sealed class ThrownSkeleton : Component
{
    public Template<SmartEnemyGrounded> skeletonPrefab = null!;
    public float delayBeforeSpawn = 0.7f;

    EnemyCallMinion? raiser;

    /// <summary>Whose limit on risen units they keep to: once it is reached, the remains crumble where they lie.</summary>
    public void RaiseFor(EnemyCallMinion? caller) => raiser = caller;

    protected override void OnStart() => After(delayBeforeSpawn, Rise);

    void Rise()
    {
        if (raiser is not { Exists: true } || raiser.HasRoom)
        {
            var unit = Reinforcements.Raise(skeletonPrefab, Position);
            if (raiser is { Exists: true }) raiser.Adopt(unit);
        }
        GameObject.Destroy();
    }
}
