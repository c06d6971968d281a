namespace Kestmoor.Game;

/// <summary>Calls further units out of the ground ahead.</summary>
public sealed class EnemyCallMinion : Component
{
    const float RetrySeconds = 0.1f;

    public Template minion = null!;
    public LayerMask layerAsGround;
    public float delayCallMin = 3, delayCallMax = 6;
    public float distanceMin = 1, distanceMax = 3;
    public int numberMinionMax = 3;

    readonly List<GameObject> listEnemy = [];
    float lastCallTime, delaySpawn;
    bool isSpawning;

    public int numberEnemyLive() => listEnemy.Count(static unit => unit.IsShown);

    public bool CanCallMinion() => !isSpawning && numberEnemyLive() < numberMinionMax && Time.Now >= lastCallTime + delaySpawn;

    public void CallMinion(bool isFacingRight)
    {
        isSpawning = true;
        var above = Position.XY + new Vector2((isFacingRight ? 1 : -1) * Rng.Range(distanceMin, distanceMax), 1);
        if (!Physics.Raycast(above, -Vector2.UnitY, 10, layerAsGround, out var ground))
        {
            After(RetrySeconds, () => CallMinion(isFacingRight));
            return;
        }

        listEnemy.RemoveAll(static unit => !unit.Exists);
        listEnemy.Add(minion.Instantiate((ground.Point + new Vector2(0, 0.1f)).WithZ()));
        isSpawning = false;
        lastCallTime = Time.Now;
        DrawDelay();
    }

    protected override void OnStart() => DrawDelay();

    void DrawDelay() => delaySpawn = Rng.Range(delayCallMin, delayCallMax);
}
