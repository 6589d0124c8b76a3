using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornex.Vendors.Store;

/// <summary>A product as the store lists it: its price as the player sees it, and in millionths of the currency.</summary>
public sealed record StoreProduct(string ProductId, string Title, string Description, string Price, long PriceAmountMicros, string CurrencyCode)
{
    [JsonIgnore]
    public string OriginalJson => JsonSerializer.Serialize(this, VendorJson.Default.StoreProduct);
}

/// <summary>What the store signs for a purchase, under the names its receipts use.</summary>
sealed record StoreReceipt(
    [property: JsonPropertyName("orderId")] string OrderId,
    [property: JsonPropertyName("productId")] string ProductId,
    [property: JsonPropertyName("purchaseTime")] long PurchaseTime,
    [property: JsonPropertyName("purchaseToken")] string PurchaseToken);

/// <summary>One purchase, as the store vouches for it. Its text form leaves out what a log must not hold.</summary>
public sealed record StorePurchase(string OrderId, string ProductId, long PurchaseTime, string PurchaseToken, string Signature, string OriginalJson)
{
    public override string ToString() => $"purchase {OrderId} of {ProductId}";
}
