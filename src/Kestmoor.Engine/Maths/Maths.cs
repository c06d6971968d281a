namespace Kestmoor.Engine;

/// <summary>The few sums that <see cref="MathF"/> and <see cref="Vector2"/> lack.</summary>
public static class Maths
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The direction, counter-clockwise from the x axis.</summary>
        public float Degrees => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float depth = 0) => new(vector, depth);
    }

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The share is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Rounds halves to the even number, and stops at the ends of the 32-bit range.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value);

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f), gap = from - to;
        float decay = MathF.Exp(-stiffness * seconds), push = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        float left = (gap + push) * decay;
        if (left * gap >= 0 && MathF.Abs(left) > 1e-6f) return to + left;
        velocity = 0;
        return to;
    }
}
