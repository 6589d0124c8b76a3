using System.Globalization;
using Vornex.Vendors.Store;

namespace Zel.Store;

/// <summary>The purchase that the store delivered last. It is written just before each success event, so that event's reader finds its own.</summary>
public static class GooglePurchaseDetails
{
    public static string PurchaseTime { get; private set; } = "";
    public static string PurchaseToken { get; private set; } = "";
    public static string PurchaseId { get; private set; } = "";
    public static string PurchaseSignature { get; private set; } = "";

    internal static void Write(StorePurchase purchase) =>
        (PurchaseId, PurchaseToken, PurchaseTime, PurchaseSignature) =
        (purchase.OrderId, purchase.PurchaseToken, purchase.PurchaseTime.ToString(CultureInfo.InvariantCulture), purchase.Signature);
}
