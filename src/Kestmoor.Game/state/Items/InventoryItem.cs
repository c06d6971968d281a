/*
 * Shows a picture, a name and a count, switching the image off when the sprite is null; portrait
 * and description are optional and left to the caller.
 */
namespace Kestmoor.Game;

/// <summary>An entry of the inventory.</summary>
public sealed class InventoryItem : Component
{
    public Image image = null!;
    public Text title = null!, text = null!;
    public Image? portrait;
    public Text? description;

    public void SetInfo(Sprite? sprite, string name, int count)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        (title.Value, text.Value) = (name, FormattableString.Invariant($"{count}"));
    }
}
