/*
 * Tests shapes, casts, triggers and bodies, partly against worked distances and partly by
 * comparing a quick way with the general one on random cases. The random tests use fixed seeds, so
 * a failure can be repeated, and they count hits within bounds, so that agreement cannot come from
 * rays that all miss or all meet. Tests in the world place colliders on chosen layers, move or
 * remove them, and ask again, sometimes without a frame in between.
 */
namespace Kestmoor.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Looked up by name because an attribute can carry only constants, not shapes.
    /// </summary>
    static readonly Dictionary<string, Shape> Shapes = new()
    {
        ["ray"] = Shape.Point(default),
        ["circle"] = Shape.Circle(default, 0.5f),
        ["box"] = Shape.Box(default, new(2, 1)),
        ["diamond"] = Shape.Box(default, new(1, 1), 45),
        ["capsule"] = Shape.Capsule(default, new(3, 1)),
    };

    /// <summary>A ray takes a short way through a sharp box; a point with a vanishing axis goes the general way, and they must agree.</summary>
    [Fact]
    public void A_ray_meets_a_turned_or_sheared_box_where_the_general_sweep_does()
    {
        var random = new Random(7);
        // Evenly spread from -range up to range.
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        int met = 0;
        for (int i = 0; i < 4000; i++)
        {
            // The two axes are drawn independently, so the box is usually sheared as well as
            // turned, with half-lengths from 0.2 to 2.2.
            var box = new Shape(new(Any(3), Any(3)), Maths.Direction(Any(180)) * (0.2f + random.NextSingle() * 2),
                Maths.Direction(Any(180)) * (0.2f + random.NextSingle() * 2), 0);
            var (origin, direction, length) = (new Vector2(Any(6), Any(6)), Maths.Direction(Any(180)), random.NextSingle() * 8);
            bool quick = Shape.Point(origin).Sweep(direction, length, box, out float distance, out var normal);
            bool general = (Shape.Point(origin) with { AxisX = new(1e-8f, 0) }).Sweep(direction, length, box, out float expected, out var along);
            Assert.Equal(general, quick);
            if (!quick) continue;
            met++;
            Assert.Equal(expected, distance, 0.001f);
            // Normals may differ only where the hit lies within 0.01 of a corner, since rounding
            // there decides which of two sides was met first.
            Assert.True(Vector2.Distance(along, normal) < 0.01f || Vector2.Distance(box.ClosestPoint(origin + direction * distance), CornerNear(box, origin + direction * distance)) < 0.01f,
                $"case {i}: normal {normal} where {along}");
        }
        // At least 200 of the 4,000 rays must meet their box and at least 200 must miss.
        Assert.InRange(met, 200, 3800);
    }

    /// <summary>
    /// A ray straight up or down may take what the last one from its height met of an upright box; it must find what it would
    /// alone, to the bit: from heights inside, on the sides and at the middle of the box, across it and beside it, either zero across.
    /// </summary>
    [Fact]
    public void Rays_straight_up_or_down_from_one_height_meet_an_upright_box_as_each_would_alone()
    {
        var random = new Random(5);
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        // Compares floats by their bits, which tells -0 from 0 where an ordinary comparison would
        // call them equal.
        static (bool, int, int, int) Bits(bool met, float distance, Vector2 normal) =>
            (met, BitConverter.SingleToInt32Bits(distance), BitConverter.SingleToInt32Bits(normal.X), BitConverter.SingleToInt32Bits(normal.Y));
        // Carried on through all the boxes, so what was kept from the last one must be refused
        // when the box, height or way has changed.
        var kept = default(Shape.Upright);
        int taken = 0, met = 0;
        for (int i = 0; i < 400; i++)
        {
            var (half, center) = (new Vector2(0.1f + random.NextSingle() * 2, 0.1f + random.NextSingle()), new Vector2(Any(3), Any(3)));
            var box = new Shape(center, new(half.X, 0), new(0, half.Y), 0);
            // The middle, the top side, the bottom side, a height that may be well off the box,
            // and one near its middle.
            float[] heights = [center.Y, center.Y + half.Y, center.Y - half.Y, center.Y + Any(3), center.Y + Any(0.5f)];
            float height = heights[i % heights.Length];
            var way = new Vector2(i % 3 == 0 ? -0f : 0, i % 2 == 0 ? -1 : 1);
            for (int j = 0; j < 6; j++)
            {
                // Reaches 1.3 half-widths to either side, so some rays pass beside the box.
                var origin = new Vector2(center.X + Any(half.X * 1.3f), height);
                float length = random.NextSingle() * 4;
                // Asked before the sweep, which gets the kept values by reference and may replace
                // them.
                taken += kept.Holds(box, origin.Y, way.Y) ? 1 : 0;
                bool alone = Shape.Point(origin).Sweep(way, length, box, out float distance, out var normal);
                bool withKept = Shape.Point(origin).Sweep(way, length, box, ref kept, out float keptDistance, out var keptNormal);
                Assert.Equal(Bits(alone, distance, normal), Bits(withKept, keptDistance, keptNormal));
                met += alone ? 1 : 0;
            }
        }
        // Of 2,400 rays the first at each of the 400 boxes has nothing to take, so 2,000 is the
        // most there can be.
        Assert.InRange(taken, 500, 2000);
        Assert.InRange(met, 300, 2000);
    }

    /// <summary>At a corner either side's normal is right.</summary>
    static Vector2 CornerNear(in Shape box, Vector2 point)
    {
        // The axes reach from the centre to the sides, so the four sums and differences are the
        // corners.
        Vector2[] corners = [box.Center + box.AxisX + box.AxisY, box.Center + box.AxisX - box.AxisY, box.Center - box.AxisX + box.AxisY, box.Center - box.AxisX - box.AxisY];
        return corners.MinBy(corner => Vector2.Distance(corner, point));
    }

    [Theory]
    [InlineData("ray", 4), InlineData("circle", 3.5f), InlineData("box", 3), InlineData("diamond", 3.2929f), InlineData("capsule", 2.5f)]
    public void A_cast_stops_at_the_near_side_of_a_box_or_a_circle(string shape, float distance)
    {
        Place(new GameObject().At(5, 0).OnLayer(1).With(new BoxCollider { Size = new(2, 2) }));
        Place(new GameObject().At(5, 0).Scaled(2).OnLayer(2).With(new CircleCollider()));

        foreach (int layer in new[] { 1, 2 })
        {
            Assert.True(Physics.Cast(Shapes[shape], Vector2.UnitX, 10, LayerMask.Of(layer), out var hit));
            Assert.Equal(distance, hit.Distance, 0.001f);
            Assert.True(Vector2.Distance(hit.Point, new(4, 0)) < 0.001f && Vector2.Distance(hit.Normal, -Vector2.UnitX) < 0.001f);
            // A cast 0.01 too short must miss, so the length limits the hit and does not merely
            // shorten the reported distance.
            Assert.False(Physics.Cast(Shapes[shape], Vector2.UnitX, distance - 0.01f, LayerMask.Of(layer), out _));
            Assert.False(Physics.Cast(Shapes[shape], Vector2.UnitY, 10, LayerMask.Of(layer), out _));
        }
    }

    [Fact]
    public void Casts_come_nearest_first_on_their_layers_and_follow_what_moves()
    {
        // The row is moved 1,480 to the left, so the casts are tried far from the origin and at
        // negative coordinates.
        GameObject Box(string name, float x, int layer) => Place(new GameObject(name).At(x - 1480, 0).OnLayer(layer).With(new BoxCollider()));
        var far = Box("far", -40, 10);
        Box("near", -3, 10);
        Box("around", 0, 10);
        Box("other layer", -1, 3);
        Box("hidden", -2, 10).Active = false;
        List<CastHit> Cast() => Physics.CastAll(Shape.Point(new(-1480, 0)), -Vector2.UnitX, 50, LayerMask.Of(10), []);

        // The ray starts inside "around", hence 0; the others are met at their near sides, half a
        // unit before their centres: 3 - 0.5 and 40 - 0.5.
        Assert.Equal([("around", 0), ("near", 2.5f), ("far", 39.5f)], Cast().Select(hit => (hit.GameObject.Name, hit.Distance)));
        // Now 2 from the start, "far" is met at 1.5, ahead of "near" at 2.5. No frame is run, so a
        // cast must see the move at once.
        far.Position = new(-1482, 0, 0);
        Assert.Equal(["around", "far", "near"], Cast().Select(hit => hit.GameObject.Name));
    }

    [Fact]
    public void Every_collider_of_a_moving_object_follows_it_as_colliders_come_and_go()
    {
        var item = Place(new GameObject().OnLayer(4).With(new BoxCollider(), new CircleCollider { Offset = new(0, 3) }));
        var box = item.Get<BoxCollider>();
        // The ray covers 5 to either side of x, while the item moves by 10 each time, so a
        // collider left at its old place is not found.
        bool Finds(Collider collider, float x, float y) =>
            Physics.Raycast(new(x - 5, y), Vector2.UnitX, 10, LayerMask.Of(4), out var hit) && hit.Collider == collider;

        item.Position = new(10, 0, 0);
        Assert.True(Finds(box, 10, 0) && Finds(item.Get<CircleCollider>(), 10, 3));
        item.Get<CircleCollider>().RemoveComponent();
        Host.Step();
        item.Position = new(20, 0, 0);
        Assert.True(Finds(box, 20, 0));
        var added = item.Add(new CircleCollider { Offset = new(0, -3) });
        // The newly added collider must keep following the item after the one that was there
        // before it is taken away.
        box.RemoveComponent();
        Host.Step();
        item.Position = new(30, 0, 0);
        Assert.True(Finds(added, 30, -3));
        Assert.False(Finds(box, 30, 0));
    }

    [Fact]
    public void Triggers_work_in_a_pause_catch_fast_movers_and_see_a_destroyed_collider_leave()
    {
        // With time stopped no fixed steps run, so contacts have to be found without them.
        Time.Scale = 0;
        var bullet = Place(new GameObject().With(new CircleCollider { Radius = 0.1f, IsTrigger = true }, new Probe(Calls)));
        Place(new GameObject("passed").At(5, 0).With(new BoxCollider()));
        var reached = Place(new GameObject("reached").At(10, 0).With(new BoxCollider()));
        Host.Step();

        // One jump from 0 to 10, over the box at 5. The bullet never rests there, yet must both
        // enter and leave it.
        bullet.Position = new(10, 0, 0);
        Host.Step(2);
        reached.Destroy();
        Host.Step();

        // Only contact calls have a space in them, which filters out "update" and the like.
        Assert.Equal(["enter passed", "enter reached", "exit passed", "exit reached"], Calls.Where(call => call.Contains(' ', StringComparison.Ordinal)));
    }

    /// <summary>
    /// A mover's rays through the colliders gathered round it answer what the world's cast answers, to the bit: on a field of
    /// road pieces, some turned, across layers; after a piece moves or is destroyed; and from outside the gathered area.
    /// </summary>
    [Fact]
    public void Rays_through_the_colliders_gathered_round_a_mover_find_what_the_worlds_cast_finds()
    {
        var random = new Random(11);
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        var pieces = new List<GameObject>();
        for (int lane = 0; lane < 4; lane++)
            for (int x = -3; x < 3; x++)
                pieces.Add(Place(new GameObject().At(x * 1.5f, lane * 0.6f).OnLayer(16 + lane % 3).Rolled(x == 1 ? 10 * lane : 0)
                    .With(new BoxCollider { Size = new(1.5f, 0.4f) })));
        var mask = LayerMask.Of(16, 17, 18);
        Vector2[] axes = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var nearby = new Nearby();
        int met = 0, inside = 0;
        for (int round = 0; round < 60; round++)
        {
            // Centred on 0.9, the middle of the lanes, which lie from 0 to 1.8.
            var around = new Vector2(Any(3), Any(1) + 0.9f);
            nearby.Gather(new Rect(around - new Vector2(0.7f), around + new Vector2(0.7f)), mask);
            // Moving and destroying come after the gathering, so the rays below meet a set
            // gathered before the change.
            if (round % 10 == 3) pieces[random.Next(pieces.Count)].Position += new Vector3(Any(0.2f), Any(0.2f), 0);
            if (round % 10 == 7) pieces[random.Next(pieces.Count)].Destroy();
            for (int i = 0; i < 40; i++)
            {
                // The gathered area reaches 0.7 from its middle and the rays start up to 1 away,
                // so some begin outside it.
                var origin = around + new Vector2(Any(1), Any(1));
                var direction = i % 4 == 0 ? Maths.Direction(Any(180)) : axes[i % axes.Length];
                float length = i % 7 == 0 ? float.PositiveInfinity : random.NextSingle() * 1.5f;
                // No hit point is asked for here, so only collider, distance and normal are
                // compared.
                bool found = nearby.Raycast(origin, direction, length, out var hit, point: false);
                Assert.Equal(Physics.Raycast(origin, direction, length, mask, out var expected), found);
                if (!found) continue;
                Assert.Equal((expected.Collider, expected.Distance, expected.Normal), (hit.Collider, hit.Distance, hit.Normal));
                (met, inside) = (met + 1, inside + (hit.Distance == 0 ? 1 : 0));
            }
            // Frames are rare on purpose: a piece destroyed in round 7 is still cast at in rounds
            // 8 and 9 before one runs.
            if (round % 10 == 9) Host.Step();
        }
        Assert.InRange(met, 300, 2000);
        // A distance of 0 means the ray began inside a piece. There must be at least 30 such hits
        // and at least 100 others.
        Assert.InRange(inside, 30, met - 100);
    }

    [Theory]
    [InlineData(30), InlineData(60), InlineData(144)]
    public void A_thrown_body_lands_in_the_same_place_at_any_frame_rate(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var body = Place(new GameObject()).Add(new Body());
        body.AddForce(new(150, 250));

        Host.Run(1);

        // The numbers fit 49 moves of 0.02 s with a push of 3 across and 5 up: 3 × 0.98 = 2.94,
        // and 5 × 0.98 less 9.81 × 0.02² × 1,225 is about 0.093, where 1,225 is the sum of 1 to
        // 49. They hold at each rate only if motion goes by fixed steps and not by frames.
        Assert.Equal(2.94f, body.Position.X, 0.001f);
        Assert.Equal(0.093f, body.Position.Y, 0.001f);
    }
}
