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
    EnemyCallMinion? raiser;

    public void SetInfo(float yPos, int health, float damage) => (YSpawnPosition, enemyHealth, enemyDamage) = (yPos, health, damage);

    /// <summary>Whose limit on risen units the landing keeps to: once it is reached, the missile only bursts.</summary>
    public void RaiseFor(EnemyCallMinion? caller) => raiser = caller;

    protected override void OnUpdate()
    {
        if (spawned || Position.Y >= YSpawnPosition) return;

        spawned = true;
        if (raiser is not { Exists: true } || raiser.HasRoom)
        {
            var unit = Reinforcements.Place(SpawnObject, Position);
            if (enemyDamage > 0) unit.Get<EnemyMeleeAttack>().dealDamage = enemyDamage;
            if (enemyHealth > 0) unit.health = enemyHealth;
            if (raiser is { Exists: true }) raiser.Adopt(unit);
        }
        DisableFx?.Instantiate(Position);
        DestroyProjectile();
    }
}
