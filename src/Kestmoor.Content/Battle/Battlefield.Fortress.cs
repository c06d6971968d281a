using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class Battlefield
{
    /// <summary>The wall leans with the perspective, so its one collider is rolled to follow it across the lanes.</summary>
    const float WallLean = 18;

    static readonly Vector2 WallMiddle = new(-6.7f, 8.7f);

    /// <summary>The fortress without those who man it, who stand between its back and its front.</summary>
    public static GameObject Fortress(TheFortrest fortress)
    {
        (fortress.shakeX, fortress.amount) = (true, 0.04f);
        fortress.stateFortrestSprites = [null, Piece("damage-1"), Piece("damage-2"), Piece("damage-3")];
        // Each stage is drawn over those before it, which the overlays supply.
        fortress.WallOverlay =
        [
            new GameObject("Sound"),
            Overlay("Battered", stages: 0, smoke: 2),
            Overlay("Breached", stages: 1, smoke: 6),
            Overlay("Fallen", stages: 2, smoke: 16),
        ];
        var walls = new GameObject("Walls").At(-WallMiddle.X, -WallMiddle.Y).Holding(
            Drawing("Back", Piece("back"), FortressBackOrder).Out(out Renderer back),
            Drawing("Front", Piece("front"), FortressFrontOrder).Out(out Renderer front))
            .Holding(fortress.WallOverlay)
            .Holding(Drawing("Stage", null, DamageOrder).Out(out fortress.fortrestSprite));
        fortress.Tower = [back, front];
        return new GameObject("Fortress").OnLayer(Layers.Fortress).At(WallMiddle.X, WallMiddle.Y).Rolled(-WallLean)
            .With(fortress, new BoxCollider { Size = new(6, 10), Offset = new(-3, 0.5f) })
            .Holding(new GameObject("Upright").Rolled(WallLean).Holding(walls));
    }

    static Sprite Piece(string group) => "world/fortress#" + group;

    /// <summary>
    /// The fortress's burning ground: flames spring up here and there across the road, each as large as the burn it stands
    /// for, and die down again.
    /// </summary>
    public static GameObject BurningGround(TheFortrest fortress) => new GameObject("BurningGround").At(0, LaneHeights[2]).Hidden()
        .Out(out fortress.burningGround).With(new DamageBringerSpawner.DamageBringerSpawner
        {
            Prefab = GroundFlame,
            OffsetFrom = new(-5.5f, LaneHeights[^1] - LaneHeights[2]),
            OffsetTo = new(RightLimit - 1, LaneHeights[0] - LaneHeights[2]),
            Delay = 0.12f,
            DamageMax = 1,
            ScaleMax = 0.7f,
        });

    static readonly Template<DamageBringer.DamageBringer> GroundFlame = new("GroundFlame", _ => new GameObject()
        .With(new AutoDestroy { destroyAfterTime = 1.1f })
        .Holding(Sparks.Flash("effects/flame", 0.45f, 1, color: Palette.Gold, order: GroundOrder + 2).At(0, 0.2f)));

    static GameObject Overlay(string name, int stages, float smoke) => new GameObject(name).Hidden()
        .Holding(Enumerable.Range(1, stages).Select(stage => Drawing("Damage", Piece($"damage-{stage}"), DamageOrder)))
        .Holding(new GameObject("Smoke").At(-6.9f, 8.2f).With(new ParticleSystem
        {
            Sprite = "effects/smoke",
            Order = DamageOrder + 1,
            Rate = smoke,
            Area = new(0.8f, 2),
            Lifetime = (1.4f, 2.4f),
            Speed = (0.5f, 1),
            Direction = (60, 85),
            Size = (0.35f, 0.6f),
            Growth = 2.2f,
            Alpha = 0.45f,
            Fade = (0.2f, 0.6f),
        }));
}
