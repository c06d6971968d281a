namespace Kestmoor.Game;

/// <summary>A button that buys one product of the store, such as a deluxe chest.</summary>
public sealed class ShopPurchaseItem : Component
{
    public string SKU = "";

    public void Buy()
    {
        SoundManager.Click();
        Log.Info("Buying " + SKU);
        IAPManager.Instance.PurchaseWithSKU(SKU);
    }
}
