namespace Kestmoor.Game;

/// <summary>Marks an enemy of the idle battle, and leaves a coin where it dies.</summary>
public sealed class CoinDrop : Component
{
    public Template Coin = null!;

    protected override void OnWake() => Get<SmartEnemyGrounded>()._OnEnemyDead.Add(CoinDropSpawn);

    void CoinDropSpawn() => Coin.Instantiate(Position);
}
