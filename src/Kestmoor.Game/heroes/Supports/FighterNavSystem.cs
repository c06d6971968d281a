namespace Kestmoor.Game;

/// <summary>Walks a support soldier to the line that its zones choose, and has it stand there facing the enemy.</summary>
public sealed class FighterNavSystem : Component
{
    const float Band = 0.5f, LeaderAhead = 0.5f;

    public Template<CheckpointParent> _checkPointsParentPrefab = null!;

    /// <summary>The world x of the line.</summary>
    public float supportsPositioning;

    /// <summary>The index of the drop point.</summary>
    public int spawnPoint;

    SmartEnemyGrounded _smartEnemyGrounded = null!;
    CheckTargetHelper checkTarget = null!;
    CheckpointParent? _checkPointsParent;

    public bool IsFacingRight() => _smartEnemyGrounded.isFacingRight();

    /// <summary>Given the speed that the soldier wants, returns the one to use. It may turn the soldier about.</summary>
    public float SupportsNavigation(float targetVelocityX)
    {
        if (!_smartEnemyGrounded.isAlive) return 0;
        float beyond = Position.X - supportsPositioning - (_smartEnemyGrounded.isTheMainSuppurt ? LeaderAhead : 0);
        bool shouldStay = MathF.Abs(beyond) <= Band;
        bool shouldFlip = shouldStay ? !IsFacingRight() : !checkTarget.HasEnemy && beyond > 0 == IsFacingRight();
        if (shouldFlip) _smartEnemyGrounded.Flip();
        return shouldStay ? 0 : targetVelocityX;
    }

    protected override void OnEnable() => (_smartEnemyGrounded, checkTarget) = (Get<SmartEnemyGrounded>(), Get<CheckTargetHelper>());

    protected override void OnStart()
    {
        _checkPointsParent = _checkPointsParentPrefab.Instantiate();
        _checkPointsParent.SetPositions(GameObject.LocalPosition.Y, spawnPoint, this);
    }

    protected override void OnDestroy() => _checkPointsParent?.GameObject.Destroy();
}
