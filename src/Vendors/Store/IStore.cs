using Vornex.Vendors.Store;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IStore Store => Get<Store.Store>();
}

/// <summary>
/// The phone's store. Each request is answered by exactly one of its two events: a query by a product list or a failed query, a
/// purchase by a purchase or a failure, a consume by a consume or a failure. What is bought stays owned until it is consumed, also
/// across restarts.
/// </summary>
public interface IStore : IStandIn
{
    /// <summary>The response code of a purchase that the player cancelled.</summary>
    const int UserCancelled = -1005;

    event Action<IReadOnlyList<StorePurchase>, IReadOnlyList<StoreProduct>>? ProductListReceived;
    event Action<string>? ProductQueryFailed;
    event Action<StorePurchase>? PurchaseSucceeded;

    /// <summary>The product id or the store's error text, and a response code.</summary>
    event Action<string, int>? PurchaseFailed;

    event Action<StorePurchase>? ConsumeSucceeded;
    event Action<string>? ConsumeFailed;

    bool IsLogging { get; set; }

    /// <summary>What is bought and not yet consumed.</summary>
    IReadOnlyList<StorePurchase> Owned { get; }

    /// <summary>The app's key with the store, which signs its receipts.</summary>
    void Init(string appKey);

    /// <summary>Ids that the store does not sell are left out of the list.</summary>
    void QueryProducts(IEnumerable<string> productIds);

    /// <summary>Asks the player on a sheet of the store's own.</summary>
    void Purchase(string productId);

    void Consume(string productId);
}
