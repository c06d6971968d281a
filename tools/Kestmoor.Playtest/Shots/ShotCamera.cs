/*
 * Paints a world on an off-screen texture, reads the pixels back and writes them as a PNG. One
 * camera serves many saves, with the same window, texture and draw list, until it is disposed.
 */
using Kestmoor.Desktop;
using Raylib_cs;
using SkiaSharp;

namespace Kestmoor.Playtest;

/// <summary>Pictures a world through the game's own renderer, on a texture of any size behind a hidden window.</summary>
internal sealed class ShotCamera(int width, int height) : IDisposable
{
    readonly Display display = new(new ArtCache(), ConfigFlags.HiddenWindow);
    /// <summary>
    /// Must stay below the display: fields are set in order, and a texture can be loaded only once
    /// the window has its graphics context.
    /// </summary>
    readonly RenderTexture2D film = Raylib.LoadRenderTexture(width, height);
    readonly DrawList list = new();

    public unsafe void Save(World world, string file)
    {
        world.Draw(list);
        Raylib.BeginTextureMode(film);
        display.Painter.DrawSharp(list, Letterbox.In(width, height));
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(film.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            // The pixmap only points at the image's memory, so the image is unloaded after
            // encoding.
            using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)image.Data);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var stream = File.Create(file);
            pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(film);
        display.Dispose();
    }
}
