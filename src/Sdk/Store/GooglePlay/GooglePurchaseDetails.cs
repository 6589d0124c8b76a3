using System.Globalization;
using Vornex.Vendors.Store;

namespace Zel.Store;

/// <summary>The purchase that the store delivered last. It is written just before each success event, so that event's reader finds its own.</summary>
public static class GooglePurchaseDetails
{
    public static string PurchaseTime = "";
    public static string PurchaseToken = "";
    public static string PurchaseId = "";
    public static string PurchaseSignature = "";

    internal static void Write(StorePurchase purchase) =>
        (PurchaseId, PurchaseToken, PurchaseTime, PurchaseSignature) =
        (purchase.OrderId, purchase.PurchaseToken, purchase.PurchaseTime.ToString(CultureInfo.InvariantCulture), purchase.Signature);
}
