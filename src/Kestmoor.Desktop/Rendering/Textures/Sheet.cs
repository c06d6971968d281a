using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>A part of a texture that rasters are packed into in rows: a page of the atlas, or the whole home of one big picture.</summary>
internal sealed class Sheet : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly List<(int Top, int Height, int Used)> rows = [];
    readonly List<(CachedArt Art, Tile Tile)> tenants = [];
    readonly Action? giveBack;
    readonly int left, top, width, height;
    readonly Vector2 textureSize;
    int rowsEnd;

    /// <summary>A texture of its own.</summary>
    public Sheet(int width, int height) : this(NewTexture(width, height), new Vector2(width, height), 0, 0, width, height, giveBack: null) { }

    /// <summary>A part of a texture, which others share when there is a <paramref name="giveBack"/>.</summary>
    /// <param name="giveBack">Called when the sheet goes, to free its part; the texture itself is then not this sheet's to let go of.</param>
    public Sheet(uint texture, Vector2 textureSize, int left, int top, int width, int height, Action? giveBack)
    {
        (Texture, this.textureSize, this.left, this.top, this.width, this.height, this.giveBack) = (texture, textureSize, left, top, width, height, giveBack);
    }

    public uint Texture { get; }

    /// <summary>Whether no other sheet has a part of its texture.</summary>
    public bool OwnsTexture => giveBack is null;

    public int Pixels => width * height;

    /// <summary>The texture's size in pixels.</summary>
    public Vector2 TextureSize => textureSize;

    /// <summary>The frame in which something on it was last drawn.</summary>
    public long LastUsed { get; set; }

    /// <summary>A texture with nothing in it yet, filtered and clamped at its edges.</summary>
    public static unsafe uint NewTexture(int width, int height)
    {
        uint texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>Uploads a raster and gives the art a tile for it, if there is room.</summary>
    public unsafe bool TryAdd(CachedArt art, Raster raster)
    {
        if (!TryReserve(raster.Width, raster.Height, out int x, out int y)) return false;
        (x, y) = (x + left, y + top);
        fixed (uint* pixels = raster.Pixels) Rlgl.UpdateTexture(Texture, x, y, raster.Width, raster.Height, Format, pixels);

        var scale = new Vector2(raster.Width - 2 * Raster.Frame, raster.Height - 2 * Raster.Frame) / raster.Area.Size / textureSize;
        var offset = new Vector2(x + Raster.Frame, y + Raster.Frame) / textureSize - raster.Area.Min * scale;
        var tile = new Tile(this, raster.Area, raster.Density, raster.IsOpaque, scale, offset);
        art.Tiles.Add(tile);
        tenants.Add((art, tile));
        return true;
    }

    public void Dispose()
    {
        foreach (var (art, tile) in tenants) art.Tiles.Remove(tile);
        if (giveBack is null) Rlgl.UnloadTexture(Texture);
        else giveBack();
    }

    bool TryReserve(int across, int down, out int x, out int y)
    {
        const int RowStep = 8;
        int rowHeight = Math.Min(height, (down + RowStep - 1) / RowStep * RowStep);
        int best = -1;
        for (int i = 0; i < rows.Count; i++)
        {
            bool fits = rows[i].Height >= down && rows[i].Height <= rowHeight * 3 / 2 && rows[i].Used + across <= width;
            if (fits && (best < 0 || rows[i].Height < rows[best].Height)) best = i;
        }
        (x, y) = (0, 0);
        if (best < 0)
        {
            if (rowsEnd + rowHeight > height) return false;
            best = rows.Count;
            rows.Add((rowsEnd, rowHeight, 0));
            rowsEnd += rowHeight;
        }
        (x, y) = (rows[best].Used, rows[best].Top);
        rows[best] = rows[best] with { Used = x + across };
        return true;
    }
}
