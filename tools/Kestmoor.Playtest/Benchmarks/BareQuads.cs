using System.Diagnostics;
using Kestmoor.Desktop;
using Raylib_cs;

namespace Kestmoor.Playtest;

/// <summary>What the library alone costs: turning coins drawn by its own calls, as many as asked for, on the window that is open.</summary>
internal sealed class BareQuads : IDisposable
{
    public const float Side = 40, DegreesPerFrame = 2;
    public const string Picture = "icons/coin";

    const int MostQuads = 20_000;

    readonly Letterbox view;
    readonly Vector2[] places;
    readonly Texture2D texture;
    readonly Rectangle source;
    readonly Vector2 size;
    readonly Action drawWanted;
    float angle;
    int wanted;

    public unsafe BareQuads(Letterbox view)
    {
        this.view = view;
        drawWanted = () => Draw(wanted);
        var random = new Random(1);
        places = [.. Enumerable.Range(0, MostQuads).Select(_ => Screen.Rect.At(new(random.NextSingle(), random.NextSingle())))];
        var artwork = new SpriteArtwork(Picture);
        float density = Side / artwork.Box.Width * view.PixelsPerUnit;
        var raster = artwork.Rasterise(density);
        texture = new Texture2D { Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (uint* pixels = raster.Pixels) texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        size = raster.Area.Size * density;
        source = new Rectangle(new Vector2(Raster.Frame), size);
    }

    /// <summary>Where the coins lie, in screen units, the first <paramref name="count"/> of them.</summary>
    public ReadOnlySpan<Vector2> Places(int count) => places.AsSpan(0, count);

    /// <summary>Draws as many coins, each <see cref="Side"/> units across and trimmed as the engine trims it.</summary>
    public void Draw(int count)
    {
        angle -= DegreesPerFrame;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var place in Places(Math.Min(count, MostQuads)))
        {
            var pixel = view.Size / 2 + place * new Vector2(1, -1) * view.PixelsPerUnit;
            Raylib.DrawTexturePro(texture, source, new Rectangle(pixel, size), size / 2, angle, Raylib_cs.Color.White);
        }
    }

    /// <summary>A whole frame of them, shown on the window, in milliseconds.</summary>
    public double Frame(int count)
    {
        wanted = count;
        return Frame(drawWanted);
    }

    /// <summary>How long a frame that <paramref name="draw"/> fills takes, from its start until it is shown.</summary>
    public static double Frame(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);
}
