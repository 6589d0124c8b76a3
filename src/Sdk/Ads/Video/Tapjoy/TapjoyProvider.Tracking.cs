/*
 * Reports store purchases and named events to Tapjoy. The purchase methods are static and depend
 * only on a remote switch, while LogEvent goes through the instance and drops its event unless
 * Tapjoy is connected.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class TapjoyProvider
{
    /// <summary>
    /// Only the exact text FALSE turns tracking off, so a missing parameter or a lower-case false
    /// leaves it on.
    /// </summary>
    static bool TracksPurchases => Zelcore.GetRemoteParameter("ZEL_TJ_TRACK_IAP") != "FALSE";

    public static void TrackPurchaseAndroid(string skuDetails, string purchaseData, string dataSignature)
    {
        if (TracksPurchases)
            Tapjoy.TrackPurchaseInGooglePlayStore(skuDetails, purchaseData, dataSignature);
    }

    /// <param name="campaignId">Not passed on.</param>
    public static void TrackPurchaseIOS(string productId, string currencyCode, double productPrice, string transactionId, string? campaignId)
    {
        if (TracksPurchases)
            Tapjoy.TrackPurchaseInAppleAppStore(productId, currencyCode, productPrice, transactionId);
    }

    public void LogEvent(string eventName) => LogEvent(eventName, null);

    /// <summary>Tapjoy takes one parameter, and only as a number.</summary>
    public void LogEvent(string eventName, Dictionary<string, string>? parameters)
    {
        if (!isInitialized)
            return;

        ZelLogger.Log($"Tapjoy LogEvent {eventName}");
        if (!IsConnected)
            return;

        // An empty dictionary yields a default pair whose key is null, which fails this pattern,
        // so empty and null both send the event with a plain 0.
        if (parameters?.FirstOrDefault() is { Key: { } key, Value: var value })
            _tapjoy.TrackEvent("EVENT", eventName, key, Lenient.Int(value, 0));
        else
            _tapjoy.TrackEvent(eventName, 0);
    }
}
