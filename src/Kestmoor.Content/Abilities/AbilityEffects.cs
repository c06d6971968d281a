/*
 * Defines the templates for ability effects as stacks of short-lived layers from Sparks, timed by
 * hand against each other. Each named effect passes a function that makes its layers to Effect,
 * which wraps it in a template; Body then assembles the object with its player, its
 * self-destruction and, if given, a sound. The length of the clip decides how long the object
 * lives, so it has to cover the delays and lifetimes of the layers. Aura is the exception: it is a
 * plain object that Abilities.Equip attaches to a unit.
 */
using Kestmoor.Game;
using static Kestmoor.Content.Sparks;

namespace Kestmoor.Content;

/// <summary>What abilities look like where they strike. Each covers the zone that goes with it.</summary>
static partial class AbilityEffects
{
    /// <summary>
    /// Both are shared with the ability table's side: Record sets zoneSpeed from WaveSpeed, and
    /// Rigby's row uses SpillSeconds for how long the zone lasts. Picture and damage stay together
    /// only while both read the same constant.
    /// </summary>
    public const float WaveSpeed = 9, SpillSeconds = 2.5f;

    /// <summary>
    /// At a speed of 9 this distance takes 12 / 9, about 1.33 seconds, which is the length of the
    /// wave's clip.
    /// </summary>
    const float WaveReach = 12;

    static readonly Color Ice = Color.Hex(0x9fe6ff), Flame = Color.Hex(0xffa23d), Volt = Color.Hex(0xfff3a0), Venom = Color.Hex(0xa4ea4f);
    /// <summary>
    /// Close to the Burst zone's 3 by 1.2, so that scattered bits fall roughly where the ability
    /// hurts.
    /// </summary>
    static readonly Vector2 BurstArea = new(2.8f, 1.3f);

    /// <summary>
    /// The arrow flies for 0.3 seconds and the other layers are delayed by at least as much, so
    /// nothing bursts before it arrives. The ring ends at 0.3 + 1.1 = 1.4, exactly the effect's
    /// length; a longer delay or ring needs a longer effect.
    /// </summary>
    public static readonly Template FrostBurst = Effect("FrostBurst", 1.4f, () =>
    [
        Incoming("projectiles/frost-arrow", 1, 2.4f, -58, 6, 0.3f),
        Mark("effects/frost-ring", 4, 1.1f, delay: 0.3f), Glow(Ice, 4.6f, 0.5f, delay: 0.3f).At(0, 0.6f),
        Flash("effects/ice-spikes", 1.9f, 0.9f, delay: 0.36f).At(-1.05f, 0.7f),
        Flash("effects/ice-spikes", 1.9f, 0.9f, delay: 0.36f).At(1.05f, 0.7f),
        Flash("effects/ice-spikes", 2.8f, 1, delay: 0.3f).At(0, 0.75f),
        Spray("effects/snow", 14, 0.36f, 7, Color.White, BurstArea, delay: 0.3f),
    ]);

    /// <summary>
    /// Arrows get between 88% and 100% of the speed that covers the distance in 0.32 seconds, yet
    /// all live that long. The slowest thus end about 0.7 short of their mark, which spreads the
    /// volley.
    /// </summary>
    public static readonly Template ArrowRain = Effect("ArrowRain", 1.3f, () =>
    [
        Incoming("projectiles/red-arrow", 16, 1.3f, -64, 6, 0.32f, BurstArea),
        Mark("effects/fire-patch", 3.6f, 1, delay: 0.3f).At(0, 0.3f), Glow(Flame, 4.6f, 0.5f, delay: 0.3f).At(0, 0.5f),
        Spray("effects/hit", 10, 1, 2, Color.White, BurstArea, delay: 0.3f),
        Spray("effects/flame", 16, 0.6f, 6, Color.White, BurstArea, delay: 0.3f),
    ]);

    public static readonly Template Blast = Effect("Blast", 1.3f, Explosion);

    /// <summary>
    /// Carries the explosion's sound itself, because Diesel's row already uses its sound for the
    /// cannon. Blast, which shares these layers, adds no sound.
    /// </summary>
    public static readonly Template Shell =
        Effect("Shell", 1.3f, () => [.. Explosion(), Flash("effects/ring", 4.4f, 0.35f).Scaled(1, 0.5f)], Sfx.Explosion);

