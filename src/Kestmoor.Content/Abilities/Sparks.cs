namespace Kestmoor.Content;

/// <summary>The layers that the abilities' effects are stacked from: a glow, a hard shape, and something that flies off.</summary>
static class Sparks
{
    /// <summary>In front of the darkness of a cast.</summary>
    public const int Order = Garrison.DarknessOrder + 1;

    const int GroundOrder = -10;

    /// <summary>One picture that pops up, swells a little and fades.</summary>
    public static GameObject Flash(Sprite sprite, float width, float seconds, float delay = 0, Color? color = null, int order = Order) =>
        Emitter(new ParticleSystem
        {
            Sprite = sprite,
            Burst = 1,
            Speed = 0,
            Size = width,
            Growth = 1.12f,
            PopSeconds = MathF.Min(0.16f, seconds / 3),
            Lifetime = seconds,
            Fade = (0, MathF.Min(0.5f, 0.3f / seconds)),
            Delay = delay,
            Color = color ?? Color.White,
            Order = order,
        });

    /// <summary>A picture that lies on the road, under everyone's feet.</summary>
    public static GameObject Mark(Sprite sprite, float width, float seconds, float delay = 0) =>
        Flash(sprite, width, seconds, delay, order: GroundOrder);

    public static GameObject Glow(Color color, float width, float seconds, float delay = 0) =>
        Flash("effects/glow", width, seconds, delay, color.WithAlpha(0.7f));

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static GameObject Spray(
        Sprite sprite, int count, float size, float speed, Color color, Vector2 area = default, float delay = 0) =>
        Emitter(new ParticleSystem
        {
            Sprite = sprite,
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed / 3, speed),
            Direction = (20, 160),
            Acceleration = new(0, -11),
            Lifetime = (0.35f, 0.6f),
            Spin = (-300, 300),
            Area = area,
            Delay = delay,
            Color = color,
            Order = Order,
        });

    /// <summary>Flames, fumes or sparkles that rise from an area for a while.</summary>
    public static GameObject Rising(Sprite sprite, float rate, float size, float seconds, Vector2 area, Color? color = null) =>
        Emitter(new ParticleSystem
        {
            Sprite = sprite,
            Rate = rate,
            Duration = seconds,
            Size = (size * 0.6f, size),
            Speed = (0.6f, 1.6f),
            Direction = (75, 105),
            Lifetime = (0.35f, 0.55f),
            PopSeconds = 0.1f,
            Area = area,
            Color = color ?? Color.White,
            Order = Order,
        });

    /// <summary>Missiles that fly along one direction and arrive on the object after <paramref name="flight"/> seconds.</summary>
    public static GameObject Incoming(
        Sprite sprite, int count, float size, float degrees, float distance, float flight, Vector2 area = default)
    {
        var from = -Maths.Direction(degrees) * distance;
        return Emitter(new ParticleSystem
        {
            Sprite = sprite,
            Burst = count,
            Size = size,
            Speed = (distance / flight * 0.88f, distance / flight),
            Direction = degrees,
            FaceAhead = true,
            Lifetime = flight,
            Fade = (0.2f, 0),
            Area = area,
            Order = Order,
        }).At(from.X, from.Y);
    }

    /// <summary>What a fast bullet leaves behind it, in real time as the bullet itself.</summary>
    public static GameObject Wake(Sprite sprite, float size, Color color) => Emitter(new ParticleSystem
    {
        Sprite = sprite,
        Rate = 120,
        Size = (size * 0.5f, size),
        Speed = (0.3f, 1.5f),
        Area = new(0.8f),
        Lifetime = (0.4f, 0.8f),
        LeavesTrail = true,
        Unscaled = true,
        Color = color,
        Order = Order,
    });

    public static GameObject Picture(Sprite sprite, float width, Color? color = null, int order = Order) => new GameObject("Picture")
        .With(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = sprite.Size.X / width, Color = color ?? Color.White, Order = order });

    static GameObject Emitter(ParticleSystem system) => new GameObject("Particles").With(system);
}
