namespace Kestmoor.Game;

/// <summary>A button that buys one product.</summary>
public sealed class ShopPurchaseItem : Component
{
    public string SKU = "";

    public void Buy()
    {
        SoundManager.Click();
        IAPManager.Instance.PurchaseWithSKU(SKU);
    }
}
