namespace Kestmoor.Game;

/// <summary>A kill line: an enemy that crosses it dies a moment later, even if it walks back out.</summary>
public sealed class DeadWhenReach : Component
{
    const float GraceSeconds = 2.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Enemy && other.TryGet(out SmartEnemyGrounded? unit)) Run(KillLater(unit));
    }

    static IEnumerable<Wait> KillLater(SmartEnemyGrounded unit)
    {
        yield return Wait.Seconds(GraceSeconds);
        if (unit.Exists) unit.Die();
    }
}
