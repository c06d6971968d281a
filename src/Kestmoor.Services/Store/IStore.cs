namespace Kestmoor.Services;

/// <summary>The store of consumable products. It is called on the main thread, and calls its listener there.</summary>
public interface IStore
{
    /// <summary>Registers the products and replaces any earlier listener.</summary>
    void Initialize(IReadOnlyList<Product> catalogue, IStoreListener listener);

    Product? Find(string productId);

    void Purchase(Product product);

    /// <summary>Offers every purchase that is still pending to the listener again.</summary>
    void RedeliverPending();
}
