using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>
/// The ground that a battle and the idle battle share, in world units. Every builder places its object for a battle; the idle
/// battle holds them under an object that stands at <see cref="IdleOffset"/>.
/// </summary>
public static partial class Battlefield
{
    public const float ViewHeight = 9.6f, ViewY = 9.4f, LeftLimit = -11, RightLimit = 9;
    public const float EntryX = 10.5f;

    // Sorting orders, back to front. Units on the road take theirs from their lane, -8 to 0.
    public const int BackgroundOrder = -100, GroundOrder = -30, FortressBackOrder = -20, HeroOrder = 0, FortressFrontOrder = 1;
    public const int DamageOrder = 2, WeatherOrder = 40;

    public static readonly Vector2 IdleOffset = new(-1480, -53.67f);

    /// <summary>The height of the feet on each lane, from far to near.</summary>
    public static readonly IReadOnlyList<float> LaneHeights = [9.3f, 8.7f, 8.1f, 7.5f, 6.9f];

    /// <summary>Where the heroes stand, lowest row first.</summary>
    public static readonly IReadOnlyList<Vector2> Platforms =
        [new(-7.90f, 8.28f), new(-9.17f, 8.28f), new(-10.43f, 8.28f), new(-7.43f, 9.75f), new(-8.77f, 9.75f), new(-7.03f, 11.21f), new(-8.41f, 11.21f)];

    public static readonly Vector2 TurretPoint = new(-10.17f, 11.53f);

    /// <summary>The top left corner of the backgrounds' and the fortress's drawings.</summary>
    public static readonly Vector2 DrawingCorner = new(-11.5f, 14.2f);

    /// <summary>The camera, at the left end of the field.</summary>
    public static GameObject View()
    {
        var camera = new Camera { HalfHeight = ViewHeight / 2 };
        return new GameObject("Main Camera").At(LeftLimit + camera.HalfWidth, ViewY).With(camera);
    }

    /// <summary>The points at which enemies enter, from the far lane to the near one, and the road of each lane.</summary>
    public static GameObject Lanes(out GameObject[] entries)
    {
        entries = [.. LaneHeights.Select((height, lane) => new GameObject($"Lane {lane}").At(EntryX, height))];
        return new GameObject("Lanes").Holding([.. entries, .. LaneHeights.Select(Road)]);
    }

    /// <summary>
    /// The ground that a lane's units walk on, cut from its curve into straight pieces. It is as flat as the road in the
    /// pictures, and deep enough that a unit set down a little below it is lifted back onto it.
    /// </summary>
    static GameObject Road(float height, int lane)
    {
        const float Depth = 0.4f, From = LeftLimit - 2, To = EntryX + 2;
        var curve = new BezierCollider2D
        {
            firstPoint = new(From, height),
            handlerFirstPoint = new(Maths.Lerp(From, To, 1 / 3f), height),
            handlerSecondPoint = new(Maths.Lerp(From, To, 2 / 3f), height),
            secondPoint = new(To, height),
            pointsQuantity = 8,
        };
        var points = curve.calculate2DPoints();
        var pieces = points.Zip(points.Skip(1), (start, end) =>
        {
            var (along, middle) = (end - start, (start + end) / 2);
            var piece = new GameObject("Piece").OnLayer(Layers.RoadOf(lane)).At(middle.X, middle.Y)
                .With(new BoxCollider { Size = new(along.Length(), Depth), Offset = new(0, -Depth / 2) });
            piece.Roll = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
            return piece;
        });
        return new GameObject($"Road {lane}").OnLayer(Layers.RoadOf(lane)).With(curve).Holding([.. pieces]);
    }

    /// <summary>Behind the fortress, for an enemy that somehow gets past the wall and would keep the level from ending.</summary>
    public static GameObject KillLine() => new GameObject("KillLine").OnLayer(Layers.IgnoreRaycast).At(LeftLimit - 1, ViewY)
        .With(new DeadWhenReach(), new BoxCollider { Size = new(1, 2 * ViewHeight), IsTrigger = true, Senses = Layers.Enemies });

    static GameObject Drawing(string name, Sprite? sprite, int order) => new GameObject(name).At(DrawingCorner.X, DrawingCorner.Y)
        .With(new SpriteRenderer { Sprite = sprite, Pivot = Anchor.TopLeft, Order = order });
}
