namespace Kestmoor.Game;

/// <summary>A thrown thing that becomes a new enemy where it lands. That enemy is not needed for the victory.</summary>
public sealed class SpawnEnemyProjectile : SimpleProjectile
{
    public Template<SmartEnemyGrounded> SpawnObject = null!;
    public Template? DisableFx;

    float YSpawnPosition = -99999;
    float enemyDamage;
    int enemyHealth;
    bool spawned;
    RisenRoll? raiser;

    public override void Rearm()
    {
        base.Rearm();
        (YSpawnPosition, enemyHealth, enemyDamage, spawned, raiser) = (-99999, 0, 0, false, null);
    }

    public void SetInfo(float yPos, int health, float damage) => (YSpawnPosition, enemyHealth, enemyDamage) = (yPos, health, damage);

    /// <summary>The thrower's risen, whose limit the landing keeps to: once it is reached, the missile only bursts.</summary>
    public void RaiseFor(RisenRoll? thrower) => raiser = thrower;

    protected override void OnUpdate()
    {
        if (spawned || Position.Y >= YSpawnPosition) return;

        spawned = true;
        if (raiser is not { } risen || risen.HasRoom)
        {
            var unit = Reinforcements.Place(SpawnObject, Position);
            if (enemyDamage > 0) unit.Get<EnemyMeleeAttack>().dealDamage = enemyDamage;
            if (enemyHealth > 0) unit.health = enemyHealth;
            raiser?.Add(unit);
        }
        DisableFx?.Instantiate(Position);
        DestroyProjectile();
    }
}
