namespace Kestmoor.Desktop;

/// <summary>One piece of art with the rasters of it that are at hand.</summary>
internal sealed class CachedArt(Artwork artwork)
{
    const float Coarsest = 0.96f, Finest = 1.45f;

    public Artwork Artwork { get; } = artwork;

    public List<Tile> Tiles { get; } = [];

    /// <summary>Whether a raster that the picture is waiting for is being made.</summary>
    public bool Ordered { get; set; }

    /// <summary>The density that was last asked for in vain, to tell a steady size from a moving one.</summary>
    public float Missed { get; set; }

    public static bool Suits(Tile tile, float density) => tile.Density >= density * Coarsest && tile.Density <= density * Finest;

    /// <summary>The coarsest tile that is fine enough, or else the finest.</summary>
    public Tile? Nearest(float density)
    {
        Tile? best = null;
        float enough = density * Coarsest;
        foreach (var tile in Tiles)
        {
            if (best is null || (best.Density < enough ? tile.Density > best.Density : tile.Density >= enough && tile.Density < best.Density))
                best = tile;
        }
        return best;
    }
}
