using System.Collections.Concurrent;

namespace Kestmoor.Desktop;

/// <summary>Finds the raster to draw a sprite or a letter with, and has a better one made when it is not sharp at its size.</summary>
/// <remarks>It needs no window until the first frame, so the art can be under way while the window opens.</remarks>
public sealed class ArtCache : IDisposable
{
    const int UploadPixelsPerFrame = 600_000;
    const float SmallestSide = 16, LongestSide = 8192, LongestSoftSide = 768, LongestWarmedSide = 256;
    // A first raster stands in only until the sharp one comes, a frame or two later; a coarse one leaves the atlas room for those.
    const float WarmedSpriteDensity = 0.5f, WarmedGlyphDensity = 0.354f;

    readonly ConcurrentDictionary<Sprite, CachedArt> sprites = new(ReferenceEqualityComparer.Instance);
    readonly ConcurrentDictionary<Glyph, CachedArt> glyphs = new();
    readonly RasterWorkers workers = new();
    readonly Atlas atlas = new();
    readonly Dictionary<CachedArt, float> wanted = [];
    readonly List<CachedArt> wanting = [];
    Task warming = Task.CompletedTask;
    int awaited, unfinished, uploadedAhead;
    float oversampling, mostPixels, screenPixels;

    /// <summary>Whether the last frame drew everything at its proper sharpness.</summary>
    public bool IsSharp { get; private set; }

    /// <summary>Whether everything that <see cref="Prewarm"/> began has reached the atlas.</summary>
    public bool IsWarm => warming.IsCompleted && Volatile.Read(ref unfinished) == 0;

    /// <summary>Makes a first raster of every picture and common letter, so that nothing has to be waited for later.</summary>
    public void Prewarm() => warming = Task.Run(() =>
    {
        foreach (var sprite in SpriteArtwork.Catalogue())
        {
            float density = MathF.Min(WarmedSpriteDensity, LongestWarmedSide / LongerSide(sprite.Box));
            Order(ArtOf(sprite), density, urgent: false);
        }
        for (char letter = '!'; letter <= '~'; letter++)
        {
            Order(ArtOf(new Glyph(letter, FontWeight.Bold, Outlined: false)), WarmedGlyphDensity, urgent: false);
            Order(ArtOf(new Glyph(letter, FontWeight.Black, Outlined: false)), WarmedGlyphDensity, urgent: false);
            Order(ArtOf(new Glyph(letter, FontWeight.Black, Outlined: true)), WarmedGlyphDensity, urgent: false);
        }
    });

    public void Dispose()
    {
        Task.WaitAny(warming);
        workers.Dispose();
        atlas.Dispose();
    }

    /// <summary>Waits for every raster that the last frame missed.</summary>
    internal void Await()
    {
        for (Upload(int.MaxValue); awaited > 0; Upload(int.MaxValue)) Thread.Sleep(1);
    }

    /// <summary>Uploads first rasters while the window waits for its first frame, as many as that frame would have uploaded itself.</summary>
    /// <returns>Whether the first frame would upload more.</returns>
    internal bool UploadAhead(Vector2 viewPixels)
    {
        Fit(viewPixels);
        uploadedAhead += Upload(UploadPixelsPerFrame - uploadedAhead);
        return uploadedAhead < UploadPixelsPerFrame;
    }

    internal void BeginFrame(Vector2 viewPixels)
    {
        if (warming.IsFaulted) warming.GetAwaiter().GetResult();
        Fit(viewPixels);
        IsSharp = true;
        atlas.NextFrame(screenPixels, oversampling);
        Upload(UploadPixelsPerFrame - uploadedAhead);
        uploadedAhead = 0;
    }

    void Fit(Vector2 viewPixels)
    {
        // Small things seldom lie on whole pixels, and a finer raster keeps them crisp. A dense screen hides the difference.
        oversampling = viewPixels.Y > 1200 ? 1 : 1.35f;
        if (viewPixels.X * viewPixels.Y != screenPixels)
        {
            screenPixels = viewPixels.X * viewPixels.Y;
            // A picture bigger than the screen is one of a few landscapes, and its memory goes back as soon as it is in the atlas.
            NativeHeap.GiveOwnPagesFrom((int)(screenPixels * sizeof(uint) * 1.1f));
        }
        mostPixels = MathF.Max(2 * viewPixels.X * viewPixels.Y, Atlas.LargestShared * Atlas.LargestShared);
        atlas.Fit(screenPixels, oversampling);
    }

