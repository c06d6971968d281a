/*
 * Describes the moves of every figure as a few key stances, chosen by the figure's style. Stance
 * keys are given as a fraction of the clip's length, from 0 to 1, whereas tracks added with Bone
 * use the clip's own time. Loop is used for moves that repeat and Once for those that play
 * through. Some clips lean on others: a turret's gait is its idle clip and its cast is its attack
 * clip, both retimed, and getting up starts from the stance in which falling ends.
 */
namespace Kestmoor.Content;

public sealed partial class FigureClips
{
    static readonly Stance Fallen = new(Tilt: 86, Hop: 30, Lunge: 34, Head: 10, Arm: -24, OffArm: -14, Weapon: -20, Stride: 10, Jaw: 12);

    bool IsTurret => Style == "turret";

    /// <summary>
    /// The last stance of Fall and the first of GetUp, so a figure that is revived starts from just
    /// where it lay. A style without a case of its own falls flat.
    /// </summary>
    Stance Down => Style switch
    {
        "turret" => new(Weapon: -28, Squash: 0.14f, Tilt: 4),
        "dragon" => new(Torso: -22, Head: -22, Squash: 0.22f, Wings: 28, Cape: -10, Jaw: 10),
        "bat" => new(Hop: -70, Wings: 38, Torso: 50, Gone: true),
        _ => Fallen,
    };

    /// <summary>
    /// The sign of side mirrors the lunge and the head, but only shifts the arm around 26: it is 34
    /// for 1 and 18 for -1.
    /// </summary>
    static Stance Jolt(float side) => new(Lunge: 3 * side, Head: 7 * side, Arm: 26 + 8 * side, OffArm: -26, Weapon: -14, Squash: -0.06f);

    /// <summary>
    /// Wings and body move against each other: the body is at its lowest, -7, with the wings at
    /// -24, and at its highest with them at 28.
    /// </summary>
    Clip Flap(string name, float length, float lean) =>
        Loop(name, length, (0, new(Wings: -24, Hop: -7, Torso: lean, Weapon: 7)), (0.5f, new(Wings: 28, Hop: 7, Torso: lean, Weapon: -7)));

    Clip Breathe() => Style switch
    {
        "bat" => Flap("idle", 0.45f, 0),
        "turret" => Loop("idle", 3, (0, Stance.Rest), (0.5f, new(Weapon: 2))),
        _ => Loop("idle", 1.9f, (0, Stance.Rest),
            (0.5f, new(Squash: 0.025f, Torso: -1, Head: -2.5f, Arm: -3, OffArm: 4, Weapon: 3, Cape: 5, Wings: 9, Jaw: 3))),
    };

    /// <summary>
    /// Makes the moving clip for any style, but only figures with legs use all the values; the
    /// other two styles return early.
    /// </summary>
    Clip Gait(string name, float length, float stride, float lean, float bounce)
    {
        // A bat flaps twice in the time of one full stride and leans twice as far; stride and
        // bounce don't apply to it.
        if (Style == "bat") return Flap(name, length / 2, lean * 2);
        // A turret has no steps, so it idles under the requested name. The length asked for is
        // ignored and the idle clip's own is kept.
        if (IsTurret) return Idle.Retimed(name, Idle.Length, looping: true);

        // The bob has a track of its own: as further stances it would make the legs linger in mid-stride.
        var step = new Stance(Torso: lean, Stride: stride, Arm: 7, OffArm: -stride / 2, Weapon: -5, Head: 2, Cape: 3, Wings: -12);
        // The second half mirrors the first by turning the stride, the arms and the head around.
        // The body is low at each full stride and high as the legs pass, so it bobs twice a cycle:
        // with a length of 0.8 it peaks at 0.2 and 0.6.
        return Loop(name, length, (0, step), (0.5f, step with { Stride = -stride, Arm = -7, OffArm = stride / 2, Head = -2, Cape = 12 }))
            .Bone(Clip.Root, Channel.Y, (0, -2), (length / 4, bounce), (length / 2, -2), (length * 3 / 4, bounce), (length, -2));
    }

    /// <summary>Winds up, snaps to the release, carries on past it and settles.</summary>
    Clip Swing(string name, float length, Stance windUp, Stance release, Stance followThrough) => Once(name, length,
        (0, Stance.Rest), (Release - 0.17f, windUp), (Release - 0.1f, windUp), (Release, release),
        (Release + 0.02f, release with { Loosed = followThrough.Loosed, Draw = followThrough.Draw }),
        (Release + 0.16f, followThrough), (0.92f, new(Loosed: followThrough.Loosed)), (1, Stance.Rest));

