/*
 * Holds the templates of what enemies shoot and throw, and of the heaps that hits knock off
 * bosses. Arrow and Lobbed set up a SimpleProjectile and pass its look through Striking, which
 * adds the layer, hit sound and trigger; the skull and the heaps bypass that and name an enemy to
 * raise instead. The table in Enemies refers to these fields, and UnitEffects.Pool stocks what
 * Arrows lists, so a new arrow belongs in that list too.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What enemies shoot, throw and leave on the road.</summary>
public static class EnemyMissiles
{
    public static readonly Template ZombieArrow = Arrow("ZombieArrow", "projectiles/arrow");
    public static readonly Template OrcArrow = Arrow("OrcArrow", "projectiles/orc-arrow");
    public static readonly Template BoneArrow = Arrow("BoneArrow", "projectiles/bone-arrow");

    public static readonly Template Pumpkin = Lobbed("Pumpkin", "zombie-thrower", UnitEffects.Gobs);
    public static readonly Template Boulder = Lobbed("Boulder", "orc-thrower", UnitEffects.Rubble);
    /// <summary>A burning skull that flies over what it is thrown at and gets up as a skeleton where it comes down.</summary>
    public static readonly Template<SpawnEnemyProjectile> BurningSkull = new("BurningSkull", skull =>
    {
        // Looked up as a skull is built, not as the field is set: the table in Enemies reads these
        // fields, so an earlier lookup would send the two static set-ups round in a circle.
        skull.SpawnObject = Enemies.Named("SkeletonWalker");
        skull.DisableFx = UnitEffects.Raising;
        return FromHandOf("skeleton-thrower");
    });

    /// <summary>
    /// Each heap names the same runner that Enemies.CallOf lets its boss call; change the two
    /// together.
    /// </summary>
    public static readonly Template RottenHeap = Remains("RottenHeap", "projectiles/slime", "ZombieRunner");
    public static readonly Template BoneHeap = Remains("BoneHeap", "effects/bone", "SkeletonRunner");

    /// <summary>These come from the pool.</summary>
    public static IEnumerable<Template> Arrows => [ZombieArrow, OrcArrow, BoneArrow];

    static Template<SimpleProjectile> Arrow(string name, string picture) => new(name, arrow =>
    {
        (arrow.Speed, arrow.timeToLive) = (12, 1.5f);
        return Striking(arrow, new GameObject().With(new SpriteRenderer { Sprite = picture, Order = UnitEffects.Order }), Sfx.ArrowHit);
    });

    static Template<SimpleProjectile> Lobbed(string name, string thrower, Template? burst) => new(name, missile =>
    {
        missile.DestroyEffect = burst;
        return Striking(missile, FromHandOf(thrower), Sfx.BluntHit);
    });

    static GameObject Striking(SimpleProjectile missile, GameObject look, Sound hit)
    {
        (missile.LayerCollision, missile.soundHitEnemy, missile.soundHitEnemyVolume) = (Layers.Defenders, hit, 0.3f);
        // The collider's senses repeat the projectile's own LayerCollision, so a missile for
        // another side needs both changed.
        return look.OnLayer(Layers.Projectile).With(new CircleCollider { Radius = 0.25f, IsTrigger = true, Senses = Layers.Defenders });
    }

    /// <summary>The very thing that the figure holds, cut out of its drawing.</summary>
    static GameObject FromHandOf(string thrower)
    {
        Figure figure = $"figures/enemies/{thrower}";
        // The pivot is a fraction of the picture with y turned over: a muzzle at (64, 64) gives
        // (0.25, 0.25), then a pivot of (0.25, 0.75). A figure without a muzzle point throws here.
        var centre = figure.Point("muzzle")!.Value / 256;
        var picture = new SpriteRenderer
        {
            Sprite = $"{figure.Name}#weapon",
            PixelsPerUnit = UnitBody.DrawingUnits,
            Pivot = new(centre.X, 1 - centre.Y),
            Order = UnitEffects.Order,
        };
        return new GameObject().With(picture, new Body());
    }

    static Template<ThrownSkeleton> Remains(string name, string picture, string risesAs) => new(name, heap =>
    {
        heap.skeletonPrefab = Enemies.Named(risesAs);
        return new GameObject().With(new SpriteRenderer { Sprite = picture, PixelsPerUnit = 120 }).Holding(UnitEffects.Raising.Build());
    });
}
