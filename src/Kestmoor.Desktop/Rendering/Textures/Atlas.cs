namespace Kestmoor.Desktop;

/// <summary>The textures: shared pages for small rasters and a sheet each for big ones, the longest unused going first.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>A raster with a longer side than this has a sheet to itself.</summary>
    public const int LargestShared = 512;

    const int PageSide = 2048;

    /// <summary>What is kept, in screens' worth of pixels, which is enough for the art of a battle and of the home screen. A small picture
    /// is made finer than it shows, and its pages are counted at that size.</summary>
    const float PageScreensKept = 7, SingleScreensKept = 4.5f;

    readonly List<Sheet> pages = [], singles = [];

    public long Frame { get; private set; }

    /// <summary>Starts a frame. Sheets go only here, so none is lost between being chosen and being drawn.</summary>
    /// <param name="screen">The pixels of the view.</param>
    /// <param name="oversampling">How much finer than they show small pictures are made, across.</param>
    public void NextFrame(float screen, float oversampling)
    {
        const int PagePixels = PageSide * PageSide;
        Frame++;
        Evict(pages, Math.Max(2, (int)MathF.Round(PageScreensKept * screen * oversampling * oversampling / PagePixels)) * (long)PagePixels);
        Evict(singles, (long)(SingleScreensKept * screen));
    }

    public void Add(CachedArt art, Raster raster)
    {
        if (raster.Area.IsEmpty)
        {
            art.Tiles.Add(new Tile(null, default, raster.Density, false, default, default));
            return;
        }
        bool shared = Math.Max(raster.Width, raster.Height) <= LargestShared + 2 * Raster.Frame;
        for (int i = pages.Count - 1; shared && i >= 0; i--)
            if (pages[i].TryAdd(art, raster)) return;

        var sheet = shared ? new Sheet(PageSide, PageSide) : new Sheet(raster.Width, raster.Height);
        sheet.LastUsed = Frame;
        sheet.TryAdd(art, raster);
        (shared ? pages : singles).Add(sheet);
    }

    public void Dispose()
    {
        foreach (var sheet in pages.Concat(singles)) sheet.Dispose();
    }

    void Evict(List<Sheet> sheets, long pixelsKept)
    {
        Sheet? oldest = null;
        long pixels = 0;
        foreach (var sheet in sheets)
        {
            pixels += sheet.Pixels;
            if (oldest is null || sheet.LastUsed < oldest.LastUsed) oldest = sheet;
        }
        if (oldest is null || pixels <= pixelsKept || oldest.LastUsed >= Frame - 2) return;
        sheets.Remove(oldest);
        oldest.Dispose();
        NativeHeap.Trim();
    }
}
