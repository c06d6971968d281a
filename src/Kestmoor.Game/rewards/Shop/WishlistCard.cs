/*
 * Shows one roster unit and toggles it on the shop's wish list. SetInfo must run before Select,
 * which needs the shop and index stored there.
 */
namespace Kestmoor.Game;

/// <summary>A unit in the wish list's picker.</summary>
public sealed class WishlistCard : Component
{
    public Image image = null!, highlight = null!, border = null!;
    public Text heroName = null!;
    public GameObject selectedIndicator = null!;

    /// <summary>The looks of each <see cref="HeroRarity"/>.</summary>
    public (Sprite Highlight, Sprite Border)[] looks = [];

    CurrencyShop myShop = null!;
    int myIndex;

    public void SetInfo(CurrencyShop shop, int index)
    {
        var unit = HeroDockManager.GetAllDefenders()[index];
        (myShop, myIndex, image.Sprite, heroName.Value) = (shop, index, unit.heroSprite, unit.description);
        (highlight.Sprite, border.Sprite) = looks[(int)unit.heroRarity];
        GameObject.Name = "Wish " + unit.uniqueId;
    }

    /// <summary>
    /// The mark follows the list's answer instead of flipping by itself: a fourth unit on a full
    /// list gets false and stays unmarked.
    /// </summary>
    public void Select() => selectedIndicator.Active = myShop.AddToWishes(myIndex);
}
