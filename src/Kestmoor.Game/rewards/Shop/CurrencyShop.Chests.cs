namespace Kestmoor.Game;

// The card chests.
public sealed partial class CurrencyShop
{
    /// <summary>The current pull was paid with gems or a key, not in the store.</summary>
    public static bool lastChestIsGem;

    /// <summary>The prototype of the pull screen.</summary>
    public PullCardsHandler pullCardsHandler = null!;

    /// <summary>The single chest's price, in gems and as a key.</summary>
    public GameObject gemUseX1 = null!, keyUseX1 = null!;

    /// <summary>The dots that say a key can be used.</summary>
    public GameObject[] badge = [];

    public static bool usableKey => GlobalValue.GetItem(KeyType.GemX1) > 0;

    public static int GemPrice(bool isTenX) => isTenX ? 2700 : 300;

    public static string StorePrice(bool isTenX) => isTenX ? "$14.99" : "$1.99";

    /// <summary>Takes the price of a gem chest, a key before gems, or tells the player that it is too much.</summary>
    public static bool PayForPull(bool isTenX)
    {
        bool paid = !isTenX && usableKey ? GlobalValue.SpendItem(KeyType.GemX1, 1) : GlobalValue.SpendItem(CurrencyType.Gem, GemPrice(isTenX));
        if (!paid) MainMenuHomeScene.Tell("Not Enough Gem");
        return paid;
    }

    public static void DoBuyWithSku(bool isTenX) =>
        IAPManager.Instance.PurchaseWithSKU(isTenX ? IAPManager.SuperDeluxeChest_x10 : IAPManager.SuperDeluxeChest_x1);

    public void DoPull(bool isTenX)
    {
        if (PullCardsHandler.IsOpen) return;
        if (PayForPull(isTenX))
        {
            lastChestIsGem = true;
            pullCardsHandler.Openx(isTenX);
            ResetKeyStatus();
        }

    }

    /// <summary>Deals a chest that the store has been paid for, on the open pull screen if there is one.</summary>
    public void DoBuyWWW(bool isTenX)
    {
        if (!IsActive) ontrue();
        lastChestIsGem = false;
        pullCardsHandler.Openx(isTenX);
    }

    public void ResetKeyStatus()
    {
        (keyUseX1.Active, gemUseX1.Active) = (usableKey, !usableKey);
        foreach (var dot in badge) dot.Active = usableKey;
        RefreshHomeBadge();
    }
}
