/*
 * Builds the things that abilities throw, send out or drop. The dynamite and the bottle are plain
 * effects made by Effect, while the seekers call Body themselves so that they can add a trigger, a
 * zone and a PathSeek to it. The mine runs on an animator of its own, whose events play its sounds
 * and swap the casing for the burst.
 */
using Kestmoor.Game;
using static Kestmoor.Content.Sparks;

namespace Kestmoor.Content;

static partial class AbilityEffects
{
    /// <summary>
    /// Both the length of the ticking clip and the moment of the burst are derived from this, so
    /// the two stay in step when it changes.
    /// </summary>
    const float FuseSeconds = 1;

    /// <summary>
    /// Has no tracks, but its length still matters: Body copies it into destroyAfterTime for
    /// whatever flies with this clip.
    /// </summary>
    static readonly Clip InFlight = new("fly", 1, loops: true);

    /// <summary>
    /// The second clip swells from 1 to 1.25 and back within 0.2 seconds, ending where it began so
    /// that the loop doesn't jump.
    /// </summary>
    static readonly Clip[] MineLights =
    [
        new Clip("idle", 1, loops: true),
        new Clip("ability2", 0.2f, loops: true).Node("", Channel.Scale, (0, 1), (0.1f, 1.25f), (0.2f, 1)),
    ];

    /// <summary>
    /// Falls in a loop until the trigger "expload" is set, spelled just so. Ticking then sounds at
    /// 0 and bursts at 1 second, and its remaining 0.8 seconds cover the ground crack, the longest
    /// picture of the burst.
    /// </summary>
    static readonly StateMachine Fuse = new StateMachine("Mine",
            new Clip("Falling", 1, loops: true),
            new Clip("Ticking", FuseSeconds + 0.8f).Event(0, "sound").Event(FuseSeconds, "sound0").Event(FuseSeconds, "burst"))
        .OnTrigger("Falling", "Ticking", "expload");

    public static readonly Template DynamiteStick =
        Effect("DynamiteStick", InFlight, () => [Wake("effects/spark", 0.25f, Flame), Picture("projectiles/dynamite", 1)]);

    public static readonly Template Bottle = Effect("Bottle", InFlight, () => [Picture("projectiles/flask", 1)]);

    public static readonly Template Bolt = new("Bolt", () => new GameObject().Holding(Picture("effects/lightning-arc", 3.2f).At(-1.4f, 0)));

    public static readonly Template Kunai = new Template<AbilityZone>("Kunai", _ => new GameObject().OnLayer(Layers.Zone)
        .With(AbilityZones.Trigger(new CircleCollider { Radius = 0.3f }))
        .Holding(Picture("effects/trail", 3, Color.Hex(0x7ff0dc)).At(-1.6f, 0), Picture("projectiles/kunai", 1.1f)));

    public static readonly Template SeekingFlame =
        Seeker("SeekingFlame", "projectiles/frostfire", "effects/flame", Color.White, weaves: false);

    public static readonly Template ShootingStar =
        Seeker("ShootingStar", "projectiles/star", "effects/stun-star", Palette.Purple, weaves: true);

    /// <summary>Flies out of sight in four seconds, and is gone a little after.</summary>
    public static readonly Template Gyrocopter = new("Gyrocopter", () => new GameObject().With(new AutoDestroy { destroyAfterTime = 4.5f })
        .Holding(Picture("projectiles/gyrocopter", 2).At(0, 0.5f).Bobbing(0.1f, 0.4f)));

    public static readonly Template Mine = new Template<Zadak_Bomb>("Mine", mine =>
    {
        (mine.Ado, mine.Auido) = (Sfx.Fuse, Sfx.Explosion);
        var casing = Picture("projectiles/bomb", 0.8f).At(0, 0.3f).With(new TrackPlayer(MineLights) { AutoPlay = true });
        // Starts hidden and is shown by the fuse's "burst" event, which hides the casing in the
        // same step.
        var burst = new GameObject("Burst").Hidden().Holding(
            Mark("effects/ground-crack", 1.7f, 0.8f), Flash("effects/explosion", 2.1f, 0.45f).At(0, 0.7f),
            Spray("effects/debris", 5, 0.25f, 7, Color.White));
        var fuse = new Animator(Fuse).On("sound", mine.sound).On("sound0", mine.sound0)
            .On("burst", () => (casing.Active, burst.Active) = (false, true));
        return new GameObject().With(fuse).With(SoundTemplates.Source(Sfx.Fuse), out mine.AuS).Holding(casing, burst);
    });

    /// <summary>
    /// The two seekers differ in their pictures, their colour and the flag weaves, which goes
    /// straight into iscelestria.
    /// </summary>
    static Template Seeker(string name, Sprite head, Sprite wake, Color color, bool weaves) =>
        new Template<AbilitySpinePlayer>(name, effect => Body(effect, InFlight,
                [Wake(wake, 0.6f, color), Picture("effects/glow", 2.6f, Palette.Purple.WithAlpha(0.7f)), Picture(head, 1.9f)])
            .With(AbilityZones.Trigger(new CircleCollider { Radius = 0.6f }), new AbilityZone(),
                new PathSeek { iscelestria = weaves, soundAbility = Sfx.MagicHit }));
}
