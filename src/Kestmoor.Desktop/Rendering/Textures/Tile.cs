namespace Kestmoor.Desktop;

/// <summary>A raster's place on a sheet. One in which nothing shows has no sheet.</summary>
internal sealed record Tile(Sheet? Sheet, Rect Area, float Density, bool IsOpaque, Vector2 Scale, Vector2 Offset)
{
    public Vector2 TexturePoint(Vector2 picturePoint) => picturePoint * Scale + Offset;
}
