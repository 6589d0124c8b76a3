/*
 * Translates another store's purchasing calls into calls on Phone.Store, and that store's events
 * back into its own. Initiate and Purchase first call Listen, which subscribes once, and each
 * leaves a marker, _pendingQuery or _asked, while an answer is due. The handlers ignore store
 * events when their marker is null, and clear it before raising an event, so a listener may start
 * the next request from inside its handler. GetPurchaseUpdates and GetUserData need no marker,
 * because they answer within their own Reply.
 */
using Vornex.Engine.Device;

namespace Vornex.Vendors.Store;

// A thin client: the phone store sells, asks and keeps; this only speaks the other store's words for it.
sealed class AmazonPurchasing : StandIn, IAmazonPurchasing
{
    const string Marketplace = "US";

    Dictionary<string, AmazonItem> _available = [];
    List<string> _unavailable = [];
    List<AmazonReceipt> _receipts = [];
    string[]? _pendingQuery;
    string? _asked;
    int _requests;
    bool _listening;

    public event Action<bool>? ItemDataReceived;
    public event Action<AmazonPurchaseResponse>? PurchaseReceived;
    public event Action<bool>? PurchaseUpdatesReceived;
    public event Action<AmazonUserData>? UserDataReceived;

    public IReadOnlyDictionary<string, AmazonItem> AvailableItems => _available;
    public IReadOnlyList<string> UnavailableSkus => _unavailable;
    public IReadOnlyList<AmazonReceipt> Receipts => _receipts;
    public string StatusText { get; set; } = "";

    static IStore Store => Phone.Store;

    static string UserId => "amzn1.account." + SystemInfo.DeviceId;

    public void Initiate(IReadOnlyList<string> skus)
    {
        // Copied now because the reply runs later, when the caller's list may have changed.
        string[] asked = [.. skus];
        Listen();
        Reply(() =>
        {
            // Set only once the reply runs, so a failed or silent request leaves no query pending.
            _pendingQuery = asked;
            Store.QueryProducts(asked);
        }, fail: () => ItemDataReceived?.Invoke(false));
    }

    public void Purchase(string sku)
    {
        Listen();
        // Must be set before the store is called, since Answered drops an outcome that finds it
        // null. There is no Reply here, so this component's own Conduct doesn't affect a purchase.
        _asked = sku;
        Store.Purchase(sku);
    }

    public void GetPurchaseUpdates() => Reply(() =>
    {
        // Rebuilt from what the store owns now, so the list replaces the earlier one and doesn't
        // add to it.
        _receipts = [.. Store.Owned.Select(Receipt)];
        PurchaseUpdatesReceived?.Invoke(true);
    }, fail: () => PurchaseUpdatesReceived?.Invoke(false));

    public void GetUserData() => Reply(
        () => UserDataReceived?.Invoke(new(true, NextRequest(), UserId, Marketplace, "SUCCESSFUL")),
        fail: () => UserDataReceived?.Invoke(new(false, NextRequest(), "", "", "FAILED")));

    void Listen()
    {
        if (_listening)
            return;

        _listening = true;
        Store.ProductListReceived += (_, products) =>
        {
            if (_pendingQuery is not { } asked)
                return;

            _pendingQuery = null;
            // The store's list may hold products that weren't asked for. Asked for a and b and
            // given a and c, this keeps a as available and lists b as unavailable.
            _available = products.Where(product => asked.Contains(product.ProductId))
                .ToDictionary(product => product.ProductId, product => new AmazonItem(
                    product.ProductId, IAmazonPurchasing.Entitled, product.Price, product.Title, product.Description, ""));
            _unavailable = [.. asked.Where(sku => !_available.ContainsKey(sku))];
            ItemDataReceived?.Invoke(true);
        };
        Store.ProductQueryFailed += _ =>
        {
            if (_pendingQuery is null)
                return;

            _pendingQuery = null;
            ItemDataReceived?.Invoke(false);
        };
        Store.PurchaseSucceeded += purchase => Answered(purchase.ProductId, purchase, "SUCCESSFUL");
        // The sku comes from _asked, as no purchase exists on failure. A cancellation is reported
        // as "FAILED", and any other code as "INVALID_SKU".
        Store.PurchaseFailed += (_, code) => Answered(_asked ?? "", null, code == IStore.UserCancelled ? "FAILED" : "INVALID_SKU");
    }

    void Answered(string sku, StorePurchase? purchase, string status)
    {
        // With nothing asked for through Purchase, the store's event isn't an answer to this
        // client.
        if (_asked is null)
            return;

        _asked = null;
        // A failure has no purchase and so no receipt, which gives a false success flag, an empty
        // receipt id and a default date.
        var receipt = purchase is null ? null : Receipt(purchase);
        PurchaseReceived?.Invoke(new(receipt is not null, NextRequest(), UserId, Marketplace, receipt?.ReceiptId ?? "", null,
            receipt?.PurchaseDate ?? default, sku, IAmazonPurchasing.Entitled, status));
    }

    /// <summary>
    /// PurchaseTime counts milliseconds since the Unix epoch, so 1000 means one second after it, in
    /// UTC.
    /// </summary>
    static AmazonReceipt Receipt(StorePurchase purchase) =>
        new(purchase.ProductId, IAmazonPurchasing.Entitled, purchase.OrderId, DateTimeOffset.FromUnixTimeMilliseconds(purchase.PurchaseTime).UtcDateTime, null);

    /// <summary>
    /// Purchases and user data share the counter: the first answer gets request-1, the next
    /// request-2, whichever kind it is.
    /// </summary>
    string NextRequest() => $"request-{++_requests}";
}
