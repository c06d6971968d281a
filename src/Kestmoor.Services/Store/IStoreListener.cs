/*
 * Carries the store's news back to the game, which answers a purchase with whether its reward is
 * stored.
 */
namespace Kestmoor.Services;

/// <summary>What the store reports.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore controller);

    void OnInitializeFailed(string reason);

    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, string reason);
}
