/*
 * Adds one for each Enemy-layer collider that enters and takes one off when it leaves;
 * CheckpointParent reads the count.
 */
namespace Kestmoor.Game;

/// <summary>Counts the enemies inside a trigger zone.</summary>
public sealed class CheckEnemy : Component
{
    public int enemiesInTheZone;

    protected override void OnTriggerEnter(Collider other) => enemiesInTheZone += other.Layer == Layers.Enemy ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => enemiesInTheZone -= other.Layer == Layers.Enemy ? 1 : 0;
}
