namespace Kestmoor.Game;

/// <summary>The base of every fighting unit, the player's own included: health, one status effect, a health bar and death.</summary>
public partial class Enemy : Component, ICanTakeDamage, IListener
{
    public UpgradedCharacterParameter? upgradedCharacterID;
    public bool disableTakingDamage, useGravity;
    public float gravity = 35;
    public float walkSpeed = 3;
    public ATTACKTYPE attackType;
    public STARTBEHAVIOR startBehavior = STARTBEHAVIOR.WALK_LEFT;
    public DIEBEHAVIOR dieBehavior;
    public HITBEHAVIOR hitBehavior;
    public float spawnDelay = 1;
    public float multipleSpeed = 1;
    public int health = 100;
    public float delayChasePlayerWhenDetect = 1;

    /// <summary>Made anew at each death. The other effects come from the pool.</summary>
    public Template? dieFX;

    public Template? hitFX, disableFX, bloodPuddleFX, dieFrozenFX;
    public Template[] explosionFX = [];
    public GameObject? spawnDisableFX;
    public Vector2 randomHitPoint = new(0.2f, 0.2f);
    public Vector2 randomBloodPuddlePoint = new(0.5f, 0.25f);
    public Template<HealthBarEnemyNew>? healthBarTemplate;
    public Vector2 healthBarOffset;

    public float soundHitVol = 0.5f, soundDieVol = 0.5f, soundDieBlowVol = 0.5f, soundSpawnVol = 0.5f;
    public Sound[] soundHit = [], soundDie = [], soundDieBlow = [], soundSpawn = [];

    public ENEMYSTATE enemyState = ENEMYSTATE.IDLE;
    public int currentHealth;
    public float moveSpeed;
    public bool isStunning, isPlayerDetected;
    public HealthBarEnemyNew? healthBar;
    public Animator? overrideAnimator;
    public Animator anim = null!;
    public CheckTargetHelper checkTarget = null!;

    public bool isPlaying { get; set; }

    /// <summary>While true the unit neither moves nor takes damage.</summary>
    public bool isStopping { get; set; }

    /// <summary>1 when the unit faces right, else -1.</summary>
    public int Facing => isFacingRight() ? 1 : -1;

    protected static bool LevelIsPlaying => GameManager.Instance is { State: GameManager.GameState.Playing };

    public bool isFacingRight() => GameObject.Yaw == 180;

    public void AnimSetTrigger(string name) => anim.SetTrigger(name);

    public void AnimSetBool(string name, bool value) => anim.SetBool(name, value);

    public void AnimSetFloat(string name, float value) => anim.SetFloat(name, value);

    public void SetEnemyState(ENEMYSTATE state) => enemyState = state;

    public void FinishSpawning()
    {
        if (enemyState == ENEMYSTATE.SPAWNING && isPlaying) enemyState = ENEMYSTATE.WALK;
    }

    /// <summary>
    /// Makes ready, as a level's waves begin, a chase for each of its <paramref name="enemies"/>, held by
    /// <paramref name="holder"/> until a unit that sights a target takes one up; what is spare already counts.
    /// </summary>
    public static void StockChases(int enemies, Component holder) => Chase.Stock(enemies, holder);

    /// <summary>Lets go of the ended chases and of the units that they last served, so that a battle that is over is not kept.</summary>
    public static void ForgetChases() => Chase.Forget();

    public virtual void DetectPlayer(float delayChase = 0)
    {
        if (isPlayerDetected) return;
        RunAgain(Chase.Idle().For(this, delayChase));
    }

    public virtual void IGameOver()
    {
        if (!isPlaying) return;
        enemyState = ENEMYSTATE.IDLE;
        isPlaying = false;
    }

    // A unit can be hit in the frame in which it is made, before its first step.
    protected override void OnWake() => currentHealth = health;

    protected override void OnEnable()
    {
        anim = overrideAnimator ?? Get<Animator>();
        if (GameManager.Instance.Exists) GameManager.Instance.AddListener(this);
        isPlaying = true;
    }

    protected override void OnStart()
    {
        healthBarOffset.Y += GameObject.Scale.Y * 1.1f - 1;
        if (!useGravity) gravity = 0;
        currentHealth = health;
        moveSpeed = walkSpeed;
        healthBar = healthBarTemplate?.Instantiate();
        healthBar?.Init(GameObject, healthBarOffset.WithZ());
        checkTarget = GameObject.Find<CheckTargetHelper>()!;

        if (startBehavior == STARTBEHAVIOR.BURROWUP) BurrowUp();
        else if (startBehavior != STARTBEHAVIOR.PARACHUTE) enemyState = ENEMYSTATE.WALK;
    }

    protected override void OnUpdate()
    {
        if (enemyEffect == ENEMYEFFECT.BURNING) CheckDamagePerFrame(damageBurningPerFrame);
        if (enemyEffect == ENEMYEFFECT.SHOKING) CheckDamagePerFrame(damageShockingPerFrame);
    }

    protected override void OnDestroy()
    {
        healthBar?.GameObject.Destroy();
        LeaveListeners();
    }

    void LeaveListeners()
    {
        if (GameManager.Instance.Exists) GameManager.Instance.RemoveListener(this);
    }

    void BurrowUp()
    {
        SoundManager.PlaySfx(soundSpawn, soundSpawnVol);
        enemyState = ENEMYSTATE.SPAWNING;
        AnimSetTrigger("spawn");
        After(spawnDelay, FinishSpawning);
    }

    /// <summary>
    /// Waits until the unit is neither stopped nor stunned, then for the delay standing, and sets it walking. Each sighting
    /// waits in a routine of its own; one that has ended is begun again for the next sighting of any unit.
    /// </summary>
    sealed class Chase : ReusedSteps
    {
        // Ended ones, and perhaps a few begun again since, which are passed over.
        static readonly Stack<Chase> Ended = new();

        Enemy unit = null!;
        float delay;
        bool standing;

        /// <summary>Makes ready <paramref name="count"/> chases, held by <paramref name="holder"/> until units take them up.</summary>
        public static void Stock(int count, Component holder)
        {
            Ended.EnsureCapacity(count);
            while (Ended.Count < count)
            {
                var chase = new Chase();
                chase.ReadyFor(holder);
                Ended.Push(chase);
            }
        }

        public static void Forget() => Ended.Clear();

        public static Chase Idle()
        {
            while (Ended.TryPop(out var chase))
                if (chase.IsIdle) return chase;
            return new();
        }

        public Chase For(Enemy sighting, float seconds)
        {
            (unit, delay, standing) = (sighting, seconds, false);
            return this;
        }

        protected override void Unwound() => Ended.Push(this);

        protected override bool Take(int index, out Wait wait)
        {
            wait = Wait.Frame;
            if (index == 0) return true;
            if (!standing)
            {
                if (unit.isStopping || unit.isStunning) return true;
                if (unit.enemyState == ENEMYSTATE.DEATH) return false;
                unit.isPlayerDetected = true;
                if (delay > 0)
                {
                    unit.enemyState = ENEMYSTATE.IDLE;
                    standing = true;
                    wait = Wait.Seconds(delay);
                    return true;
                }
            }
            if (unit.enemyState is not (ENEMYSTATE.ATTACK or ENEMYSTATE.DEATH)) unit.enemyState = ENEMYSTATE.WALK;
            return false;
        }
    }
}