    /// <summary>
    /// The pool stays 0.4 seconds longer than the bubbles are given off, and the object 0.1 longer
    /// than the pool, so the pool can fade out before it is removed.
    /// </summary>
    public static readonly Template Spill = Effect("Spill", SpillSeconds + 0.5f, () =>
    [
        Mark("effects/poison-pool", 3.8f, SpillSeconds + 0.4f), Glow(Venom, 4, 0.5f).At(0, 0.5f),
        Flash("effects/poison-cloud", 2.4f, 0.6f).At(0, 0.8f),
        Rising("effects/bubble", 16, 0.4f, SpillSeconds, BurstArea), Rising("effects/lightning-arc", 6, 1, SpillSeconds, BurstArea, Venom),
    ]);

    /// <summary>
    /// Used by Luna's wall as well as the ice cannon's row, so a change shows in both abilities.
    /// </summary>
    public static readonly Template IcePillar = Effect("IcePillar", 2.4f, () =>
    [
        Mark("effects/frost-ring", 1.9f, 2.3f).At(0, 0.5f),
        Flash("effects/ice-wall", 1.5f, 2.3f, color: Color.White.WithAlpha(0.85f)).At(0, 1.3f),
        Spray("effects/snow", 5, 0.3f, 5, Color.White).At(0, 0.6f),
    ]);

    // The bolt's crack is a quiet sound, made to be heard again and again as a hero's shot. As the storm's strike it is played this loud,
    // which puts it among the other abilities; any louder, and with the storm's thunder it drives the limiter.
    const float BoltVolume = 0.8f;

    public static readonly Template Thunderbolt = Effect("Thunderbolt", 0.8f, () =>
    [
        Mark("effects/ground-crack", 1.7f, 0.8f), Glow(Volt, 3, 0.35f).At(0, 0.4f), Flash("effects/lightning", 1.6f, 0.34f).At(0, 2.8f),
        Spray("effects/spark", 7, 0.35f, 6, Volt),
    ], Sfx.Zap, BoltVolume);

    public static readonly Template BoltImpact = Effect("BoltImpact", 0.6f, () =>
    [
        Glow(Volt, 2.4f, 0.35f).At(0, 0.3f), Flash("effects/lightning", 0.7f, 0.25f).At(0, 1.25f),
        Flash("effects/ring", 1.7f, 0.3f, color: Ice).Scaled(1, 0.45f),
        Spray("effects/spark", 5, 0.3f, 5, Ice),
    ]);

    public static readonly Template Jolt = Effect("Jolt", 0.3f, () => [Flash("effects/lightning", 0.45f, 0.25f).At(0, 1.3f)]);

    /// <summary>
    /// Eight patches run from 1.1 to 12.65 along the lane, each lit 0.035 seconds after the one
    /// before. The last starts at 0.245 and is out by about 1.4, within the effect's 1.5 seconds.
    /// </summary>
    public static readonly Template FireLane = Effect("FireLane", 1.5f, () =>
    [
        .. Enumerable.Range(0, 8)
            .Select(patch => Flash("effects/fire-patch", 2.1f, 1.15f, delay: 0.035f * patch).At(1.1f + 1.65f * patch, 0.4f)),
        Rising("effects/flame", 60, 0.8f, 0.95f, new(12.6f, 0.4f)).At(6.8f, 0.4f),
    ]);

    /// <summary>
    /// The second argument of Range is a count, so the rows are -1, 0 and 1, and the patches lie at
    /// heights -0.75, 0.3 and 1.35.
    /// </summary>
    public static readonly Template DragonFlame = Effect("DragonFlame", 1.1f, () =>
    [
        Incoming("projectiles/fireball", 3, 1.2f, -75, 2.2f, 0.16f, new(0.6f)), Glow(Flame, 3.6f, 0.5f).At(0, 0.3f),
        .. Enumerable.Range(-1, 3).Select(row => Flash("effects/fire-patch", 2, 1, delay: 0.06f).At(0.2f * row, 0.3f + 1.05f * row)),
        Rising("effects/flame", 16, 0.7f, 0.5f, new(1.6f, 2.6f)).At(0, 0.3f),
    ]);

    public static readonly Template DragonFrost = Effect("DragonFrost", 0.9f, () =>
    [
        Incoming("effects/snow", 3, 0.5f, -70, 1.8f, 0.16f, new(0.7f)),
        Flash("effects/ice-spikes", 1.3f, 0.8f).At(0.2f, 1), Flash("effects/ice-spikes", 1.4f, 0.8f, delay: 0.05f).At(-0.2f, -0.5f),
    ]);

