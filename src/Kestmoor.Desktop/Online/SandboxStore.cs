using System.Text.Json;
using Kestmoor.Services;
using Kestmoor.Services.Wire;
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop;

/// <summary>A store that charges nothing. A confirmed purchase stays in a file until the game reports it complete.</summary>
/// <param name="confirm">Shows the confirmation sheet, and calls back once with the player's answer.</param>
public sealed class SandboxStore(string file, Action<Product, Action<bool>> confirm, ILogger log) : IStore
{
    IReadOnlyList<Product> catalogue = [];
    IStoreListener? listener;
    Purchase[] pending = [];

    public void Initialize(IReadOnlyList<Product> catalogue, IStoreListener listener)
    {
        try
        {
            pending = Load();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            listener.OnInitializeFailed(error.Message);
            return;
        }

        (this.catalogue, this.listener) = (catalogue, listener);
        listener.OnInitialized(this);
    }

    public Product? Find(string productId) => catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(Product product) => confirm(product, confirmed =>
    {
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), product.Id);
        if (!confirmed) listener?.OnPurchaseFailed(product, "UserCancelled");
        else if (!TryStore([.. pending, purchase])) listener?.OnPurchaseFailed(product, "PurchasingUnavailable");
        else Deliver(purchase);
    });

    public void RedeliverPending()
    {
        foreach (var purchase in pending) Deliver(purchase);
    }

    void Deliver(Purchase purchase)
    {
        if (listener?.ProcessPurchase(purchase) == PurchaseResult.Complete) TryStore([.. pending.Where(other => other != purchase)]);
    }

    Purchase[] Load()
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Purchase[]>(File.ReadAllText(file), Protocol.Json) ?? [] : [];
        }
        catch (JsonException)
        {
            log.LogWarning("The list of unfinished purchases is damaged and has been set aside.");
            File.Move(file, file + ".damaged", overwrite: true);
            return [];
        }
    }

    bool TryStore(Purchase[] purchases)
    {
        try
        {
            PrivateFile.Write(file, JsonSerializer.Serialize(purchases, Protocol.Json));
            pending = purchases;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not record the unfinished purchases: {Reason}", error.Message);
            return false;
        }
    }
}
