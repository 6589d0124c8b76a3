using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vornex.Engine.Clock;

namespace Vornex.Vendors.Store;

sealed partial class Store : StandIn, IStore
{
    const int Unavailable = 2, ItemUnavailable = 4, ItemAlreadyOwned = 7, ItemNotOwned = 8;

    readonly DeviceFile<List<StorePurchase>> _owned = new("store.json", DeviceJson.Default.ListStorePurchase);

    string _appKey = "";

    public event Action<IReadOnlyList<StorePurchase>, IReadOnlyList<StoreProduct>>? ProductListReceived;
    public event Action<string>? ProductQueryFailed;
    public event Action<StorePurchase>? PurchaseSucceeded;
    public event Action<string, int>? PurchaseFailed;
    public event Action<StorePurchase>? ConsumeSucceeded;
    public event Action<string>? ConsumeFailed;

    public bool IsLogging { get; set; }

    public IReadOnlyList<StorePurchase> Owned => [.. _owned.Value];

    public void Init(string appKey) => _appKey = appKey;

    public void QueryProducts(IEnumerable<string> productIds)
    {
        string[] ids = [.. productIds];
        Reply(() => ProductListReceived?.Invoke(Owned, [.. ids.Select(Find).OfType<StoreProduct>()]),
            fail: () => ProductQueryFailed?.Invoke("The store cannot be reached"));
    }

    public void Purchase(string productId) =>
        Reply(() => Offer(productId), fail: () => PurchaseFailed?.Invoke("The store cannot be reached", Unavailable));

    public void Consume(string productId) => Reply(() => Use(productId), fail: () => ConsumeFailed?.Invoke(productId));

    static StoreProduct? Find(string productId) => StoreCatalogue.Products.GetValueOrDefault(productId);

    void Offer(string productId)
    {
        if (Find(productId) is not { } product)
            PurchaseFailed?.Invoke("Item unavailable", ItemUnavailable);
        else if (_owned.Value.Any(purchase => purchase.ProductId == productId))
            PurchaseFailed?.Invoke("Item already owned", ItemAlreadyOwned);
        else
            Confirm(product);
    }

    // Paid the moment the player agrees: whatever happens to the app after that, the purchase is owned.
    StorePurchase Pay(StoreProduct product)
    {
        var purchase = Receipt(product);
        _owned.Change(owned => owned.Add(purchase));
        Log($"bought {purchase}");
        return purchase;
    }

    void Use(string productId)
    {
        if (_owned.Value.FirstOrDefault(purchase => purchase.ProductId == productId) is not { } purchase)
        {
            Log($"nothing of {productId} to consume ({ItemNotOwned})");
            ConsumeFailed?.Invoke(productId);
            return;
        }

        _owned.Change(owned => owned.Remove(purchase));
        ConsumeSucceeded?.Invoke(purchase);
    }

    StorePurchase Receipt(StoreProduct product)
    {
        string orderId = $"GPA.{Guid.NewGuid():N}"[..24];
        string token = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        long time = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();
        string json = JsonSerializer.Serialize(new StoreReceipt(orderId, product.ProductId, time, token), VendorJson.Default.StoreReceipt);
        return new StorePurchase(orderId, product.ProductId, time, token, Sign(json), json);
    }

    string Sign(string json) => Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(_appKey), Encoding.UTF8.GetBytes(json)));

    void Log(string message)
    {
        if (IsLogging)
            Engine.Diagnostics.Log.Info($"Store: {message}");
    }
}
