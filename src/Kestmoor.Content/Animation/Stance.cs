namespace Kestmoor.Content;

/// <summary>
/// A whole figure's pose, as changes from its drawing. Angles are degrees as seen facing right: a positive one leans the torso
/// and the head back, lifts an arm, tips a weapon towards its bearer and swings a leg forwards.
/// </summary>
readonly record struct Stance(
    float Torso = 0, float Head = 0, float Arm = 0, float OffArm = 0, float Weapon = 0, float Stride = 0, float Cape = 0,
    float Wings = 0, float Jaw = 0, float Lunge = 0, float Hop = 0, float Tilt = 0, float Squash = 0,
    float Draw = 0, float Recoil = 0, bool Loosed = false, bool Gone = false)
{
    /// <summary>Half a bowstring, and how far a full draw pulls its middle back, in the drawing's units.</summary>
    const float HalfString = 62, FullDraw = 26;

    public static Stance Rest => default;

    /// <summary>A clip through stances, each at a share of its length.</summary>
    public static Clip Clip(string name, float length, bool loops, Figure sample, params (float At, Stance Stance)[] keys)
    {
        var clip = new Clip(name, length, loops);

        void Track(string bone, Channel channel, Func<Stance, float> read)
        {
            if (keys.Any(key => read(key.Stance) != read(Rest)))
                clip.Bone(bone, channel, [.. keys.Select(key => new Keyframe(key.At * length, read(key.Stance)))]);
        }

        Track(Engine.Clip.Root, Channel.X, pose => pose.Lunge);
        Track(Engine.Clip.Root, Channel.Y, pose => pose.Hop);
        Track(Engine.Clip.Root, Channel.Angle, pose => pose.Tilt);
        Track(Engine.Clip.Root, Channel.ScaleX, pose => 1 + pose.Squash * 0.6f);
        Track(Engine.Clip.Root, Channel.ScaleY, pose => 1 - pose.Squash);
        Track(Engine.Clip.Root, Channel.Alpha, pose => pose.Gone ? 0 : 1);
        Track("torso", Channel.Angle, pose => pose.Torso);
        Track("head", Channel.Angle, pose => pose.Head);
        Track("jaw", Channel.Angle, pose => -pose.Jaw);
        Track("arm-back", Channel.Angle, pose => pose.Arm);
        Track("arm-front", Channel.Angle, pose => pose.OffArm);
        Track("weapon", Channel.Angle, pose => pose.Weapon);
        Track("cape", Channel.Angle, pose => -pose.Cape);
        Track("tail", Channel.Angle, pose => -pose.Cape);
        Track("barrel", Channel.X, pose => -pose.Recoil);

        // The legs hang from the torso, so they undo its lean to keep the feet on the ground.
        Track("leg-front", Channel.Angle, pose => pose.Stride - pose.Torso);
        Track("leg-back", Channel.Angle, pose => -pose.Stride - pose.Torso);

        // A bat is seen from the front, with a wing to either side.
        Track("wing-front", Channel.Angle, pose => pose.Wings);
        Track("wing-back", Channel.Angle, pose => sample.Attribute("plan") == "bat" ? -pose.Wings : pose.Wings * 0.8f);

        Track("string-top", Channel.Angle, pose => -pose.DrawnString.Degrees);
        Track("string-bottom", Channel.Angle, pose => pose.DrawnString.Degrees);
        Track("string-top", Channel.ScaleY, pose => pose.DrawnString.Length() / HalfString);
        Track("string-bottom", Channel.ScaleY, pose => pose.DrawnString.Length() / HalfString);
        Track("arrow", Channel.X, pose => -pose.Draw * FullDraw);
        Track(sample.Attribute("attack") == "throw" ? "weapon" : "arrow", Channel.Alpha, pose => pose.Loosed ? 0 : 1);
        return clip;
    }

    Vector2 DrawnString => new(HalfString, Draw * FullDraw);
}
