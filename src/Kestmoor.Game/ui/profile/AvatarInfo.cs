/*
 * Shows the picture and index that AvatarSelect hands over, and reports a click back to it; the
 * panel then calls Highlight on its entries, which moves the mark.
 */
namespace Kestmoor.Game;

/// <summary>One picture of the avatar panel.</summary>
public sealed class AvatarInfo : Component
{
    public Image image = null!;
    public GameObject active = null!;
    public Button button = null!;
    public int index;

    public void SetInfo(AvatarSelect avatarSelect, Avatarcon avatarcon, int spriteIndex)
    {
        (image.Sprite, index) = (avatarcon.sprite, spriteIndex);
        button.Clicked.Add(() => avatarSelect.HighlightSelected(index), this);
    }

    public void Highlight(bool chosen) => (active.Active, image.Color) = (chosen, chosen ? Color.Gray : Color.White);
}
