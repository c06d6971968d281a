/*
 * Turns the counts of three zones into the x that a FighterNavSystem walks its soldier to.
 * OnLateUpdate sets a flag as soon as its condition holds and writes the line; WaitAndCheckAgain
 * clears the flags on a timer, so a soldier does not waver while a count changes.
 */
namespace Kestmoor.Game;

/// <summary>
/// Chooses the line that a soldier holds: the castle while enemies crowd it, a line farther out while only archers face the
/// group, and otherwise the front. Each choice stands until its zone is empty.
/// </summary>
public sealed class CheckpointParent : Component
{
    const float IdleStayPos = -1482, RecheckSeconds = 0.5f;

    public CheckEnemy castleCheck = null!, frontlineCheck = null!;
    public CheckRangedEnemy rangedEnemylineCheck = null!;
    public float castleStayPos = -5.9f, rangeStayPos = 2.5f, frontlineStayPos = 1;

    FighterNavSystem _fighterNavSystem = null!;
    bool fortShouldStay, rangedEnemyShouldStay, sceneCheck;

    public int enemiesFacingCastle => castleCheck.enemiesInTheZone;

    public int enemiesFacingFighters => frontlineCheck.enemiesInTheZone;

    public int rangedEnemiesFacingFighters => rangedEnemylineCheck.rangedEnemiesInTheZone;

    public bool EnemyCheckForFighter() => enemiesFacingCastle > 1;

    public bool RangedEnemyCheckForFighter() => rangedEnemiesFacingFighters > 0 && enemiesFacingFighters == 0;

    /// <summary>
    /// Call it once, before OnStart, which needs the fighter; castleStayPos shifts again on each
    /// call. Spawn point 4 moves it from -5.9 to -5.4.
    /// </summary>
    public void SetPositions(float YPos, int spawnPoint, FighterNavSystem fighter)
    {
        Position = Position with { Y = YPos + spawnPoint * 0.25f + 9.8f };
        castleStayPos += spawnPoint * 0.125f;
        _fighterNavSystem = fighter;
    }

    protected override void OnStart()
    {
        sceneCheck = Scenes.ActiveName == "Menu";
        if (sceneCheck) _fighterNavSystem.supportsPositioning = IdleStayPos;
        else Every(RecheckSeconds, RecheckSeconds, WaitAndCheckAgain);
    }

    protected override void OnLateUpdate()
    {
        if (sceneCheck) return;
        // Two enemies set the flag, but one is enough to keep it.
        if (EnemyCheckForFighter()) fortShouldStay = true;
        else if (RangedEnemyCheckForFighter()) rangedEnemyShouldStay = true;
        // The castle outranks the archers when both flags are set.
        _fighterNavSystem.supportsPositioning = fortShouldStay ? castleStayPos : rangedEnemyShouldStay ? rangeStayPos : frontlineStayPos;
    }

    void WaitAndCheckAgain()
    {
        // Can only clear a flag, never set one.
        fortShouldStay &= enemiesFacingCastle > 0;
        rangedEnemyShouldStay &= rangedEnemiesFacingFighters > 0;
    }
}