    /// <summary>
    /// Each style gives three stances, the wind-up, the release and the follow-through, and Swing
    /// sets their timing. Only "bow" and "throw" set Loosed in the last one, which Swing brings
    /// forward to just after the release. This is also where an unknown style fails, as Breathe and
    /// Down fall back on a default.
    /// </summary>
    Clip Strike() => Style switch
    {
        "bow" => Swing("attack", 0.62f,
            new(Torso: 5, Head: -3, Arm: 5, OffArm: -16, Draw: 1, Stride: -6),
            new(Torso: 6, Head: -3, Arm: 5, OffArm: -20, Draw: 1.05f, Stride: -6),
            new(Torso: -3, Arm: 3, OffArm: -30, Weapon: -5, Draw: -0.15f, Cape: 9, Loosed: true)),
        "staff" => Swing("attack", 0.62f,
            new(Torso: 8, Head: 4, Arm: 26, Weapon: -20, OffArm: -14, Squash: -0.03f),
            new(Torso: -7, Arm: 6, Weapon: -28, OffArm: 14, Lunge: 5, Cape: 8),
            new(Torso: -9, Head: -3, Arm: -2, Weapon: -26, OffArm: 18, Lunge: 6, Cape: 12)),
        "gun" => Swing("attack", 0.56f,
            new(Torso: -3, Head: -4, Arm: 3, Squash: 0.03f, Stride: -5),
            new(Torso: -4, Head: -4, Arm: 4, Squash: 0.04f, Stride: -5),
            new(Torso: 9, Head: 5, Arm: 9, Weapon: 5, OffArm: 8, Lunge: -9, Cape: -4)),
        "throw" => Swing("attack", 0.7f,
            new(Torso: 15, Head: 5, Arm: 36, Weapon: -16, OffArm: 22, Lunge: -5, Stride: -10),
            new(Torso: -8, Arm: 10, OffArm: -14, Lunge: 6, Cape: 7),
            new(Torso: -14, Head: -4, Arm: -28, OffArm: -26, Lunge: 9, Cape: 12, Loosed: true)),
        "melee" => Swing("attack", 0.7f,
            new(Torso: 12, Head: 4, Arm: 36, Weapon: -22, OffArm: 14, Lunge: -6, Squash: -0.03f),
            new(Torso: -12, Head: 4, Arm: -8, Weapon: -42, OffArm: -18, Lunge: 16, Stride: -14, Cape: 10),
            new(Torso: -14, Head: 2, Arm: -18, Weapon: -48, OffArm: -22, Lunge: 18, Stride: -14, Cape: 12, Squash: 0.04f)),
        "claw" or "golem" => Swing("attack", 0.75f,
            new(Torso: 13, Head: 7, Arm: 38, OffArm: 36, Weapon: 18, Lunge: -7, Squash: -0.04f),
            new(Torso: -14, Head: -4, Arm: Style == "golem" ? 38 : -4, OffArm: -6, Weapon: 30, Lunge: 20, Stride: -14, Cape: 10),
            new(Torso: -16, Head: -6, Arm: Style == "golem" ? 24 : -22, OffArm: -22, Lunge: 21, Stride: -14, Squash: 0.06f)),
        "dragon" => Swing("attack", 0.66f,
            new(Torso: 8, Head: 12, Wings: -16, Jaw: 4, Cape: -8, Squash: -0.04f),
            new(Torso: -7, Head: -4, Wings: 18, Jaw: 26, Cape: 10, Lunge: 7),
            new(Torso: -8, Head: -6, Wings: 24, Jaw: 22, Cape: 15, Lunge: 5, OffArm: 14)),
        "bat" => Swing("attack", 0.6f,
            new(Torso: 16, Wings: -28, Hop: 16, Lunge: -10), new(Torso: -22, Wings: 30, Lunge: 22, Weapon: 30), new(Torso: -12, Lunge: 14)),
        "turret" => Swing("attack", 0.3f, new(Recoil: -2), new(Recoil: -3), new(Recoil: 16, Weapon: 4, Squash: 0.04f, Lunge: -3)),
        _ => throw new AssetException($"There are no clips for the style \"{Style}\"."),
    };

    /// <summary>A crouch, a leap with the weapon raised, and the release on the way down.</summary>
    Clip Cast()
    {
        // Casting only makes a turret fire faster: the attack of 0.3 seconds is squeezed into 0.2
        // and repeated.
        if (IsTurret) return Attack.Retimed("ability", 0.2f, looping: true);
        bool bow = Style == "bow", looses = bow || Style == "throw";
        // The weapon's angle in the air, and below also the sign of how the cast ends: 0 means
        // that the style shoots, anything else that it strikes.
        float aim = bow || Style == "gun" ? 0 : -30;
        var top = new Stance(Hop: 30, Squash: -0.08f, Torso: 13, Head: 8, Arm: 34, Weapon: aim, OffArm: -34, Stride: 18, Wings: -26, Draw: 1);
        // A raised bow would draw its string across the archer's eye: it aims up from the chest, and the head leans away.
        if (bow) top = top with { Arm = 12, Head = 14 };
        // Copied from top only after the bow's changes, so the archer's lowered arm and leaning
        // head carry over into the shot.
        var release = top with { Hop = 18, Jaw = 26, Wings = 10, Cape = 10 };
        // A bow or gun lets go while still at a hop of 18. The other styles come down to the
        // ground first, with the weapon swung from -30 to -42.
        if (aim != 0) release = release with { Hop = 0, Torso = -12, Head = 0, Arm = 0, Weapon = -42, Lunge = 12, Squash = 0.03f };
        // The leap hangs between 0.36 and 0.46, rising only from 30 to 34. Release has to lie
        // after 0.46 and before 0.70, or the keys around it would be out of order.
        return Once("ability", 1.1f,
            (0, Stance.Rest),
            (0.16f, new(Squash: 0.13f, Torso: -8, Head: -6, Arm: -14, OffArm: 16, Weapon: 10, Wings: 20, Draw: 0.3f)),
            (0.36f, top), (0.46f, top with { Hop = 34 }), (Release, release),
            (Release + 0.02f, release with { Loosed = looses, Draw = -0.15f }),
            (0.72f, new(Squash: 0.1f, Torso: -9, Arm: -8, Weapon: aim, OffArm: -16, Lunge: 8, Cape: 12, Wings: 26, Jaw: 18, Loosed: looses)),
            (1, Stance.Rest));
    }

