namespace Kestmoor.Game;

/// <summary>Sends the level's waves down the lanes, and wins the level when the last enemy has fallen.</summary>
public sealed class LevelEnemyManager : Component, IListener
{
    const float EntryDelay = 0.1f, CheckPeriod = 0.1f, VictoryDelay = 1;
    const float LowestBat = 10.5f, HighestBat = 11.7f;

    public static LevelEnemyManager Instance = null!;

    /// <summary>The lanes' entries, from far to near.</summary>
    public GameObject[] spawnPositions = [];

    public EnemyException[] enemyExceptions = [];

    /// <summary>What the enemies wear in their statuses, shared by all of them and made ready as the waves begin.</summary>
    public Template[] ornaments = [];
    public EnemyWave[] EnemyWaves = [];

    /// <summary>Everyone who has to fall for the level to be won.</summary>
    public readonly List<SmartEnemyGrounded> listEnemySpawned = [];

    int totalEnemy, currentSpawn, previousLane;

    /// <summary>The enemies of all the level's waves, who may all stand on the field at once.</summary>
    public int Crowd { get; private set; }

    /// <summary>The sorting order of a unit on a lane: nearer lanes draw in front.</summary>
    public static int OrderOf(int lane) => lane * 2 - 8;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        if (LevelsConfig.Instance.Exists) EnemyWaves = LevelsConfig.Instance.GetLevelWave() ?? [];
        // The first lesson on abilities needs the second wave to arrive as a crowd.
        if (GlobalValue.LevelPass == 0 && EnemyWaves.Length > 1) EnemyWaves[1].SpawnInterval = 0;
    }

    public void IPlay()
    {
        Stock();
        Run(SpawnWaves());
    }

    /// <summary>Timers and routines that each enemy may hold at once, and those of the line-up, the wall and the field.</summary>
    const int TimersEach = 3, TimersBesides = 64;

    /// <summary>The components that each enemy, with its shots and looks, and the rest of the field step in a frame.</summary>
    const int ComponentsEach = 8, ComponentsBesides = 512;

    /// <summary>
    /// Besides the enemies, what a query or a sensor may meet at once: the line-up, the wall, shots and zones. Shots, like the
    /// enemies, crowd a few columns of the field: the missiles all come down before the wall.
    /// </summary>
    const int CrowdBesides = 32;

    /// <summary>The most enemies that wear one kind of ornament at once, as far as the level makes them ready.</summary>
    const int OrnamentsEach = 24;

    /// <summary>
    /// Makes ready, before the first enemy comes, what the level's enemies use in the battle, so that none of their first
    /// uses in it makes garbage: room for the timers, routines and stepped components that they hold at once and for their
    /// crowd in the physics, what its throwers throw, the ornaments of their statuses, zones' late hits and their chases.
    /// </summary>
    void Stock()
    {
        var throwers = new Dictionary<Template, int>();
        int enemies = 0;
        foreach (var wave in EnemyWaves)
            foreach (var entry in wave.enemySpawns)
            {
                enemies += Math.Max(0, entry.enemyCount);
                if (entry.enemyCount > 0 && LevelsConfig.GetEnemyPrefab(entry.enemyName) is { } template
                    && template.PrototypeObject.Find<EnemyThrowAttack>() is { _Grenade: { } missile })
                    throwers[missile] = throwers.GetValueOrDefault(missile) + entry.enemyCount;
            }
        Crowd = enemies;
        World.Current.Reserve(TimersEach * enemies + TimersBesides, ComponentsEach * enemies + ComponentsBesides);
        Physics.Reserve(enemies + CrowdBesides, LayerMask.Of(Layers.Enemy, Layers.Projectile));
        foreach (var (missile, count) in throwers) EnemyThrowAttack.Stock(missile, count);
        foreach (var kind in ornaments) SharedCopies.Fill(kind, Math.Min(enemies, OrnamentsEach));
        AbilityZone.Stock(enemies, this);
        Enemy.StockChases(enemies, this);
    }

    protected override void OnDestroy()
    {
        EnemyThrowAttack.ForgetSpent();
        SharedCopies.Forget();
        AbilityZone.ForgetSpare();
        Enemy.ForgetChases();
    }

    public void ISuccess() => StopRoutines();

    public void AddNewEnemyToTheList(SmartEnemyGrounded newEnemy) => listEnemySpawned.Add(newEnemy);

    public bool isEnemyAlive() => listEnemySpawned.Exists(static unit => unit.Exists && unit.isAlive);

    /// <summary>The lane nearest to a height.</summary>
    public int LaneAt(float y) => spawnPositions.Index().MinBy(lane => MathF.Abs(lane.Item.Position.Y - y)).Index;

    static List<EnemySpawn> BagOf(EnemyWave wave) =>
        [.. wave.enemySpawns.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(0, entry.enemyCount)))];

    IEnumerable<Wait> SpawnWaves()
    {
        if (spawnPositions.Length == 0 || EnemyWaves.Length == 0) yield break;
        totalEnemy = EnemyWaves.Sum(wave => BagOf(wave).Count);
        foreach (var wave in EnemyWaves)
        {
            yield return Wait.Seconds(wave.delayBeforeWave);
            var bag = BagOf(wave);
            Rng.Shuffle(bag);
            foreach (var entry in bag)
            {
                var unit = Prepare(entry);
                yield return Wait.Seconds(EntryDelay);
                if (unit.Exists)
                {
                    unit.GameObject.Active = true;
                    AddNewEnemyToTheList(unit);
                }
                MenuManager.Instance.UpdateEnemyWavePercent(++currentSpawn, totalEnemy);
                // Even a wait of no time takes a frame, which would thin a crowd out at a low frame rate.
                if (wave.SpawnInterval > 0) yield return Wait.Seconds(wave.SpawnInterval);
            }
        }
        while (isEnemyAlive()) yield return Wait.Seconds(CheckPeriod);
        GameManager.Instance.StopAnimations();
        yield return Wait.Seconds(VictoryDelay);
        if (GameManager.Instance.State != GameManager.GameState.GameOver) GameManager.Instance.Victory();
    }

    /// <summary>Any lane but the last one used, unless an exception names one.</summary>
    int NextLane(string enemyName)
    {
        int lane = Rng.Range(0, spawnPositions.Length);
        if (lane == previousLane) lane = lane == 0 ? 1 : lane - 1;
        foreach (var rule in enemyExceptions)
            if (rule.level == GlobalValue.levelPlaying && rule.enemyName == enemyName) lane = rule.spawnPos - 1;
        return previousLane = Math.Clamp(lane, 0, spawnPositions.Length - 1);
    }

    /// <summary>Makes an entry's unit, hidden at the start of its lane.</summary>
    SmartEnemyGrounded? Prepare(EnemySpawn entry)
    {
        if (LevelsConfig.GetEnemyPrefab(entry.enemyName) is not { } template || !template.PrototypeObject.TryGet(out SmartEnemyGrounded? _))
        {
            Log.Error($"Level {GlobalValue.levelPlaying} names an unknown enemy, \"{entry.enemyName}\".");
            return null;
        }
        int lane = NextLane(entry.enemyName);
        var body = template.Instantiate(GameObject, spawnPositions[lane].Position);
        var unit = body.Get<SmartEnemyGrounded>();
        if (unit.attackType == ATTACKTYPE.BOMBER && body.Name.Contains("ZombieBat", StringComparison.Ordinal))
            body.Position = body.Position with { Y = Rng.Range(LowestBat, HighestBat) };
        body.Find<SortingGroup>()?.Order = OrderOf(lane);
        Customise(unit, entry);
        body.Active = false;
        return unit;
    }

    static void Customise(SmartEnemyGrounded unit, EnemySpawn entry)
    {
        var body = unit.GameObject;
        if (entry.customHealth > 0) unit.health = entry.customHealth;
        if (entry.customSpeed > 0) unit.walkSpeed = entry.customSpeed;
        if (entry.customScale > 0) body.Scale *= entry.customScale;
        if (entry.customAttackDmg <= 0) return;
        body.Find<EnemyRangeAttack>()?.damage = entry.customAttackDmg;
        body.Find<EnemyMeleeAttack>()?.dealDamage = entry.customAttackDmg;
        body.Find<EnemyThrowAttack>()?.damage = entry.customAttackDmg;
    }
}
