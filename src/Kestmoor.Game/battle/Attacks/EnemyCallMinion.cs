namespace Kestmoor.Game;

/// <summary>Calls further units out of the ground ahead, a few at a time.</summary>
public sealed class EnemyCallMinion : Component
{
    const float RetrySeconds = 0.1f, FeetProbe = 0.05f;

    public Template<SmartEnemyGrounded> minion = null!;
    public LayerMask layerAsGround;
    public float delayCallMin = 3, delayCallMax = 6;
    public float distanceMin = 1, distanceMax = 3;
    public int numberMinionMax = 3;

    /// <summary>How many it may call up in a whole battle, remains that rise included.</summary>
    public int numberMinionInAll = int.MaxValue;

    float lastCallTime, delaySpawn;
    bool isSpawning;

    public EnemyCallMinion() => listEnemy = new(() => numberMinionMax, () => numberMinionInAll);

    /// <summary>The called, and the remains that its unit sheds, which count against the same limit.</summary>
    public RisenRoll listEnemy { get; }

    public int numberEnemyLive() => listEnemy.Standing;

    public bool CanCallMinion() => !isSpawning && listEnemy.HasRoom && Time.Now >= lastCallTime + delaySpawn;

    public void CallMinion(bool isFacingRight)
    {
        isSpawning = true;
        var above = Position.XY + new Vector2((isFacingRight ? 1 : -1) * Rng.Range(distanceMin, distanceMax), 1);
        if (!Physics.Raycast(above, -Vector2.UnitY, 10, layerAsGround, out var ground))
        {
            After(RetrySeconds, () => CallMinion(isFacingRight));
            return;
        }

        listEnemy.Add(Reinforcements.Place(minion, (ground.Point + new Vector2(0, 0.1f)).WithZ()));
        isSpawning = false;
        lastCallTime = Time.Now;
        DrawDelay();
    }

    protected override void OnStart()
    {
        DrawDelay();
        // Every lane's road lies within reach of the call, and the caller raises its own on the one that it stands on.
        if (Physics.Raycast(Position.XY + new Vector2(0, FeetProbe), -Vector2.UnitY, 2 * FeetProbe, layerAsGround, out var road))
            layerAsGround = LayerMask.Of(road.GameObject.Layer);
    }

    void DrawDelay() => delaySpawn = Rng.Range(delayCallMin, delayCallMax);
}
