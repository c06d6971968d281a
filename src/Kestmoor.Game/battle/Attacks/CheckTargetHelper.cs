namespace Kestmoor.Game;

/// <summary>A unit's eyes: a fan of lines ahead of it, a circle or a box.</summary>
public sealed class CheckTargetHelper : Component
{
    public enum CheckTargetType { LookAHead, Circle, Box }

    /// <summary>Ranged enemies look for targets only once they have walked this far into view.</summary>
    const float RangedEntryX = 3.5f;

    const float LeaderReach = 1.2f;

    public CheckTargetType checkTargetType;
    public LayerMask targetLayer;
    public GameObject? checkPoint;
    public float detectDistance = 5;
    public float width = 5;
    public int numberLineCheck = 5;
    public float radius = 3;
    public Vector2 circleOffset, boxOffset;
    public Vector2 size = new(5, 2);
    public bool isRangedEnemy;

    /// <summary>Whether a support soldier's last look ahead met an enemy.</summary>
    public bool HasEnemy;

    SmartEnemyGrounded? seg;

    Vector2 Eye => (checkPoint ?? GameObject).Position.XY;

    /// <summary>Looks to the right for a direction of 1, else to the left.</summary>
    public bool CheckTarget(int direction = 1)
    {
        Vector2 Ahead(Vector2 offset) => Eye + offset with { X = MathF.Abs(offset.X) * direction };

        if (checkTargetType == CheckTargetType.Circle) return Touches(Shape.Circle(Ahead(circleOffset), radius));
        if (checkTargetType == CheckTargetType.Box) return Touches(Shape.Box(Ahead(boxOffset), size));
        if (isRangedEnemy && Position.X > RangedEntryX) return false;

        bool seen = CheckTargetManual(direction, detectDistance);
        HasEnemy = seen && seg is { isSuppurt: true };
        return seen;
    }

    public bool CheckTargetManual(int direction, float customDistance)
    {
        var eye = Eye;
        var end = eye + new Vector2(direction == 1 ? customDistance : -customDistance, 0);
        // Mostly there is nothing near, and one box round the fan says so.
        if (!Touches(Shape.Box((eye + end) * 0.5f, new(MathF.Abs(customDistance), width)))) return false;

        for (int i = 0; i <= numberLineCheck; i++)
        {
            float height = width * (0.5f - (float)i / Math.Max(numberLineCheck, 1));
            if (Physics.Linecast(eye, end + new Vector2(0, height), targetLayer, out _)) return true;
        }
        return false;
    }

    protected override void OnStart()
    {
        seg = GameObject.Find<SmartEnemyGrounded>();
        detectDistance -= Rng.Range(-50, 50) / 100f;
        if (seg is { isTheMainSuppurt: true }) detectDistance = LeaderReach;
    }

    bool Touches(in Shape shape) => Physics.Cast(shape, Vector2.Zero, 0, targetLayer, out _);
}
