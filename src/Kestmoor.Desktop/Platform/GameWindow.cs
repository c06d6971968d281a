using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>The player's window: resizable, letterboxed, and full screen on F11.</summary>
public sealed class GameWindow : IDisposable
{
    const int LeastFramesPerSecond = 60, MinimisedPollMilliseconds = 100, IconSide = 128;

    readonly Display display;
    readonly DrawList list = new();
    readonly Task<Raster> icon = Task.Run(() =>
    {
        var artwork = new SpriteArtwork("scenes/app-icon");
        return artwork.Rasterise(IconSide / artwork.Box.Width);
    });

    readonly int hostFrameRate;
    int frameRate;
    bool hasIcon;
    volatile bool closeRequested;

    /// <param name="size">The window's size in pixels as it opens.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        var art = new ArtCache();
        art.Prewarm();
        // Without "always run" the library would block when minimised, before the game could be told to pause.
        display = new Display(art, ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow, size);
        Raylib.SetWindowMinSize(Display.DefaultWidth / 4, Display.DefaultHeight / 4);
        // The limit is for drivers that do not wait for the screen.
        Raylib.SetTargetFPS(frameRate = hostFrameRate = Math.Max(LeastFramesPerSecond, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
    }

    /// <summary>Once set it stays set, though the library reports a click on the close button only once.</summary>
    public bool ShouldClose => closeRequested || (Raylib.WindowShouldClose() && (closeRequested = true));

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsArtReady => display.Art.IsWarm;

    /// <summary>How many quads the last frame drew.</summary>
    public int Quads => display.Painter.Quads;

    public Letterbox View => Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>May be called from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Draws the world, waits for the frame's turn and takes in the events that came meanwhile.</summary>
    public void Show(World world)
    {
        if (!hasIcon && icon.IsCompleted) SetIcon(icon.GetAwaiter().GetResult());
        if (world.WantedScreen is { } screen) Make(screen);
        world.WantedScreen = null;
        int wanted = world.TargetFrameRate > 0 ? world.TargetFrameRate : hostFrameRate;
        if (wanted != frameRate) Raylib.SetTargetFPS(frameRate = wanted);
        world.Draw(list);
        Raylib.BeginDrawing();
        display.Painter.Draw(list, View);
        Raylib.EndDrawing();
    }

    /// <summary>Does what it can of the first frame's work while what it will show is still being made.</summary>
    public void PrepareWhile(Task making)
    {
        const int PollMilliseconds = 2;
        var made = ((IAsyncResult)making).AsyncWaitHandle;
        while (!making.IsCompleted && display.Art.UploadAhead(View.Size)) made.WaitOne(PollMilliseconds);
    }

    /// <summary>Shows a few lines of plain words, in the library's own font and wrapped to the window, until the window is closed.</summary>
    public void ShowUntilClosed(IReadOnlyList<string> lines)
    {
        const int Margin = 40, Size = 24, Spacing = 2;
        var font = Raylib.GetFontDefault();
        while (!ShouldClose)
        {
            float width = Raylib.GetRenderWidth() - 2 * Margin, y = Margin;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(32, 24, 40, 255));
            foreach (string line in lines)
            {
                string shown = "";
                foreach (string word in line.Split(' '))
                {
                    string longer = shown == "" ? word : $"{shown} {word}";
                    if (shown != "" && Raylib.MeasureTextEx(font, longer, Size, Spacing).X > width)
                    {
                        Raylib.DrawTextEx(font, shown, new(Margin, y), Size, Spacing, Raylib_cs.Color.RayWhite);
                        (shown, y) = (word, y + Size * 1.4f);
                    }
                    else shown = longer;
                }
                Raylib.DrawTextEx(font, shown, new(Margin, y), Size, Spacing, Raylib_cs.Color.RayWhite);
                y += Size * 1.4f;
            }
            Raylib.EndDrawing();
        }
    }

    /// <summary>The size is the window's own, which it keeps when F11 takes it out of full screen.</summary>
    static void Make(ScreenMode screen)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        Raylib.SetWindowSize(screen.Width, screen.Height);
        if (screen.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    public void WaitWhileMinimised()
    {
        while (IsMinimised && !ShouldClose)
        {
            Thread.Sleep(MinimisedPollMilliseconds);
            Raylib.PollInputEvents();
        }
    }

    public void Dispose() => display.Dispose();

    unsafe void SetIcon(Raster raster)
    {
        hasIcon = true;
        fixed (uint* pixels = raster.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
