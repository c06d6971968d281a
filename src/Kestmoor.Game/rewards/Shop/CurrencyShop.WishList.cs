/*
 * Keeps the chosen units as roster positions in a static list and mirrors it to
 * GlobalValue.ShopWishList as text such as 4#1. RestoreWishes builds the cards and replays the
 * stored picks through WishlistCard.Select, which ends in the same AddToWishes as a later pick.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

// The wish list: up to three units whose weight in a pull is doubled.
public sealed partial class CurrencyShop
{
    public const int MaxWishes = 3;
    const char WishSeparator = '#';

    /// <summary>Positions in <see cref="HeroDockManager.GetAllDefenders"/>.</summary>
    public static readonly List<int> wishList = [];

    public Template<WishlistCard> wishlistCardPrefab = null!;
    public GameObject wishListContent = null!;
    public Image[] selectedWishImages = [];

    public static bool isInWishListorNot(string id) => wishList.Exists(index => HeroDockManager.GetAllDefenders()[index].uniqueId == id);

    /// <summary>Adds or removes a unit; true when it is on the list afterwards.</summary>
    public bool AddToWishes(int wishHeroIndex)
    {
        // Remove reports whether the unit was listed, so one call both drops a listed unit and
        // detects a new one. A new one on a full list returns before anything is redrawn or
        // stored.
        bool adding = !wishList.Remove(wishHeroIndex);
        if (adding && wishList.Count >= MaxWishes) return false;
        if (adding) wishList.Add(wishHeroIndex);
        SetWishImages();
        GlobalValue.ShopWishList = string.Join(WishSeparator, wishList);
        return adding;
    }

    void SetWishImages()
    {
        var units = HeroDockManager.GetAllDefenders();
        foreach (var (slot, image) in selectedWishImages.Index())
        {
            image.Sprite = slot < wishList.Count ? units[wishList[slot]].heroSprite : null;
            image.GameObject.Active = slot < wishList.Count;
        }
    }

    void RestoreWishes()
    {
        // Read before the loop, since a replayed pick overwrites the stored text.
        string[] stored = GlobalValue.ShopWishList.Split(WishSeparator);
        // The static list can outlive a shop, and a leftover entry would make the replay remove
        // its unit instead of adding it.
        wishList.Clear();
        foreach (var (index, _) in HeroDockManager.GetAllDefenders().Index())
        {
            var card = wishlistCardPrefab.Instantiate(wishListContent);
            card.SetInfo(this, index);
            if (stored.Contains(Invariant($"{index}"))) card.Select();
        }
    }
}
