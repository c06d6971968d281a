using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>The textures: shared pages for small rasters and a sheet each for big ones, the longest unused going first.</summary>
/// <remarks>The pages are parts of one texture, so that the small pictures of a frame can be drawn with few calls, each of which costs
/// a software renderer dearly; a page made while every part is taken has a texture of its own.</remarks>
internal sealed class Atlas : IDisposable
{
    /// <summary>A raster with a longer side than this has a sheet to itself.</summary>
    public const int LargestShared = 512;

    const int PageSide = 2048, PagePixels = PageSide * PageSide, SpareSide = 1024;

    /// <summary>What is kept, in screens' worth of pixels, which is enough for the art of a battle and of the home screen. A small picture
    /// is made finer than it shows, and its pages are counted at that size.</summary>
    const float PageScreensKept = 7, SingleScreensKept = 4.5f;

    /// <summary>The most pages in the shared texture, one under another, which keeps it to a size that every graphics card can hold. At
    /// 2560x1440 the rest have textures of their own; one of twice the width measured no faster there.</summary>
    const int MostShared = 4;

    readonly List<Sheet> pages = [], singles = [];
    PageTexture? pageTexture;
    int keptPages;

    public long Frame { get; private set; }

    /// <summary>Starts a frame. A sheet goes only after two frames in which nothing was drawn from it or put on it, so none is lost
    /// between being chosen and being drawn.</summary>
    /// <param name="screen">The pixels of the view.</param>
    /// <param name="oversampling">How much finer than they show small pictures are made, across.</param>
    public void NextFrame(float screen, float oversampling)
    {
        Frame++;
        Fit(screen, oversampling);
        Evict(pages, keptPages * (long)PagePixels);
        Evict(singles, (long)(SingleScreensKept * screen));
    }

    /// <summary>Sizes the shared texture for a view, which may be done ahead of the first frame.</summary>
    public void Fit(float screen, float oversampling)
    {
        keptPages = Math.Max(2, (int)MathF.Round(PageScreensKept * screen * oversampling * oversampling / PagePixels));
        // A page that is made while all of those are in use has a texture of its own, which goes back whole when the page goes;
        // a part of the shared one would keep its memory. The pages of a texture made for another size of window go as they fall out
        // of use.
        int sharedPages = Math.Min(keptPages, MostShared);
        if (sharedPages == pageTexture?.Count) return;
        pageTexture?.Retire();
        pageTexture = new PageTexture(sharedPages);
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
        {
            if (!pages[i].TryAdd(art, raster)) continue;
            pages[i].LastUsed = Frame;
            return;
        }
        var sheet = !shared ? new Sheet(raster.Width, raster.Height) : pageTexture?.TryTake() ?? NewPage();
        sheet.LastUsed = Frame;
        sheet.TryAdd(art, raster);
        (shared ? pages : singles).Add(sheet);
    }

    /// <summary>A page when every part of the shared texture is taken. Full pages make room by letting the longest unused go, where one
    /// may, rather than by taking one more. A page taken all the same, past what is kept, is a small one: it lives only while a scene's
    /// art comes in beside the last one's, and a whole one there was the process's highest point of memory.</summary>
    Sheet NewPage()
    {
        if (PagesFull)
        {
            TryEvict(pages);
            if (pageTexture?.TryTake() is { } part) return part;
        }
        int side = PagesFull ? SpareSide : PageSide;
        return new Sheet(side, side);
    }

    /// <summary>Whether one more whole page would hold more than is kept.</summary>
    bool PagesFull => PixelsOf(pages) + PagePixels > keptPages * (long)PagePixels;

    public void Dispose()
    {
        foreach (var sheet in pages.Concat(singles)) sheet.Dispose();
        pageTexture?.Retire();
    }

    /// <summary>One texture that holds so many pages, and goes when it is retired and the last of them is given back.</summary>
    sealed class PageTexture
    {
        readonly Stack<(int Left, int Top)> free = [];
        readonly uint texture;
        readonly Vector2 size;
        int taken;
        bool retired;

        public PageTexture(int count)
        {
            Count = count;
            size = new Vector2(PageSide, count * PageSide);
            texture = Sheet.NewTexture(PageSide, count * PageSide);
            for (int i = count - 1; i >= 0; i--) free.Push((0, i * PageSide));
        }

        public int Count { get; }

        public Sheet? TryTake()
        {
            if (!free.TryPop(out var part)) return null;
            taken++;
            return new Sheet(texture, size, part.Left, part.Top, PageSide, PageSide, () =>
            {
                free.Push(part);
                if (--taken == 0 && retired) Rlgl.UnloadTexture(texture);
            });
        }

        public void Retire()
        {
            retired = true;
            if (taken == 0) Rlgl.UnloadTexture(texture);
        }
    }

    void Evict(List<Sheet> sheets, long pixelsKept)
    {
        if (PixelsOf(sheets) > pixelsKept) TryEvict(sheets);
    }

    static long PixelsOf(List<Sheet> sheets)
    {
        long pixels = 0;
        foreach (var sheet in sheets) pixels += sheet.Pixels;
        return pixels;
    }

    /// <summary>Lets the longest unused sheet go, unless it was drawn from in the last frames, whose tiles may still be in use.</summary>
    void TryEvict(List<Sheet> sheets)
    {
        Sheet? chosen = null;
        foreach (var sheet in sheets)
            if (chosen is null || GoesBefore(sheets, sheet, chosen)) chosen = sheet;
        if (chosen is null || !MayGo(chosen)) return;
        sheets.Remove(chosen);
        chosen.Dispose();
        NativeHeap.Trim();
    }

    bool MayGo(Sheet sheet) => sheet.LastUsed < Frame - 2;

    /// <summary>A small page goes before any whole one once it may, since it is the memory taken past what is kept.</summary>
    bool GoesBefore(List<Sheet> sheets, Sheet sheet, Sheet than)
    {
        bool spare = IsSpare(sheets, sheet), thanSpare = IsSpare(sheets, than);
        return spare == thanSpare ? sheet.LastUsed < than.LastUsed : spare;
    }

    bool IsSpare(List<Sheet> sheets, Sheet sheet) => sheets == pages && sheet.Pixels < PagePixels && MayGo(sheet);
}
