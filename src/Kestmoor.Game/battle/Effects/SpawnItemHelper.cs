namespace Kestmoor.Game;

/// <summary>Now and then drops something when its unit is hit or dies.</summary>
public sealed class SpawnItemHelper : Component
{
    public bool spawnWhenHit;
    public bool spawnWhenDie = true;
    public float chanceSpawn = 0.5f;
    public Template[] Items = [];
    public GameObject? spawnPoint;

    public void Spawn()
    {
        if (Items.Length == 0 || Rng.Value >= chanceSpawn) return;
        var item = Rng.Pick(Items).Instantiate((spawnPoint ?? GameObject).Position);
        // Remains that rise count against what their unit may call up.
        if (item.TryGet(out ThrownSkeleton? remains)) remains.RaiseFor(GameObject.Find<EnemyCallMinion>()?.listEnemy);
    }
}
