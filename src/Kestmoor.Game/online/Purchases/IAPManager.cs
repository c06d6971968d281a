using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>Sells the store's products. A purchase is reported complete only once its reward is in the save file.</summary>
public sealed partial class IAPManager : Component, IStoreListener
{
    const float RedeliverySeconds = 1;

    public static IAPManager Instance = null!;

    /// <summary>The state of the preferences that holds the newest reward.</summary>
    static long rewardRevision;

    IStore? _StoreController;

    public bool initialized => _StoreController is not null;

    /// <summary>Asks the store for a product. The reward comes later, if the player goes through with it.</summary>
    public void PurchaseWithSKU(string SKU)
    {
        if (_StoreController is null)
        {
            Log.Error("IAP - Purchase not initialized. Please, restart the game.");
        }
        else if (_StoreController.Find(SKU) is { IsAvailable: true } product)
        {
            Log.Info($"IAP - Buy product {product.Title} ProductID : {SKU}");
            FireBaseManager.LogEvent("Purchase_Clicked_" + SKU);
            _StoreController.Purchase(product);
        }
        else
        {
            Log.Error("IAP - Product is Not Available to Purchase!");
        }
    }

    public void OnInitialized(IStore controller)
    {
        Log.Info("IAP - IAP Initialize Succeeded");
        _StoreController = controller;
        Run(Redeliver(controller));
    }

    public void OnInitializeFailed(string reason) => Log.Error("IAP - IAP Initialize Failed: " + reason);

    public void OnPurchaseFailed(Product product, string reason) => Log.Info($"IAP - {product.Title} Purchase Failed: {reason}");

    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        // The mark is saved together with the reward, so after a crash there are both or neither.
        var prefs = World.Prefs;
        string mark = "Delivered_" + purchase.TransactionId;
        if (!prefs.Obscured.HasKey(mark))
        {
            if (!GiveReward(purchase.ProductId)) return PurchaseResult.Pending;
            Log.Info("IAP - ProcessPurchase-" + purchase.ProductId);
            prefs.Obscured.SetInt(mark, 1);
            prefs.RequestFlush();
            rewardRevision = prefs.Revision;
        }

        return prefs.SavedRevision >= rewardRevision ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    protected override void OnWake() => Singleton.KeepFirst(this, ref Instance);

    protected override void OnStart() => World.Service<IStore>().Initialize(Catalogue(), this);

    static IEnumerable<Wait> Redeliver(IStore store)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RedeliverySeconds);
            store.RedeliverPending();
        }
    }
}
