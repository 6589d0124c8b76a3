using Vornex.Vendors.Store;

namespace Vornex.Vendors;

public static partial class Phone
{
    /// <summary>The other app store's purchasing client, over the same phone store.</summary>
    public static IAmazonPurchasing AmazonPurchasing => Get<AmazonPurchasing>();
}

public sealed record AmazonItem(string Sku, string ProductType, string Price, string Title, string Description, string SmallIconUrl);

public sealed record AmazonReceipt(string Sku, string ProductType, string ReceiptId, DateTime PurchaseDate, DateTime? CancelDate);

public sealed record AmazonPurchaseResponse(
    bool Success, string RequestId, string UserId, string Marketplace, string ReceiptId, DateTime? CancelDate, DateTime PurchaseDate,
    string Sku, string ProductType, string Status);

public sealed record AmazonUserData(bool Success, string RequestId, string UserId, string Marketplace, string Status);

/// <summary>
/// Each request is answered by one notification with a success flag. Whatever the phone store still holds is an entitlement, and
/// comes back with every request for purchase updates.
/// </summary>
public interface IAmazonPurchasing : IStandIn
{
    const string Entitled = "ENTITLED";

    event Action<bool>? ItemDataReceived;
    event Action<AmazonPurchaseResponse>? PurchaseReceived;
    event Action<bool>? PurchaseUpdatesReceived;
    event Action<AmazonUserData>? UserDataReceived;

    /// <summary>After product data: what the store sells of the asked ids, by id.</summary>
    IReadOnlyDictionary<string, AmazonItem> AvailableItems { get; }

    /// <summary>After product data: the asked ids that the store does not sell.</summary>
    IReadOnlyList<string> UnavailableSkus { get; }

    /// <summary>After purchase updates.</summary>
    IReadOnlyList<AmazonReceipt> Receipts { get; }

    /// <summary>The package's one line of progress on the screen.</summary>
    string StatusText { get; set; }

    void Initiate(IReadOnlyList<string> skus);

    void Purchase(string sku);

    void GetPurchaseUpdates();

    void GetUserData();
}
