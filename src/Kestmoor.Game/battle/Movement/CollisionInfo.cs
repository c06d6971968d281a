namespace Kestmoor.Game;

/// <summary>What a mover's last step touched.</summary>
public struct CollisionInfo
{
    public bool above, below, left, right;
    public GameObject? hitBelowObj;
    public bool isGrounedAhead, climbingSlope, descendingSlope;
    public float slopeAngle, slopeAngleOld;
    public Vector3 velocityOld;

    /// <summary>1 or -1: the way of the last step that went sideways.</summary>
    public int faceDir;

    public bool fallingThroughPlatform;

    public void Reset()
    {
        above = below = left = right = isGrounedAhead = climbingSlope = descendingSlope = false;
        (slopeAngleOld, slopeAngle) = (slopeAngle, 0);
    }
}
