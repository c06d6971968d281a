namespace Kestmoor.Game;

/// <summary>Moves a box by rays: it stops at walls, floors and ceilings, follows slopes and passes up through one-way platforms.</summary>
public sealed class Controller2D : RaycastController
{
    const string OneWayTag = "Through";
    const float StandingProbe = 0.075f;
    const float DropSeconds = 0.2f;

    public float maxClimbAngle = 80, maxDescendAngle = 80;
    public float checkGroundAheadLength = 0.25f;
    public Vector2 checkGroundAheadOffset;
    public bool HandlePhysic = true;
    public bool inverseGravity;
    public CollisionInfo collisions = new() { faceDir = 1 };
    public bool isFacingRight, isWall;

    Vector2 playerInput;
    readonly Nearby nearby = new();

    /// <summary>The last step's rays, from where and for what they were cast, and what came of them.</summary>
    Step last;

    /// <summary>Whether the step under way touched anything whose answer could change while the ground stays where it is.</summary>
    bool unsettled;

    /// <summary>
    /// What the step under way last met and the unit on it, if any. A step's rays mostly meet one piece of road, and nothing in a
    /// step adds a component or takes one away, so each object met is looked through once a step.
    /// </summary>
    (GameObject? Item, SmartEnemyGrounded? Unit) met;

    public void Move(Vector3 velocity, bool standingOnPlatform, bool _isFacingRight)
    {
        isFacingRight = _isFacingRight;
        Move(velocity, Vector2.Zero, standingOnPlatform);
    }

    /// <summary>Moves by as much of a displacement as is free. An input of -1 in y drops through a one-way platform.</summary>
    public void Move(Vector3 velocity, Vector2 input, bool standingOnPlatform = false)
    {
        collisions.Reset();
        collisions.velocityOld = velocity;
        playerInput = input;
        if (velocity.X != 0) collisions.faceDir = Sign(velocity.X);

        // On the open road nothing can block a unit, and a crowd need not cast a ray.
        if (collisionMask.Bits != 0) Collide(ref velocity);
        Position += velocity;
        if (standingOnPlatform) collisions.below = true;
    }

    static int Sign(float value) => value >= 0 ? 1 : -1;

