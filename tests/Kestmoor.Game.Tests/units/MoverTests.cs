/*
 * Checks how Controller2D moves against a single box obstacle. Each test calls Stage to build a
 * world holding the obstacle and the mover, then calls Move directly and reads back the position
 * and collision flags. Stage must come first, since it puts the mover into a scene. xUnit creates
 * a new instance for each case, so no position carries over.
 */
using System.Numerics;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class MoverTests
{
    readonly Controller2D mover = new() { collisionMask = LayerMask.Of(Layers.Ground) };

    [Fact]
    public void A_wall_stops_it()
    {
        Stage(Solid(2, 0));
        mover.Move(new(5, 0, 0), Vector2.Zero);
        Assert.Equal(1, mover.Position.X, 0.001f);
        Assert.True(mover.collisions.right && mover.isWall);
    }

    [Theory]
    [InlineData(-2, -3, 0, -1), InlineData(2, 3, 0, 3), InlineData(-2, -3, -1, -3)]
    public void A_one_way_platform_holds_only_what_falls_on_it(float platform, float step, float input, float end)
    {
        Stage(Solid(0, platform).Tagged("Through"));
        mover.Move(new(0, step, 0), new Vector2(0, input));
        Assert.Equal(end, mover.Position.Y, 0.001f);
    }

    [Fact]
    public void It_walks_up_a_slope_and_down_again()
    {
        Stage(Solid(0, -2).Scaled(40, 1).Rolled(30));
        mover.Move(new(0, -5, 0), Vector2.Zero);
        foreach (int way in (int[])[1, -1])
        {
            var from = mover.Position;
            for (int i = 0; i < 20; i++) mover.Move(new(0.1f * way, -0.01f, 0), Vector2.Zero);
            // Twenty steps of 0.1 are 2 units measured along the 30 degree surface, not
            // horizontally: 2 * cos 30 = 1.73 across and 2 * sin 30 = 1 up or down.
            Assert.Equal(way * 2 * float.CosPi(1 / 6f), mover.Position.X - from.X, 0.1f);
            Assert.Equal(way, mover.Position.Y - from.Y, 0.1f);
        }
    }

    /// <summary>A mover that stands still casts the same rays every step; they must still see the floor sink or go.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Standing_still_it_falls_at_once_when_its_floor_sinks_or_goes(bool goes)
    {
        var floor = Solid(0, -2).Scaled(40, 1);
        Stage(floor);
        for (int i = 0; i < 30; i++) mover.Move(new(0, -0.1f, 0), Vector2.Zero);
        float resting = mover.Position.Y;
        Assert.True(mover.collisions.below);

        if (goes) floor.Active = false;
        else floor.Position -= new Vector3(0, 1, 0);
        // The floor sinks by 1, further than this step of 0.1, so in both cases the mover must
        // fall the whole step.
        mover.Move(new(0, -0.1f, 0), Vector2.Zero);
        Assert.Equal(resting - 0.1f, mover.Position.Y, 0.001f);
        Assert.False(mover.collisions.below);
    }

    static GameObject Solid(float x, float y) => new GameObject().OnLayer(Layers.Ground).At(x, y).With(new BoxCollider());

    void Stage(GameObject obstacle)
    {
        var scene = new SceneDefinition("Mover", () => [obstacle, new GameObject().With(new BoxCollider(), mover)]);
        var host = new HeadlessHost(new WorldOptions { Scenes = [scene] });
        host.Step();
    }
}
