using Kestmoor.Game;
using static Kestmoor.Content.Sparks;

namespace Kestmoor.Content;

/// <summary>The shapes in which abilities hurt. An enemy counts as inside when any of its body is, so most lie a little above the ground.</summary>
static class AbilityZones
{
    public static readonly Template<AbilityZone>
        Burst = Box("Burst", 3, 1.2f, y: 0.5f),
        Crater = Box("Crater", 1.3f, 0.9f, y: 0.5f),
        Front = Box("Front", 0.8f, 6, y: 2.5f),
        Storm = Box("Storm", 2, 5, x: 0.5f, y: 0.6f),
        Wall = Box("Wall", 1.7f, 5, x: -0.2f, y: 0.4f),
        Lane = Box("Lane", 13, 0.6f, y: 0.55f),
        Breath = Box("Breath", 1.2f, 4, y: 0.8f),
        Tremor = Box("Tremor", 4.6f, 2.6f, x: 1.2f, y: 0.5f);

    // A soldier's special has no effect of its own, so its zone carries the picture.
    public static readonly Template<AbilityZone> Slash = Box("Slash", 4, 2.6f, x: 2, y: 0.5f, () =>
    [
        .. Enumerable.Range(0, 3)
            .Select(cut => Flash("effects/slash", 2.4f + 0.5f * cut, 0.32f, delay: 0.08f * cut).At(0.9f + 1.1f * cut, 0.7f)),
        Spray("effects/spark", 14, 0.35f, 6, Palette.Gold, new(3, 1.5f)).At(2, 0.5f),
    ]);

    public static readonly Template<AbilityZone> Whirl = Box("Whirl", 4.6f, 2.4f, y: 0.5f, look: () =>
    [
        .. Enumerable.Range(0, 4).Select(turn => Flash("effects/whirl", 3 + 0.6f * turn, 0.3f, delay: 0.14f * turn).At(0, 0.6f)),
        Spray("effects/dust", 10, 0.7f, 4, Color.White, new(3, 1)),
    ]);

    public static Collider Trigger(Collider shape)
    {
        (shape.IsTrigger, shape.Senses) = (true, Layers.Enemies);
        return shape;
    }

    static Template<AbilityZone> Box(string name, float width, float height, float x = 0, float y = 0, Func<GameObject[]>? look = null) =>
        new(name + "Zone", _ => new GameObject().OnLayer(Layers.Zone)
            .With(Trigger(new BoxCollider { Size = new(width, height), Offset = new(x, y) })).Holding(look?.Invoke() ?? []));
}
