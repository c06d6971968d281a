/*
 * A purchase is noted as pending, offered to the listener, and moved to Completed only if the
 * listener answers Complete. Initialize must run first, as it supplies the catalogue and the
 * listener.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A store in which every purchase goes through at once, unless told otherwise.</summary>
public sealed class FakeStore : IStore
{
    IReadOnlyList<Product> catalogue = [];
    IStoreListener? listener;
    int transactions;

    public bool FailsToStart { get; set; }
    public bool Declines { get; set; }
    public List<Purchase> Pending { get; } = [];
    public List<Purchase> Completed { get; } = [];

    public void Initialize(IReadOnlyList<Product> catalogue, IStoreListener listener)
    {
        (this.catalogue, this.listener) = (catalogue, listener);
        if (FailsToStart) listener.OnInitializeFailed("PurchasingUnavailable");
        else listener.OnInitialized(this);
    }

    public Product? Find(string productId) => catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(Product product)
    {
        if (Declines)
        {
            listener?.OnPurchaseFailed(product, "UserCancelled");
            return;
        }

        // Added before delivery, so a purchase that the listener does not complete stays here for
        // RedeliverPending. The first is "transaction-1"; a declined one uses up no number.
        Pending.Add(new Purchase($"transaction-{++transactions}", product.Id));
        Deliver(Pending[^1]);
    }

    public void RedeliverPending()
    {
        // Runs backwards because Deliver may remove the entry at i, which would make a forward
        // loop skip the next one.
        for (int i = Pending.Count - 1; i >= 0; i--) Deliver(Pending[i]);
    }

    void Deliver(Purchase purchase)
    {
        // With no listener the result is null, which is not Complete, so the purchase stays
        // pending.
        if (listener?.ProcessPurchase(purchase) != PurchaseResult.Complete) return;
        Pending.Remove(purchase);
        Completed.Add(purchase);
    }
}
