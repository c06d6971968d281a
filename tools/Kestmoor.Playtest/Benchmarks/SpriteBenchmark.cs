/*
 * Draws the same number of the same picture twice per round, once through a world, a draw list and
 * the painter, and once by bare calls, and compares the median times. Both sides use the same
 * places and view, so the ratio shows what the engine adds. After the warm-up it also counts the
 * bytes that the engine's frames allocate, for which the limit is zero.
 */
using Kestmoor.Desktop;
using Raylib_cs;

namespace Kestmoor.Playtest;

/// <summary>What the engine costs: whole frames of turning sprites, against the same picture from bare library calls.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    const int Count = 2000, WarmUpFrames = 200, Frames = 300;

    public string Name => "sprites";

    public IEnumerable<Measurement> Measure()
    {
        using var display = new Display(new ArtCache(), ConfigFlags.HiddenWindow, BenchCommand.Size);
        var view = Letterbox.In(BenchCommand.Size.Width, BenchCommand.Size.Height);
        using var bare = new BareQuads(view);
        var engine = EngineFrame(display.Painter, view, bare.Places(Count).ToArray());

        // Taking turns gives both the same share of whatever else the machine is doing.
        double[] engineTimes = new double[Frames], bareTimes = new double[Frames];
        long allocated = 0;
        // Frames below zero are the warm-up. Their times all land in slot 0, which frame 0 then
        // overwrites.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            engineTimes[Math.Max(frame, 0)] = BareQuads.Frame(engine);
            // Counts this thread's allocations during the engine's frame only; the bare frame
            // comes after the reading.
            if (frame >= 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            bareTimes[Math.Max(frame, 0)] = bare.Frame(Count);
        }
        double engineTime = engineTimes.Percentile(50), bareTime = bareTimes.Percentile(50);
        return
        [
            new($"{Count} sprites through the engine", engineTime, "ms"),
            new($"{Count} sprites by bare calls", bareTime, "ms"),
            new("engine against bare calls", engineTime / bareTime, "times", 1.25),
            new($"allocated in {Frames} frames", allocated, "bytes", 0),
        ];
    }

    static Action EngineFrame(Painter painter, Letterbox view, Vector2[] places)
    {
        // Dividing its width in pixels by the side sets the drawn size: 64 pixels and a side of
        // 0.5 would give 128 pixels per unit, so half a unit across.
        Sprite sprite = BareQuads.Picture;
        // The scene's factory fills this later. The returned action captures the variable, not the
        // empty array, and so turns the real coins.
        GameObject[] coins = [];
        var world = new World(new WorldOptions
        {
            Scenes =
            [
                new SceneDefinition("Sprites", () => coins = [.. places.Select(place => new GameObject().At(place.X, place.Y)
                    .With(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = sprite.Size.X / BareQuads.Side }))]),
            ],
        });
        // One list serves every frame, as a new one each time would count as allocation.
        var list = new DrawList();
        return () =>
        {
            foreach (var coin in coins) coin.Roll += BareQuads.DegreesPerFrame;
            world.Step(1f / 60);
            world.Draw(list);
            painter.Draw(list, view);
        };
    }
}