    internal CachedArt ArtOf(Sprite sprite) => sprites.GetOrAdd(sprite, static sprite => new CachedArt(new SpriteArtwork(sprite)));

    internal CachedArt ArtOf(Glyph glyph) => glyphs.GetOrAdd(glyph, static glyph => new CachedArt(new GlyphArtwork(glyph)));

    /// <summary>Whether the frame being drawn is the first.</summary>
    internal bool IsFirstFrame => atlas.Frame == 1;

    /// <summary>Notes art that the frame about to be drawn shows, for <see cref="MakeWanted"/>.</summary>
    internal void Want(CachedArt art, float shown)
    {
        float density = DensityFor(art, shown, out bool big);
        if (!big && !art.Ordered && art.Tiles.Count == 0 && wanted.TryAdd(art, Bucket(density))) wanting.Add(art);
    }

    /// <summary>Makes, all at once and on every core, the rasters of the small art that has none yet, which <see cref="Find"/> would
    /// otherwise make one after another as the frame draws: what the first frame shows before the first rasters are all made.</summary>
    internal void MakeWanted()
    {
        var made = new Task<Raster>[wanting.Count];
        for (int i = 0; i < made.Length; i++)
        {
            var (art, density) = (wanting[i], wanted[wanting[i]]);
            made[i] = Task.Run(() => art.Artwork.Rasterise(density));
        }
        for (int i = 0; i < made.Length; i++) atlas.Add(wanting[i], made[i].GetAwaiter().GetResult());
        wanting.Clear();
        wanted.Clear();
    }

    /// <summary>The best tile at hand for art shown at so many pixels to its unit. Only a big picture may have none yet.</summary>
    internal Tile? Find(CachedArt art, float shown)
    {
        float density = DensityFor(art, shown, out bool big);
        var tile = art.Nearest(density);
        if (tile is null && !big && !art.Ordered)
        {
            atlas.Add(art, art.Artwork.Rasterise(Bucket(density)));
            tile = art.Tiles[^1];
        }
        if (tile is null || !CachedArt.Suits(tile, density)) Miss(art, tile, density, big);
        if (tile?.Sheet is { } sheet) sheet.LastUsed = atlas.Frame;
        return tile;
    }

    float DensityFor(CachedArt art, float shown, out bool big)
    {
        float side = LongerSide(art.Artwork.Box);
        big = side * shown > Atlas.LargestShared;
        return big ? MathF.Min(shown, Ceiling(art.Artwork)) : MathF.Max(shown * oversampling, SmallestSide / side);
    }

    static float LongerSide(in Rect box) => MathF.Max(box.Width, box.Height);

    /// <summary>Rounds up to a half octave, so that a size that keeps changing needs only a few rasters.</summary>
    static float Bucket(float density) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.05f) / 2);

    float Ceiling(Artwork artwork) => MathF.Min(
        (artwork.IsSoft ? LongestSoftSide : LongestSide) / LongerSide(artwork.Box),
        MathF.Sqrt(mostPixels / (artwork.Box.Width * artwork.Box.Height)));

    void Miss(CachedArt art, Tile? atHand, float density, bool big)
    {
        IsSharp = false;
        if (art.Ordered) return;
        if (big)
        {
            // A big picture gets exactly its size, pixel for pixel, unless it is growing or shrinking.
            bool moving = atHand is not null && atHand.Density > density / 2 && art.Missed != density;
            art.Missed = density;
            if (moving) density = MathF.Min(Bucket(density), Ceiling(art.Artwork));
        }
        art.Ordered = true;
        awaited++;
        Order(art, big ? density : Bucket(density), urgent: true);
    }

    void Order(CachedArt art, float density, bool urgent)
    {
        Interlocked.Increment(ref unfinished);
        workers.Order(new RasterWorkers.Job(art, density, urgent));
    }

    /// <returns>How many pixels went up.</returns>
    int Upload(int pixels)
    {
        int uploaded = 0;
        while (uploaded < pixels && workers.Done.TryDequeue(out var job))
        {
            Interlocked.Decrement(ref unfinished);
            if (job.Urgent) (job.Art.Ordered, awaited) = (false, awaited - 1);
            if (job.Raster is not { } raster) throw new AssetException($"The picture \"{job.Art.Artwork}\" cannot be drawn.", job.Failure);
            if (!job.Urgent && job.Art.Tiles.Count > 0) continue;
            atlas.Add(job.Art, raster);
            uploaded += raster.Pixels.Length;
        }
        return uploaded;
    }
}
