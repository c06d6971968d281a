/*
 * Takes a purchase through confirmation, a saved pending list and delivery to the listener. It is
 * written to the file before the listener hears of it and removed once the listener answers
 * Complete, so one that was interrupted can be delivered again. Initialize comes first, as it
 * loads the list and sets the listener.
 */
using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Wire;

namespace Kestmoor.Desktop;

/// <summary>A store that charges nothing. A confirmed purchase stays in a file until the game reports it complete.</summary>
/// <param name="confirm">Shows the confirmation sheet, and calls back once with the player's answer.</param>
public sealed class SandboxStore(IDevice device, Action<Product, Action<bool>> confirm) : IStore
{
    public const string FileName = "purchases.json";

    IReadOnlyList<Product> catalogue = [];
    IStoreListener? listener;
    Purchase[] pending = [];

    public void Initialize(IReadOnlyList<Product> catalogue, IStoreListener listener)
    {
        (this.catalogue, this.listener, pending) = (catalogue, listener, Load());
        listener.OnInitialized(this);
    }

    public Product? Find(string productId) => catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(Product product) => confirm(product, confirmed =>
    {
        var purchase = new Purchase(device.NewGuid().ToString("N"), product.Id);
        if (!confirmed) listener?.OnPurchaseFailed(product, "UserCancelled");
        else if (!TryStore([.. pending, purchase])) listener?.OnPurchaseFailed(product, "PurchasingUnavailable");
        else Deliver(purchase);
    });

    public void RedeliverPending()
    {
        // Deliver may replace pending, but the loop keeps to the array it began with, since
        // TryStore swaps arrays and does not alter them.
        foreach (var purchase in pending) Deliver(purchase);
    }

    void Deliver(Purchase purchase)
    {
        if (listener?.ProcessPurchase(purchase) == PurchaseResult.Complete) Forget(purchase);
    }

    void Forget(Purchase purchase) => TryStore([.. pending.Where(other => other != purchase)]);

    Purchase[] Load()
    {
        string text = device.ReadFile(FileName) ?? "[]";
        try
        {
            // A JSON null gives an empty list, and null entries are dropped.
            return [.. JsonSerializer.Deserialize<Purchase?[]>(text, Protocol.Json)?.OfType<Purchase>() ?? []];
        }
        catch (JsonException)
        {
            // The unreadable text is copied aside because the next store overwrites the file.
            device.TryWriteFile(FileName + ".damaged", text);
            return [];
        }
    }

    bool TryStore(Purchase[] purchases)
    {
        // The list in memory changes only after the write succeeds, so a failed removal leaves the
        // purchase pending.
        if (!device.TryWriteFile(FileName, JsonSerializer.Serialize(purchases, Protocol.Json))) return false;
        pending = purchases;
        return true;
    }
}
