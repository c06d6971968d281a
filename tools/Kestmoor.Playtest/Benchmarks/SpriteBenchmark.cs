using System.Diagnostics;
using Kestmoor.Desktop;
using Raylib_cs;

namespace Kestmoor.Playtest;

/// <summary>What the engine costs: whole frames of turning sprites, against the same picture from bare library calls.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    const int Count = 2000, WarmUpFrames = 200, Frames = 300;
    const float Side = 40, DegreesPerFrame = 2;
    const string Picture = "icons/coin";

    public string Name => "sprites";

    public IEnumerable<Measurement> Measure()
    {
        using var display = new Display(new ArtCache(), ConfigFlags.HiddenWindow);
        var view = Letterbox.In(Display.DefaultWidth, Display.DefaultHeight);
        var random = new Random(1);
        Vector2[] places = [.. Enumerable.Range(0, Count).Select(_ => Screen.Rect.At(new(random.NextSingle(), random.NextSingle())))];
        Action engine = EngineFrame(display.Painter, view, places), bare = BareFrame(view, places);

        // Taking turns gives both the same share of whatever else the machine is doing.
        double[] engineTimes = new double[Frames], bareTimes = new double[Frames];
        long allocated = 0;
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            engineTimes[Math.Max(frame, 0)] = Milliseconds(engine);
            if (frame >= 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            bareTimes[Math.Max(frame, 0)] = Milliseconds(bare);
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

    static double Milliseconds(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        frame();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static Action EngineFrame(Painter painter, Letterbox view, Vector2[] places)
    {
        Sprite sprite = Picture;
        GameObject[] coins = [];
        var world = new World(new WorldOptions
        {
            Scenes =
            [
                new SceneDefinition("Sprites", () => coins = [.. places.Select(place => new GameObject().At(place.X, place.Y)
                    .With(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = sprite.Size.X / Side }))]),
            ],
        });
        var list = new DrawList();
        return () =>
        {
            foreach (var coin in coins) coin.Roll += DegreesPerFrame;
            world.Step(1f / 60);
            world.Draw(list);
            painter.Draw(list, view);
        };
    }

    /// <summary>Draws the same trimmed quads, so that both fill the same pixels.</summary>
    static unsafe Action BareFrame(Letterbox view, Vector2[] places)
    {
        var artwork = new SpriteArtwork(Picture);
        float density = Side / artwork.Box.Width * view.PixelsPerUnit, angle = 0;
        var raster = artwork.Rasterise(density);
        var texture = new Texture2D { Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (uint* pixels = raster.Pixels) texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var size = raster.Area.Size * density;
        var source = new Rectangle(new Vector2(Raster.Frame), size);
        return () =>
        {
            angle -= DegreesPerFrame;
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var place in places)
            {
                var pixel = view.Size / 2 + place * new Vector2(1, -1) * view.PixelsPerUnit;
                Raylib.DrawTexturePro(texture, source, new Rectangle(pixel, size), size / 2, angle, Raylib_cs.Color.White);
            }
        };
    }
}
