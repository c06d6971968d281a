namespace Kestmoor.Game;

/// <summary>Remains that lie on the road for a moment and then get up as an enemy.</summary>
public sealed class ThrownSkeleton : Component
{
    public Template<SmartEnemyGrounded> skeletonPrefab = null!;
    public float delayBeforeSpawn = 0.7f;

    protected override void OnStart() => After(delayBeforeSpawn, Rise);

    void Rise()
    {
        Reinforcements.Raise(skeletonPrefab, Position);
        GameObject.Destroy();
    }
}
