using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The battlefield's drawings on a screen, at a zoom, with their top left corner at a point.</summary>
sealed record FortressPicture(Vector2 Corner, float Zoom)
{
    /// <summary>The scale at which a menu figure is as large as in battle.</summary>
    public float FigureScale => Zoom * SpriteRenderer.DefaultPixelsPerUnit / UnitBody.DrawingUnits;

    /// <summary>A landscape, or "world/fortress#back" or "#front".</summary>
    public GameObject Drawing(Sprite sprite)
    {
        var size = sprite.Size * Zoom;
        return Kit.Picture(sprite, size.X, size.Y).At(Corner.X + size.X / 2, Corner.Y - size.Y / 2);
    }

    /// <summary>Puts an object over a point of the battlefield, raised by some screen units.</summary>
    public GameObject Place(GameObject item, Vector2 worldPoint, float raise = 0)
    {
        var place = Corner + (worldPoint - Battlefield.DrawingCorner) * SpriteRenderer.DefaultPixelsPerUnit * Zoom;
        return item.At(place.X, place.Y + raise);
    }
}
