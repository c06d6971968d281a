namespace Kestmoor.Game;

/// <summary>Counts the ranged enemies inside a trigger zone, which it knows by their names.</summary>
public sealed class CheckRangedEnemy : Component
{
    public int rangedEnemiesInTheZone;
    public List<string> rangedEnemyNamesList = [];

    protected override void OnTriggerEnter(Collider other) => rangedEnemiesInTheZone += Matches(other);

    protected override void OnTriggerExit(Collider other) => rangedEnemiesInTheZone -= Matches(other);

    int Matches(Collider other) => rangedEnemyNamesList.Count(name => other.GameObject.Name.Contains(name, StringComparison.Ordinal));
}
