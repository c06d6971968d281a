/*
 * Carries bone movement from clip to drawing: the player fills poses with Rest, writes track
 * samples through Set and blends out a fading clip through Lerp.
 */
namespace Kestmoor.Engine;

/// <summary>A bone's change from its rest pose.</summary>
internal record struct Pose(float Angle, Vector2 Offset, Vector2 Scale, float Alpha)
{
    /// <summary>
    /// A default Pose has zero scale and alpha, so buffers must be filled with this first.
    /// </summary>
    public static readonly Pose Rest = new(0, Vector2.Zero, Vector2.One, 1);

    /// <summary>
    /// Angles blend linearly, not the shorter way round: 350 to 10 at 0.5 gives 180.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float share) => new(
        float.Lerp(from.Angle, to.Angle, share), Vector2.Lerp(from.Offset, to.Offset, share),
        Vector2.Lerp(from.Scale, to.Scale, share), float.Lerp(from.Alpha, to.Alpha, share));

    public void Set(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.Angle: Angle = value; break;
            case Channel.X: Offset = Offset with { X = value }; break;
            case Channel.Y: Offset = Offset with { Y = value }; break;
            case Channel.ScaleX: Scale = Scale with { X = value }; break;
            case Channel.ScaleY: Scale = Scale with { Y = value }; break;
            // Overwrites both axes, so a ScaleX or ScaleY track counts only if it comes later in
            // the clip.
            case Channel.Scale: Scale = new(value); break;
            case Channel.Alpha: Alpha = value; break;
        }
    }
}
