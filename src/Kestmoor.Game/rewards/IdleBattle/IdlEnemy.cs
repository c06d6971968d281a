namespace Kestmoor.Game;

/// <summary>Keeps the idle battle stocked with enemies of the lands that the player has reached.</summary>
public sealed class IdlEnemy : Component
{
    const int EarlyKinds = 3, AllKindsFrom = 10, OrcsFrom = 30, SkeletonsFrom = 80;
    const int EnemiesPerSupportGroup = 2;

    public Template[] objectsToSpawnZombie = [], objectsToSpawnOrc = [], objectsToSpawnSkeleten = [];

    /// <summary>At least two, from far to near.</summary>
    public GameObject[] spawnPoints = [];

    /// <summary>What each enemy drops.</summary>
    public Template coin = null!;

    public float delayBetweenSpawns = 1;

    /// <summary>Raised at the start by the strength of the line-up.</summary>
    public int maxEnemySpawnCount = 10;
    public int enemiesInGame;

    int lastSpawnedPoint;
    bool isSpawning;

    /// <summary>An enemy has died, which makes room for another.</summary>
    public void IdleSpawnAndRemove()
    {
        enemiesInGame--;
        Run(SpawnObjectsWithDelay());
    }

    protected override void OnStart()
    {
        var lineUp = HeroDockManager.instance;
        maxEnemySpawnCount += lineUp.currentHeroes.Count(slot => slot.selected);
        if (lineUp.GetCurrentSupportGroup() is { selected: true }) maxEnemySpawnCount += EnemiesPerSupportGroup;
        Run(SpawnObjectsWithDelay());
    }

    IEnumerable<Wait> SpawnObjectsWithDelay()
    {
        if (isSpawning) yield break;
        isSpawning = true;
        while (enemiesInGame < maxEnemySpawnCount)
        {
            lastSpawnedPoint = (lastSpawnedPoint + Rng.Range(1, spawnPoints.Length)) % spawnPoints.Length;
            Spawn(PickKind(), lastSpawnedPoint);
            yield return Wait.Seconds(delayBetweenSpawns);
        }
        isSpawning = false;
    }

    Template PickKind()
    {
        int won = GlobalValue.LevelPass;
        var family = won < OrcsFrom ? objectsToSpawnZombie : won < SkeletonsFrom ? objectsToSpawnOrc : objectsToSpawnSkeleten;
        return family[Rng.Range(0, won < AllKindsFrom ? EarlyKinds : family.Length)];
    }

    void Spawn(Template kind, int point)
    {
        var enemy = kind.Instantiate(GameObject, spawnPoints[point].Position).With(new CoinDrop { Coin = coin });
        enemy.Get<SortingGroup>().Order = 2 * point - 8;
        enemy.Get<SmartEnemyGrounded>()._OnEnemyDead.Add(IdleSpawnAndRemove);
        enemiesInGame++;
    }
}
