/*
 * Defines the combat effects as templates and stocks a scene's pool with them. Flash, Spray, Cloud
 * and Stain each make one particle system; Pooled and Passing gather such pieces under a helper
 * that retires them. Templates hold builder functions, so nothing is made until a copy is wanted.
 * EnemyFamily and EnemyMissiles read these fields while setting up their own, so no field
 * initialiser here may read those classes back; Pool can, because it is a method called later.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What shows on and round the units: hits, deaths, status effects, health bars and floating numbers.</summary>
public static class UnitEffects
{
    /// <summary>In front of every lane, and behind the darkness of a cast.</summary>
    public const int Order = 8;

    /// <summary>On the road, under everyone's feet.</summary>
    const int GroundOrder = -10;

    static readonly Vector2 Falling = new(0, -12);

    public static readonly Template Hit = Pooled("Hit",
        () => [Flash("effects/hit", 0.5f, 0.16f), Spray("effects/spark", 4, 0.2f, 3, Color.Hex(0xffe566))]);

    public static readonly Template Puff = Pooled("Puff", () => [Cloud(Color.Hex(0xf3ead8), 0.7f).At(0.2f, 0.25f)]);

    /// <summary>
    /// By Spray's rule the shards, at speed 4.5, live 0.375 to 0.56 seconds, and the slower snow
    /// 0.21 to 0.31.
    /// </summary>
    public static readonly Template Shatter = Pooled("Shatter",
        () => [Spray("projectiles/ice-shard", 9, 0.38f, 4.5f, Color.White), Spray("effects/snow", 6, 0.25f, 2.5f, Color.White)]);

    public static readonly Template Blast = Pooled("Blast", () =>
    [
        Cloud(Color.Hex(0x6d6478), 1).At(0, 0.6f), Flash("effects/explosion", 1.6f, 0.38f).At(0, 0.65f),
        Spray("effects/debris", 7, 0.2f, 6, Color.White).At(0, 0.5f),
    ]);

    public static readonly Template Ooze = Pooled("Ooze", () => [Stain(Color.Hex(0x6f9a4a))]);
    public static readonly Template Scuff = Pooled("Scuff", () => [Stain(Color.Hex(0x8a5a3a))]);

    public static readonly Template Bones = Passing("Bones", () => [Spray("effects/bone", 6, 0.3f, 4.5f, Color.White).At(0, 0.7f)]);
    public static readonly Template Gobs = Passing("Gobs", () => [Spray("projectiles/slime", 5, 0.22f, 4, Color.White).At(0, 0.7f)]);
    public static readonly Template Rubble = Passing("Rubble",
        () => [Cloud(Color.Hex(0xe6d2a8), 0.45f), Spray("effects/debris", 5, 0.18f, 4, Color.White)]);

    public static readonly Template Raising = Passing("Raising", () => [Cloud(Color.Hex(0xb07be8), 0.8f).At(0, 0.4f)]);

    public static readonly Template BossDeath = Passing("BossDeath", () =>
    [
        Flash("effects/ring", 3, 0.5f).At(0, 1.2f), Cloud(Color.Hex(0x8a45d6), 1.5f).At(0, 1.2f),
        Spray("effects/spark", 22, 0.45f, 8, Color.Hex(0xffe566)).At(0, 1.2f),
    ]);

    /// <summary>
    /// Has no helper to retire it, and neither do the auras below, so it stays until its user takes
    /// it away. Orders -1 and 1 put the ring behind and the ice in front of what is drawn at 0 in
    /// the same sorting group.
    /// </summary>
    public static readonly Template Frost = new("Frost", () => new GameObject().Holding(
        new GameObject().With(new SpriteRenderer { Sprite = "effects/frost-ring", PixelsPerUnit = 150, Order = -1 }),
        new GameObject().At(0, 0.72f).With(new SpriteRenderer { Sprite = "effects/ice-block", PixelsPerUnit = 94, Order = 1, Alpha = 0.75f })));

    public static readonly Template Bubbles = new("Bubbles", () => Aura("effects/bubble", 0.9f, 7, 0.2f, 0.8f, 0.8f));
    public static readonly Template Flames = new("Flames", () => Aura("effects/flame", 0.55f, 16, 0.5f, 0.45f, 1.1f));
    /// <summary>
    /// With no rise and a turn of 180 either way, each arc flickers in place at any angle.
    /// </summary>
    public static readonly Template Sparks = new("Sparks", () => Aura("effects/lightning-arc", 0.7f, 26, 1.1f, 0.12f, 0, turn: 180));
    public static readonly Template Stars = new("Stars", () => Aura("effects/stun-star", 1.4f, 6, 0.24f, 0.6f, 0.1f, turn: 40, height: 0.1f));

    public static readonly Template<HealthBarEnemyNew> HealthBar = new("HealthBar", bar => Bar(bar, Color.Hex(0xff5a48)));
    public static readonly Template<HealthBarEnemyNew> SupportHealthBar = new("HealthBar_Support", bar => Bar(bar, Color.Hex(0x8fe648)));

    /// <summary>Room for a number and for the short words that labels show.</summary>
    const int LabelLetters = 24;

    const float LabelLift = 20, LabelRise = 46, LabelScale = 1.45f, LabelSwell = 1.25f, CriticalTilt = 9;

    /// <summary>
    /// The node name must match the child "Label" built below. Scale keys multiply LabelScale: the
    /// label starts at 0.8 x 1.45 = 1.16, peaks at 1.81 after 0.09 seconds, which is the swell
    /// handed to FloatingText, and settles at 1.45.
    /// </summary>
    static readonly Clip[] Rise =
    [
        new Clip("rise", 0.75f)
            .Node("Label", Channel.Y, (0, 0), (0.75f, LabelRise, Ease.OutCubic))
            // It pops in from a size at which its smallest words, the stamp, still read.
            .Node("Label", Channel.Scale, (0, 0.8f), (0.09f, LabelSwell), (0.2f, 1))
            .Node("Label", Channel.Alpha, (0.5f, 1), (0.75f, 0)),
    ];

    public static readonly Template<FloatingText> Label = new("FloatingText", label =>
    {
        var text = new Text { Outline = Color.Hex(0x33202a), Markup = false };
        // A label shows new words at every hit: room for them is made with the pool, as the level loads.
        text.Reserve(LabelLetters);
        var player = new TrackPlayer(Rise) { AutoPlay = true };
        // The clip's alpha reaches 0 at its last moment, 0.75 seconds, so the object is already
        // invisible when it is switched off.
        player.Completed.Add(_ => label.GameObject.Active = false);
        (label.floatingText, label.lift, label.rise, label.swell, label.tilt) = ([text], LabelLift, LabelRise, LabelScale * LabelSwell, CriticalTilt);
        // A critical hit's number leans under its stamp, and both lie on the burst; darkened, so that the gold and white stand out.
        var mark = new Text { Value = "CRIT!", FontSize = 18, Outline = Color.Hex(0x33202a), Markup = false };
        mark.Reserve(mark.Value.Length);
        // The stamp is a child of the words and turns with them, while the burst is their sibling
        // and needs its own roll by the same tilt. Both start hidden, so an ordinary number shows
        // neither.
        label.stamp = new GameObject("Stamp").Sized(110, 30).At(0, 24).Hidden().With(mark);
        label.emphasis = new GameObject("Burst").Sized(84, 58).At(0, 11).Rolled(CriticalTilt).Hidden()
            .With(new Image { Sprite = "effects/crit-burst", Color = Color.Hex(0xc84848) });
        // The player sits on the root and moves only the child, which leaves the root's position
        // free for whoever places the text. The CanvasGroup lets one alpha fade words, stamp and
        // burst together.
        return new GameObject().With(player).Holding(new GameObject("Label").At(0, LabelLift).Scaled(LabelScale).With(new CanvasGroup())
            .Holding(label.emphasis, new GameObject("Words").Sized(140, 40).With(text).Holding(label.stamp)));
    });

    /// <summary>The pool, stocked for the units and with whatever else a scene wants in it.</summary>
    public static GameObject Pool(params (Template Effect, int Copies)[] more)
    {
        (Template Effect, int Copies)[] stock =
        [
            (Hit, 24), (Puff, 16), (Shatter, 8), (Blast, 8), (Ooze, 16), (Scuff, 16), (Gobs, 8), (Rubble, 8), (Label, 40),
            .. EnemyMissiles.Arrows.Select(arrow => (arrow, 32)), .. more,
        ];
        // Both arrays come from the same list in the same order, so a template and its count share
        // an index. Without extras that makes 144 effects and labels plus 3 x 32 arrows, 240
        // copies; an extra that is already in stock becomes a second entry, not a larger count.
        return new GameObject("EffectPool").With(new SpawnSystemHelper
        {
            objectsToPreload = [.. stock.Select(entry => entry.Effect)],
            objectsToPreloadTimes = [.. stock.Select(entry => entry.Copies)],
        });
    }

    /// <summary>The canvas of the floating numbers, under every other.</summary>
    public static GameObject FloatingTexts() => Canvas.Create("FloatingTexts", -1).With(new FloatingTextManager { FloatingText = Label });

    /// <summary>
    /// The pieces come as a function because each copy needs children of its own. Every effect made
    /// here has an entry in Pool's stock, so add one for a new effect.
    /// </summary>
    static Template Pooled(string name, Func<GameObject[]> pieces) =>
        new(name, () => new GameObject().With(new AutoDisableParticleSystemHelper()).Holding(pieces()));

    /// <summary>
    /// Differs from Pooled only in turning OnlyDeactivate off.
    /// </summary>
    static Template Passing(string name, Func<GameObject[]> pieces) =>
        new(name, () => new GameObject().With(new AutoDisableParticleSystemHelper { OnlyDeactivate = false }).Holding(pieces()));

    static GameObject Flash(Sprite sprite, float size, float seconds) => new GameObject().With(new ParticleSystem
    {
        Sprite = sprite,
        Order = Order,
        Burst = 1,
        Speed = 0,
        Size = size,
        Growth = 1.6f,
        Lifetime = seconds,
        Angle = (-25, 25),
    });

    /// <summary>
    /// The shortest life, speed / 12, is the time a piece shot straight up at full speed takes to
    /// reach its peak under Falling: at speed 6 that is 0.5 seconds, and the longest life is 0.75.
    /// Change the divisors along with Falling.
    /// </summary>
    static GameObject Spray(Sprite sprite, int count, float size, float speed, Color color) => new GameObject().With(new ParticleSystem
    {
        Sprite = sprite,
        Order = Order,
        Color = color,
        Burst = count,
        Size = (size * 0.7f, size),
        Speed = (speed / 2, speed),
        Direction = (15, 165),
        Acceleration = Falling,
        Lifetime = (speed / 12, speed / 8),
        Angle = (0, 360),
        Spin = (-400, 400),
    });

    /// <summary>
    /// One size drives both the puffs and their spread: 0.7 gives puffs of 0.49 to 0.7 over an area
    /// of 0.91 by 0.35.
    /// </summary>
    static GameObject Cloud(Color color, float size) => new GameObject().With(new ParticleSystem
    {
        Sprite = "effects/smoke",
        Order = Order,
        Color = color,
        Burst = 7,
        Size = (size * 0.7f, size),
        Growth = 1.4f,
        Area = new(size * 1.3f, size / 2),
        Speed = (0.4f, 1.3f),
        Direction = (20, 160),
        Drag = 2,
        Lifetime = (0.35f, 0.55f),
        Fade = (0, 0.6f),
    });

    /// <summary>
    /// The object's y scale of 0.35 flattens a round puff into a puddle: one 0.5 wide is drawn
    /// 0.175 high.
    /// </summary>
    static GameObject Stain(Color color) => new GameObject().Scaled(1, 0.35f).With(new ParticleSystem
    {
        Sprite = "effects/smoke",
        Order = GroundOrder,
        Color = color.WithAlpha(0.5f),
        Burst = 1,
        Speed = 0,
        Size = (0.3f, 0.5f),
        Growth = 1.3f,
        Lifetime = 1.4f,
        Fade = (0.05f, 0.6f),
    });

    /// <summary>
    /// Emits without end, so about rate x life particles show at once: 16 x 0.45, or 7, for the
    /// flames, and 26 x 0.12, or 3, for the sparks. The burst of 2 makes it visible from the start.
    /// </summary>
    static GameObject Aura(Sprite sprite, float y, float rate, float size, float life, float rise, float turn = 0, float height = 0.7f) =>
        new GameObject().At(0, y).With(new ParticleSystem
        {
            Sprite = sprite,
            Order = 1,
            Rate = rate,
            Burst = 2,
            Size = (size * 0.6f, size),
            Lifetime = life,
            Speed = rise,
            Direction = (80, 100),
            Area = new(0.6f, height),
            Angle = (-turn, turn),
            Fade = (0.15f, 0.4f),
        });

    static GameObject Bar(HealthBarEnemyNew bar, Color color)
    {
        const float HalfFill = 27 / SpriteRenderer.DefaultPixelsPerUnit;
        bar.backgroundImage = new SpriteRenderer { Sprite = "effects/health-track", Order = Order };
        bar.barImage = new SpriteRenderer { Sprite = "effects/health-fill", Color = color, Pivot = new(0, 0.5f), Order = Order };
        // The fill's pivot is on its left edge, so it is moved left by half its width to lie
        // centred on the track. Scaling healthBar in x then shortens it from the right while the
        // left end stays put.
        bar.healthBar = new GameObject("Fill").At(-HalfFill, 0).With(bar.barImage);
        return new GameObject().With(bar.backgroundImage).Holding(bar.healthBar);
    }
}
