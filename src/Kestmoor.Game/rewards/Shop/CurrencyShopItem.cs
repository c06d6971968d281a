/*
 * Fills a store tile from product data and sends its purchase to IAPManager. SetInfo must come
 * first: it stores the sku that Buy passes on and hooks the button up to Buy.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The tile of a store product.</summary>
public sealed class CurrencyShopItem : Component
{
    const string GemPackPrefix = "gem_shop_";

    public ItemConfig itemConfig = null!;
    public Text itemCount = null!, price = null!, Discont = null!;
    public Image fullImage = null!, miniImage = null!;
    public Button buyButton = null!;

    string sku = "";

    public void SetInfo(string skuItem, CurrencyType type, int count, string priceNum, int Discount)
    {
        // A blank sku leaves the tile unfilled and its button without the Buy handler.
        if (string.IsNullOrWhiteSpace(skuItem))
        {
            Log.Error("sku is empty " + GameObject.Name);
            return;
        }

        buyButton.GameObject.Name = sku = skuItem;
        // A single digit from 1 to 6 after the prefix picks the pack's picture: gem_shop_3 gives
        // 3, while gem_shop_7, gem_shop_12 and other products give 0.
        int packSize = sku.StartsWith(GemPackPrefix, StringComparison.Ordinal) && sku[GemPackPrefix.Length..] is [>= '1' and <= '6' and var digit]
            ? digit - '0'
            : 0;
        (miniImage.Sprite, fullImage.Sprite) = (itemConfig.SpriteOf(type), itemConfig.SpriteOf(type, packSize));
        (itemCount.Value, price.Value, Discont.Value) = (Invariant($"{count:N0}"), priceNum + "$", Invariant($"{Discount}%"));
        Discont.GameObject.Parent!.Active = Discount != 0;
        buyButton.Clicked.Add(Buy, this);
    }

    public void Buy()
    {
        SoundManager.Click();
        IAPManager.Instance.PurchaseWithSKU(sku);
    }
}
