/*
 * Builds the shots that the hero table hands to heroes and turrets, with the zones some of them
 * leave behind. Sharp, Blunt and Magic choose hit sound, glow and lingering; they and the feather
 * arrow all go through Build, which sets up the projectile and assembles its looks, freezing zone
 * and trail. Splash and Crackle take their damage from the firing unit. They look it up inside
 * template lambdas, because the table in Heroes reads these fields while Heroes is still
 * initialising.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What heroes and turrets fire. A shot's children are its plain look, its empowered look, its freezing look and its head.</summary>
static class HeroShots
{
    static readonly Color Ice = Color.Hex(0x9fe6ff), Flame = Color.Hex(0xffa23d), Violet = Color.Hex(0xd98cff), Venom = Color.Hex(0xa4ea4f);

    static readonly (string Skin, string Picture)[] Feathers = [("Simple", "arrow"), ("Red", "red-arrow"), ("Blue", "frost-arrow")];

    /// <summary>
    /// Each clip sets the alpha of all three pictures, so a change of clip leaves nothing of the
    /// old look: Red gives Simple 0, Red 1 and Blue 0.
    /// </summary>
    static readonly Clip[] FeatherSkins = [.. Feathers.Select(shown => Feathers.Aggregate(
        new Clip(shown.Skin, 1, loops: true), (clip, feather) => clip.Node(feather.Skin, Channel.Alpha, (0, feather == shown ? 1 : 0))))];

    /// <summary>What Zephyr's shots leave: lightning that jumps to those who stand near, one after another.</summary>
    static readonly Template Crackle = new Template<AbilityZone>("Crackle", zone =>
    {
        zone.SetZoneInfo(AbilityType.ThunderSeek, SideDamage("Zephyr"), 0.2f, AbilityEffects.Jolt, -0.1f);
        // A shot's crackle is shown again for later shots, and the hero may have grown stronger since.
        zone.remade = static zone => zone.damage = SideDamage("Zephyr");
        return new GameObject().OnLayer(Layers.Zone)
            .With(AbilityZones.Trigger(new CircleCollider { Radius = 0.9f, Offset = new(0.4f, 0.5f) }));
    });

    /// <summary>
    /// Crackle and the colours must stay declared above, since static fields initialise in written
    /// order and WindOrb would otherwise get a null aftermath. Zadak and the gatling turret share
    /// Bullet, and IceDragon and the ice cannon share IceShard.
    /// </summary>
    public static readonly Template<ArrowProjectile>
        FrostArrow = Sharp("frost-arrow", 1, Ice),
        ShadowArrow = Sharp("shadow-arrow", 1, Violet),
        Bolt = Sharp("bolt", 0.7f, Color.White),
        Ballista = Sharp("bolt", 1.25f, Color.White),
        Bullet = Sharp("bullet", 0.5f, Palette.Gold),
        Kunai = Sharp("kunai", 0.7f, Color.Hex(0x7ff0dc)),
        IceShard = Sharp("ice-shard", 0.95f, Ice),
        MoonOrb = Magic("moon-orb", 0.6f, Ice),
        StormOrb = Magic("storm-orb", 0.65f, Palette.Gold),
        WindOrb = Magic("wind-orb", 0.65f, Color.Hex(0xc8fff0), Crackle),
        Star = Magic("star", 0.95f, Violet),
        TwinFlame = Magic("frostfire", 0.95f, Violet),
        Ember = Magic("fireball", 0.8f, Flame),
        Fireball = Magic("fireball", 1.25f, Flame),
        Flask = Blunt("flask", 0.55f, Venom),
        Rock = Blunt("rock", 0.5f, Color.White),
        Hammer = Blunt("hammer", 0.75f, Palette.Gold),
        Slug = Blunt("cannonball", 0.42f, Flame, Splash("Diesel", 0.6f)),
        Cannonball = Blunt("cannonball", 0.62f, Flame, Splash("Turret_2_Cannon", 0.8f));

    /// <summary>
    /// The pictures lie on top of one another, renamed to their skins because the clips address
    /// their nodes by those names.
    /// </summary>
    public static readonly Template<ArrowProjectile> FeatherArrow = new("feather-arrow", shot =>
        Build(shot, "arrow", 1, Color.White, Sfx.ArrowHit, new GameObject().With(new TrackPlayer(FeatherSkins) { AutoPlay = true })
            .Holding(Feathers.Select(feather => Picture(feather.Picture, 1).Named(feather.Skin)))));

    /// <summary>
    /// Integer division rounds down, so a damage of 54 gives 13. The id must be one that
    /// Heroes.Find knows, or the null it returns throws here.
    /// </summary>
    static int SideDamage(string unitId) => Heroes.Find(unitId)!.Prototype.upgradedCharacterID!.Damage / 4;

    static Template Splash(string unitId, float radius) => new Template<ExplodeImpact>("Splash", blast =>
    {
        blast.Damage = SideDamage(unitId);
        // The flash is given the collider's diameter, so the picture keeps pace with the reach: a
        // radius of 0.6 makes it 1.2.
        return new GameObject().OnLayer(Layers.Zone)
            .With(AbilityZones.Trigger(new CircleCollider { Radius = radius, Offset = new(0.3f, 0.5f) }))
            .Holding(Sparks.Flash("effects/explosion", 2 * radius, 0.3f).At(0.3f, 0.55f));
    });

    static Template<ArrowProjectile> Sharp(string picture, float length, Color trail) =>
        new(picture, shot => Build(shot, picture, length, trail, Sfx.ArrowHit, Picture(picture, length)));

    static Template<ArrowProjectile> Blunt(string picture, float length, Color trail, Template? aftermath = null) =>
        new(picture, shot => Build(shot, picture, length, trail, Sfx.BluntHit, Picture(picture, length), lingers: false, aftermath));

    static Template<ArrowProjectile> Magic(string picture, float length, Color light, Template? aftermath = null) => new(picture, shot =>
        Build(shot, picture, length, light, Sfx.MagicHit, Glowing(picture, length, light.WithAlpha(0.55f)), lingers: false, aftermath));

    /// <summary>
    /// A lingering shot gets a delay of 0.5, others 0, and a null aftermath leaves nothing behind.
    /// Add new children after the head, as the trail is, so that those before it keep their
    /// positions.
    /// </summary>
    static GameObject Build(
        ArrowProjectile shot, string picture, float length, Color trail, Sound hit, GameObject look, bool lingers = true,
        Template? aftermath = null)
    {
        (shot.LayerCollision, shot.soundHitEnemy, shot.soundHitEnemyVolume) = (Layers.Enemies, hit, 0.25f);
        (shot.disableAtPosDelay, shot.ExplosionObj) = (lingers ? 0.5f : 0, aftermath);
        // With its pivot on the right, the trail reaches backwards from the shot, 1.5 units long
        // whatever the shot's length. It starts hidden because Streak decides when it shows.
        var streak = new GameObject("Trail").At(-length * 0.3f, 0).With(new SpriteRenderer
        {
            Sprite = "effects/trail",
            Pivot = Anchor.Right,
            PixelsPerUnit = Sprite.Named("effects/trail").Size.X / 1.5f,
            Color = trail.WithAlpha(0.7f),
            Order = -2,
        });
        // A shot leaves the tower behind the heroes, so that none flies across a face on its way out.
        return new GameObject().OnLayer(Layers.Projectile)
            .With(new Body(), new SortingGroup { Order = Battlefield.HeroOrder - 1 }, new Streak(streak)).Holding(
            look.Out(out shot.selfImage),
            Glowing(picture, length * 1.25f, Palette.Gold).Hidden().Out(out shot.abilityImage),
            Glowing("ice-shard", 1.4f, Ice).Named("Freezing").Hidden()
                .With(new AbilityZone(), AbilityZones.Trigger(new CircleCollider { Radius = 1 })),
            new GameObject("head").At(length * 0.35f, 0),
            streak.Hidden());
    }

    /// <summary>
    /// The glow is half as long again as the picture, so a length of 0.6 gives 0.9.
    /// </summary>
    static GameObject Glowing(string picture, float length, Color light) => Picture(picture, length).Holding(
        new GameObject("Glow").With(new SpriteRenderer
        {
            Sprite = "effects/glow",
            PixelsPerUnit = Sprite.Named("effects/glow").Size.X / (length * 1.5f),
            Color = light,
            Order = -1,
        }));

    static GameObject Picture(string picture, float length)
    {
        // Pixel width divided by length makes the picture that long at any resolution: 128 pixels
        // at 0.5 give 256 per unit.
        Sprite sprite = "projectiles/" + picture;
        return new GameObject(picture).With(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = sprite.Size.X / length });
    }
}
