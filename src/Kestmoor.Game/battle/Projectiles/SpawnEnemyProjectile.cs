namespace Kestmoor.Game;

/// <summary>A thrown thing that becomes a new enemy where it lands.</summary>
public sealed class SpawnEnemyProjectile : SimpleProjectile
{
    public Template<SmartEnemyGrounded> SpawnObject = null!;
    public Template? DisableFx;

    float YSpawnPosition = float.NegativeInfinity;
    float enemyDamage;
    int enemyHealth;

    public void SetInfo(float yPos, int health, float damage) => (YSpawnPosition, enemyHealth, enemyDamage) = (yPos, health, damage);

    protected override void OnUpdate()
    {
        if (Position.Y >= YSpawnPosition) return;

        // On the thrower's lane, however far below it this frame has carried the missile.
        var place = Position with { Y = YSpawnPosition };
        var unit = Reinforcements.Raise(SpawnObject, place);
        if (enemyDamage > 0) unit.Get<EnemyMeleeAttack>().dealDamage = enemyDamage;
        if (enemyHealth > 0) unit.health = enemyHealth;
        DisableFx?.Instantiate(place);
        DestroyProjectile();
    }
}
