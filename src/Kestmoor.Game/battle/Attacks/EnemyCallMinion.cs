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

    readonly List<GameObject> listEnemy = [];
    float lastCallTime, delaySpawn;
    bool isSpawning;

    public int numberEnemyLive() => listEnemy.Count(static unit => unit.IsShown);

    /// <summary>Whether one more of the caller's risen may stand beside those it has.</summary>
    public bool HasRoom => numberEnemyLive() < numberMinionMax;

    public bool CanCallMinion() => !isSpawning && HasRoom && Time.Now >= lastCallTime + delaySpawn;

    /// <summary>Counts a unit that the caller raised by other means against the same limit.</summary>
    public void Adopt(SmartEnemyGrounded unit)
    {
        listEnemy.RemoveAll(static called => !called.Exists);
        listEnemy.Add(unit.GameObject);
    }

    public void CallMinion(bool isFacingRight)
    {
        isSpawning = true;
        var above = Position.XY + new Vector2((isFacingRight ? 1 : -1) * Rng.Range(distanceMin, distanceMax), 1);
        if (!Physics.Raycast(above, -Vector2.UnitY, 10, layerAsGround, out var ground))
        {
            After(RetrySeconds, () => CallMinion(isFacingRight));
            return;
        }

        Adopt(Reinforcements.Place(minion, (ground.Point + new Vector2(0, 0.1f)).WithZ()));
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
