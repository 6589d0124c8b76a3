using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornex.Vendors.Store;

/// <summary>A product as the store lists it: its price as the player sees it, and in millionths of the currency.</summary>
public sealed record StoreProduct(string ProductId, string Title, string Description, string Price, long PriceAmountMicros, string CurrencyCode)
{
    [JsonIgnore]
    public string OriginalJson => JsonSerializer.Serialize(this);
}

/// <summary>One purchase, as the store vouches for it. Its text form leaves out what a log must not hold.</summary>
public sealed record StorePurchase(string OrderId, string ProductId, long PurchaseTime, string PurchaseToken, string Signature, string OriginalJson)
{
    public override string ToString() => $"purchase {OrderId} of {ProductId}";
}
