namespace Kestmoor.Game;

/// <summary>The blast that a shot leaves behind. It hurts each enemy that it touches once.</summary>
public sealed class ExplodeImpact : Component
{
    /// <summary>The factor that shrinks a blast to a puff that hits nothing.</summary>
    public const float Harmless = 0.1f;

    public int Damage;

    public void IncreaseExplotionRadius(float num)
    {
        GameObject.Scale *= num;
        if (num == Harmless) Get<CircleCollider>().Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Enemy && other.TryGet(out SmartEnemyGrounded? enemy))
            enemy.TakeDamage(Damage, Vector2.Zero, enemy.Position.XY, GameObject);
    }
}
