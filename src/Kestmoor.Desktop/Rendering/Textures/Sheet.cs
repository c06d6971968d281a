using Raylib_cs;

namespace Kestmoor.Desktop;

/// <summary>A texture that rasters are packed into in rows: a page of the atlas, or the whole home of one big picture.</summary>
internal sealed class Sheet : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly List<(int Top, int Height, int Used)> rows = [];
    readonly List<(CachedArt Art, Tile Tile)> tenants = [];
    readonly int width, height;
    int rowsEnd;

    public unsafe Sheet(int width, int height)
    {
        (this.width, this.height) = (width, height);
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Texture { get; }

    public int Pixels => width * height;

    /// <summary>The frame in which something on it was last drawn.</summary>
    public long LastUsed { get; set; }

    /// <summary>Uploads a raster and gives the art a tile for it, if there is room.</summary>
    public unsafe bool TryAdd(CachedArt art, Raster raster)
    {
        if (!TryReserve(raster.Width, raster.Height, out int x, out int y)) return false;
        fixed (uint* pixels = raster.Pixels) Rlgl.UpdateTexture(Texture, x, y, raster.Width, raster.Height, Format, pixels);

        var size = new Vector2(width, height);
        var scale = new Vector2(raster.Width - 2 * Raster.Frame, raster.Height - 2 * Raster.Frame) / raster.Area.Size / size;
        var offset = new Vector2(x + Raster.Frame, y + Raster.Frame) / size - raster.Area.Min * scale;
        var tile = new Tile(this, raster.Area, raster.Density, raster.IsOpaque, scale, offset);
        art.Tiles.Add(tile);
        tenants.Add((art, tile));
        return true;
    }

    public void Dispose()
    {
        foreach (var (art, tile) in tenants) art.Tiles.Remove(tile);
        Rlgl.UnloadTexture(Texture);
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