    // Level ground, the commonest by far, is 0 degrees without an arc tangent.
    static float SlopeOf(in CastHit hit) =>
        hit.Normal.X == 0 && hit.Normal.Y > 0 ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(hit.Normal.X), hit.Normal.Y));

    static float Tan(float degrees) => float.TanPi(degrees / 180);

    Vector2 BottomCorner(int side) => side == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight;

    // A step reads how far a ray went, the way the surface faces and what it is, never the point it met.
    bool Cast(Vector2 origin, Vector2 direction, float length, out CastHit hit) => nearby.Raycast(origin, direction, length, out hit, point: false);

    bool MeetsSolid(Vector2 origin, Vector2 direction, float length, out CastHit hit) =>
        Cast(origin, direction, length, out hit) && !Fallen(hit);

    void Collide(ref Vector3 velocity)
    {
        SpreadRays();
        // The rays of one step all start on the box and reach no further than the step and the probes; one that does is cast as usual.
        var (min, max) = (raycastOrigins.bottomLeft, raycastOrigins.topRight);
        var room = new Vector2(MathF.Abs(velocity.X) + MathF.Abs(velocity.Y) + StandingProbe + checkGroundAheadLength)
            + Vector2.Abs(checkGroundAheadOffset);
        nearby.Gather(new Rect(min - room, max + room), collisionMask);

        // A unit that stands still casts the same rays at the same ground as it did the step before, and they meet it as they did.
        long ground = nearby.Version;
        if (last.Repeats(this, velocity, ground))
        {
            (velocity, collisions, isWall) = (last.Velocity, last.Collisions, last.IsWall);
            return;
        }
        last.Begin(this, velocity, ground);
        (unsettled, met) = (false, default);
        if (velocity.Y < 0) DescendSlope(ref velocity);
        if (HandlePhysic)
        {
            HorizontalCollisions(ref velocity);
            if (velocity.Y != 0) VerticalCollisions(ref velocity);
        }
        collisions.isGrounedAhead = CheckGroundedAhead(velocity);
        met = default;
        if (!unsettled) last.End(velocity, collisions, isWall);
    }

    /// <summary>Whether a hit is on a fallen unit, which rays pass through; noting what a later step could not take on trust.</summary>
    bool Fallen(in CastHit hit)
    {
        var item = hit.GameObject;
        // A unit may fall, and a one-way platform lets a unit through or not, without any collider moving.
        if (!ReferenceEquals(item, met.Item)) met = (item, UnitOn(item));
        var unit = met.Unit;
        unsettled |= unit is not null || item.Tag == OneWayTag;
        return unit is { isAlive: false };
    }

    /// <summary>What <see cref="GameObject.Find{T}"/> finds, looked for by its own class: every ray that meets the ground asks.</summary>
    static SmartEnemyGrounded? UnitOn(GameObject item)
    {
        var components = item.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is SmartEnemyGrounded unit) return unit;
        return null;
    }

    void HorizontalCollisions(ref Vector3 velocity)
    {
        int direction = collisions.faceDir;
        float length = MathF.Abs(velocity.X) < skinWidth ? StandingProbe : MathF.Abs(velocity.X) + skinWidth;
        isWall = false;
        // On the open road the rays ahead all miss, which one look at what lies ahead tells.
        var from = BottomCorner(direction);
        var ahead = new Rect(from, from + new Vector2(0, horizontalRaySpacing * (horizontalRayCount - 1)));
        if (nearby.IsClear(ahead.Union(ahead.Moved(new Vector2(direction * length, 0))))) return;

        for (int i = 0; i < horizontalRayCount; i++)
        {
            if (!Cast(BottomCorner(direction) + new Vector2(0, horizontalRaySpacing * i), new(direction, 0), length, out var hit)) continue;
            if (Fallen(hit)) return;
            if (hit.Distance == 0) continue;

            float slope = SlopeOf(hit);
            isWall |= slope is > 85 and < 95;
            if (i == 0 && slope <= maxClimbAngle)
            {
                if (collisions.descendingSlope) (collisions.descendingSlope, velocity) = (false, collisions.velocityOld);
                float toSlope = slope == collisions.slopeAngleOld ? 0 : (hit.Distance - skinWidth) * direction;
                velocity.X -= toSlope;
                ClimbSlope(ref velocity, slope);
                velocity.X += toSlope;
            }
            if (collisions.climbingSlope && slope <= maxClimbAngle) continue;

            velocity.X = (hit.Distance - skinWidth) * direction;
            length = hit.Distance;
            if (collisions.climbingSlope) velocity.Y = Tan(collisions.slopeAngle) * MathF.Abs(velocity.X);
            (collisions.left, collisions.right) = (direction == -1, direction == 1);
        }
    }

    void VerticalCollisions(ref Vector3 velocity)
    {
        int direction = Sign(velocity.Y);
        bool rising = direction == (inverseGravity ? -1 : 1);
        float length = MathF.Abs(velocity.Y) + skinWidth;
        var corner = direction == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft;

        for (int i = 0; i < verticalRayCount; i++)
        {
            if (!Cast(corner + new Vector2(verticalRaySpacing * i + velocity.X, 0), new(0, direction), length, out var hit)) continue;
            if (Fallen(hit)) return;
            if (hit.GameObject.Tag == OneWayTag && PassesThrough(hit, rising)) continue;

            velocity.Y = (hit.Distance - skinWidth) * direction;
            length = hit.Distance;
            if (collisions.climbingSlope) velocity.X = velocity.Y / Tan(collisions.slopeAngle) * Sign(velocity.X);
            (collisions.below, collisions.above) = (!rising, rising);
            collisions.hitBelowObj = direction == -1 ? hit.GameObject : null;
        }
        if (collisions.climbingSlope) StopAtNextSlope(ref velocity);
    }

    bool PassesThrough(in CastHit platform, bool rising)
    {
        if (rising || platform.Distance == 0 || collisions.fallingThroughPlatform) return true;
        if (playerInput.Y != -1) return false;
        collisions.fallingThroughPlatform = true;
        unsettled = true;
        After(DropSeconds, ResetFallingThroughPlatform);
        return true;
    }

    void ResetFallingThroughPlatform() => collisions.fallingThroughPlatform = false;

    void ClimbSlope(ref Vector3 velocity, float slopeAngle)
    {
        var along = Maths.Direction(slopeAngle) * MathF.Abs(velocity.X);
        if (velocity.Y > along.Y) return;
        (velocity.X, velocity.Y) = (along.X * Sign(velocity.X), along.Y);
        (collisions.below, collisions.climbingSlope, collisions.slopeAngle) = (true, true, slopeAngle);
    }

    void StopAtNextSlope(ref Vector3 velocity)
    {
        int direction = Sign(velocity.X);
        var origin = BottomCorner(direction) + new Vector2(0, velocity.Y);
        if (!MeetsSolid(origin, new(direction, 0), MathF.Abs(velocity.X) + skinWidth, out var hit)) return;
        if (SlopeOf(hit) == collisions.slopeAngle) return;
        velocity.X = (hit.Distance - skinWidth) * direction;
        collisions.slopeAngle = SlopeOf(hit);
    }

    void DescendSlope(ref Vector3 velocity)
    {
        int direction = Sign(velocity.X);
        if (!MeetsSolid(BottomCorner(-direction), -Vector2.UnitY, float.PositiveInfinity, out var hit)) return;
        float slope = SlopeOf(hit), distance = MathF.Abs(velocity.X);
        bool fallsAway = slope != 0 && slope <= maxDescendAngle && Sign(hit.Normal.X) == direction;
        if (!fallsAway || hit.Distance - skinWidth > Tan(slope) * distance) return;

        var along = Maths.Direction(slope) * distance;
        (velocity.X, velocity.Y) = (along.X * direction, velocity.Y - along.Y);
        (collisions.below, collisions.descendingSlope, collisions.slopeAngle) = (true, true, slope);
    }

    bool CheckGroundedAhead(Vector3 velocity)
    {
        int side = velocity.X != 0 ? collisions.faceDir : isFacingRight ? 1 : -1;
        return MeetsSolid(BottomCorner(side) + checkGroundAheadOffset, -Vector2.UnitY, checkGroundAheadLength, out _);
    }

    /// <summary>
    /// Everything that a step's rays are cast from and for, bit for bit, with the ground's count of changes; and what they gave.
    /// Two steps that agree on all of it cast the same rays at the same colliders, so the second may take the first one's answer.
    /// It is written in place, since a crowd's movers note a step each at every frame.
    /// </summary>
    struct Step
    {
        RaycastOrigins origins;
        (float Across, float Up, int Across2, int Up2) spacing;
        Vector3 moving;
        CollisionInfo before;
        Vector2 input, aheadOffset;
        (float Climb, float Descend, float Ahead) angles;
        (bool Right, bool Physics, bool Inverse, int Mask) flags;
        long ground;

        /// <summary>Whether a step was noted to the end, and settled.</summary>
        bool isSet;

        public Vector3 Velocity { get; private set; }

        public CollisionInfo Collisions { get; private set; }

        public bool IsWall { get; private set; }

        /// <summary>Notes what a step is cast from; it counts only once it has ended.</summary>
        public void Begin(Controller2D mover, Vector3 velocity, long groundVersion)
        {
            isSet = false;
            origins = mover.raycastOrigins;
            spacing = (mover.horizontalRaySpacing, mover.verticalRaySpacing, mover.horizontalRayCount, mover.verticalRayCount);
            (moving, before, input, aheadOffset) = (velocity, mover.collisions, mover.playerInput, mover.checkGroundAheadOffset);
            angles = (mover.maxClimbAngle, mover.maxDescendAngle, mover.checkGroundAheadLength);
            flags = (mover.isFacingRight, mover.HandlePhysic, mover.inverseGravity, mover.collisionMask.Bits);
            ground = groundVersion;
        }

        public void End(Vector3 velocity, in CollisionInfo collisions, bool isWall)
        {
            (Velocity, Collisions, IsWall) = (velocity, collisions, isWall);
            isSet = true;
        }

        public readonly bool Repeats(Controller2D mover, Vector3 velocity, long groundVersion) =>
            isSet && groundVersion == ground
            && (mover.isFacingRight, mover.HandlePhysic, mover.inverseGravity, mover.collisionMask.Bits) == flags
            && Same(velocity, moving) && Same(mover.playerInput, input)
            && Same(mover.checkGroundAheadOffset, aheadOffset) && Same(mover.raycastOrigins.bottomLeft, origins.bottomLeft)
            && Same(mover.raycastOrigins.topRight, origins.topRight) && Same(mover.raycastOrigins.topLeft, origins.topLeft)
            && Same(mover.raycastOrigins.bottomRight, origins.bottomRight) && Same(mover.horizontalRaySpacing, spacing.Across)
            && Same(mover.verticalRaySpacing, spacing.Up) && mover.horizontalRayCount == spacing.Across2
            && mover.verticalRayCount == spacing.Up2 && Same(mover.maxClimbAngle, angles.Climb)
            && Same(mover.maxDescendAngle, angles.Descend) && Same(mover.checkGroundAheadLength, angles.Ahead)
            && SameStart(mover.collisions, before);

        /// <summary>What a step reads of the last one's collisions, and what it leaves as it was when it touches nothing.</summary>
        static bool SameStart(in CollisionInfo one, in CollisionInfo other) =>
            one.faceDir == other.faceDir && Same(one.slopeAngleOld, other.slopeAngleOld) && Same(one.slopeAngle, other.slopeAngle)
            && one.fallingThroughPlatform == other.fallingThroughPlatform && Same(one.velocityOld, other.velocityOld)
            && (one.above, one.below, one.left, one.right) == (other.above, other.below, other.left, other.right)
            && (one.isGrounedAhead, one.climbingSlope, one.descendingSlope) == (other.isGrounedAhead, other.climbingSlope, other.descendingSlope)
            && one.hitBelowObj == other.hitBelowObj;

        static bool Same(float one, float other) => BitConverter.SingleToInt32Bits(one) == BitConverter.SingleToInt32Bits(other);

        static bool Same(Vector2 one, Vector2 other) => Same(one.X, other.X) && Same(one.Y, other.Y);

        static bool Same(Vector3 one, Vector3 other) => Same(one.X, other.X) && Same(one.Y, other.Y) && Same(one.Z, other.Z);
    }
}