    public static readonly Template Blessing = Effect("Blessing", 1.2f, () =>
        [Flash("effects/holy-pillar", 1.4f, 1.1f).At(0, 1.4f), Rising("effects/heal", 9, 0.4f, 0.7f, new(0.9f)).At(0, 0.6f)]);

    public static readonly Template Quake = Effect("Quake", 1.4f, () =>
    [
        Mark("effects/ground-crack", 5, 1.4f).At(0.7f, 0), Flash("effects/ring", 5.2f, 0.4f, color: Volt).At(0.7f, 0).Scaled(1, 0.55f),
        Spray("effects/debris", 16, 0.45f, 8, Color.White, new(3.6f, 1.6f)).At(0.7f, 0),
        Spray("effects/dust", 10, 1.1f, 3, Color.White, new(4, 1.6f)).At(0.7f, 0),
    ]);

    /// <summary>Its crest rolls along with the zone, which the ability moves at the same speed.</summary>
    public static readonly Template Wave = Effect("Wave",
        new Clip("play", WaveReach / WaveSpeed).Node("Crest", Channel.X, (0, 0), (WaveReach / WaveSpeed, WaveReach, Ease.Linear))
            .Node("Crest", Channel.Alpha, (0, 0), (0.08f, 1), (WaveReach / WaveSpeed - 0.25f, 1), (WaveReach / WaveSpeed, 0)),
        () =>
        [
            new GameObject("Crest").At(0, 1).With(new CanvasGroup()).Holding(
                Picture("effects/glow", 4.6f, Volt.WithAlpha(0.6f)).Scaled(0.7f, 1.2f), Picture("effects/shockwave", 1.7f).At(-0.9f, 0),
                Picture("effects/shockwave", 2.3f), Rising("effects/dust", 40, 0.9f, 1.1f, new(0.6f, 3)).At(-0.9f, -0.5f)),
        ]);

    /// <summary>Hidden until a timed mode begins. Its glow and rays lie behind the figure.</summary>
    public static GameObject Aura(Color color) => new GameObject("Aura").At(0, 0.8f).Hidden().Holding(
        Picture("effects/glow", 3.6f, color, order: -2).Pulsing(1.15f, 0.5f),
        Picture("effects/rays", 3.4f, color, order: -1).Spinning(3),
        Rising("effects/spark", 22, 0.45f, float.PositiveInfinity, new(1.5f, 1.2f)));

    /// <summary>
    /// Makes new objects on each call, as they become children of the effect that asked for them.
    /// The ground crack, at 1.3 seconds, is the longest layer and sets the least length for an
    /// effect that uses it.
    /// </summary>
    static GameObject[] Explosion() =>
    [
        Mark("effects/ground-crack", 3.4f, 1.3f), Glow(Flame, 5.4f, 0.45f).At(0, 0.7f),
        Spray("effects/smoke", 9, 1.3f, 4, Color.Hex(0x6d6478), BurstArea).At(0, 0.6f),
        Flash("effects/explosion", 3.7f, 0.5f).At(0, 0.9f), Spray("effects/debris", 12, 0.3f, 9, Color.White, BurstArea),
    ];

    /// <summary>
    /// For effects whose particles do all the moving: the clip has no tracks and only gives the
    /// length.
    /// </summary>
    static Template Effect(string name, float seconds, Func<GameObject[]> layers, Sound? sound = null, float volume = Sfx.SourceVolume) =>
        Effect(name, new Clip("play", seconds), layers, sound, volume);

    /// <summary>
    /// The layers are made inside the template's function rather than here, so two objects built
    /// from one template don't share children.
    /// </summary>
    static Template Effect(string name, Clip clip, Func<GameObject[]> layers, Sound? sound = null, float volume = Sfx.SourceVolume) =>
        new Template<AbilitySpinePlayer>(name, effect => Body(effect, clip, layers(), sound, volume));

    /// <summary>
    /// Fills in the fields of the given component as it builds: the player goes to
    /// skeletonAnimation, and the audio source to Auido only if there is a sound. The seekers rely
    /// on getting the object back, to add their colliders to it.
    /// </summary>
    static GameObject Body(AbilitySpinePlayer effect, Clip clip, GameObject[] layers, Sound? sound = null, float volume = Sfx.SourceVolume)
    {
        var body = new GameObject().OnLayer(Layers.Zone).With(new AutoDestroy { destroyAfterTime = clip.Length })
            .With(new TrackPlayer(clip), out effect.skeletonAnimation).Holding(layers);
        if (sound is not null) effect.Auido = body.Add(SoundTemplates.Source(sound, volume));
        return body;
    }
}