    /// <summary>
    /// The blow lands within a quarter of the clip, 0.07 seconds, and the other three quarters are
    /// recovery. A turret barely tips, 2 instead of 10.
    /// </summary>
    Clip Flinch() => Once("hit", 0.28f,
        (0, Stance.Rest), (0.25f, new(Torso: IsTurret ? 2 : 10, Head: 10, Arm: 10, OffArm: -14, Lunge: -7, Squash: 0.05f, Wings: -16, Jaw: 14)),
        (1, Stance.Rest));

    /// <summary>
    /// Only the tilt, the head and the off arm swing from side to side. The other values keep their
    /// sign, so the figure stays slumped throughout and never passes through its resting stance.
    /// </summary>
    Clip Reel() => Loop("stun", 1,
        (0, new(Tilt: 4, Head: 10, Arm: -20, OffArm: -6, Weapon: -12, Squash: 0.04f, Wings: 22, Jaw: 12)),
        (0.5f, new(Tilt: -4, Head: -11, Arm: -26, OffArm: 8, Weapon: -16, Squash: 0.06f, Wings: 12, Jaw: 8)));

    /// <summary>
    /// Reaches the ground at 0.6, bounces and settles. For a figure that falls flat, the bounce
    /// lifts the hop from 30 to 39 and eases the tilt from 86 to about 80. It is worked out from
    /// Down, so it fits the other styles too.
    /// </summary>
    Clip Fall() => Once("die", 0.8f,
        (0, Stance.Rest),
        (0.2f, new(Tilt: IsTurret ? 3 : 14, Hop: 14, Head: 12, Arm: 34, Weapon: -18, OffArm: -32, Squash: -0.06f, Wings: -24, Jaw: 24)),
        (0.6f, Down with { Arm = 20, Stride = 28 }), (0.76f, Down with { Hop = Down.Hop + 9, Tilt = Down.Tilt * 0.93f }), (1, Down));

    /// <summary>
    /// Gathers into a crouch, springs up at 0.68 and dips once on landing before it comes to rest.
    /// </summary>
    Clip GetUp() => Once("revive", 1,
        (0, Down), (0.4f, new(Squash: 0.16f, Torso: IsTurret ? 0 : -12, Head: -8, Arm: -16)),
        (0.68f, new(Hop: 22, Squash: -0.08f, Arm: 34, Weapon: -28, OffArm: -30, Wings: -24)), (0.85f, new(Squash: 0.07f)), (1, Stance.Rest));

    /// <summary>
    /// A turret can't jump, so it only nods its barrel and squashes; the others crouch at 0 and are
    /// in the air at 0.45.
    /// </summary>
    Clip Cheer() => IsTurret
        ? Loop("victory", 0.9f, (0, new(Weapon: 14, Squash: 0.04f)), (0.5f, new(Weapon: 26, Squash: -0.04f)))
        : Loop("victory", 0.72f,
            (0, new(Squash: 0.09f, Arm: 10, Weapon: -8, Head: -3, Wings: 22)),
            (0.45f, new(Hop: 24, Squash: -0.06f, Torso: 5, Head: 8, Arm: 38, Weapon: -32, OffArm: -36, Stride: 14,
                Cape: 12, Wings: -24, Jaw: 22)));

    /// <summary>A bomber trembles and swells until it bursts.</summary>
    Clip Swell() => Once("detonate", 0.6f,
            (0, Stance.Rest), (0.2f, new(Squash: 0.1f, Tilt: 4, Wings: 24)), (0.4f, new(Tilt: -5, Head: 8, Wings: -24)),
            (0.6f, new(Squash: 0.12f, Tilt: 5, Head: 10, Wings: 24)), (0.8f, new(Tilt: -5, Head: 12, Wings: -24)),
            (1, new(Squash: -0.1f, Hop: 8)))
        .Bone("torso", Channel.Scale, (0, 1), (0.6f, 1.22f, Ease.InCubic));
}
