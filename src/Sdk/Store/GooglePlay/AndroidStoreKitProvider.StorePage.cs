/*
 * Builds a market link for an app id, with or without a campaign referrer, and opens it through
 * OpenStorePage. The link is opened only when no in-window store is reported as available.
 */
using Vornex.Engine.Device;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Store;

public sealed partial class AndroidStoreKitProvider
{
    public void DisplayAppInStore(string appId) => OpenStorePage(appId, $"market://details?id={appId}");

    /// <summary>
    /// The referrer is escaped as a whole: its inner "&amp;" becomes "%26", so utm_campaign stays
    /// part of the referrer instead of becoming a parameter of the link.
    /// </summary>
    public void DisplayAppInStore(string appId, string campaignId, string affiliateId) =>
        OpenStorePage(appId, $"market://details?id={appId}&referrer={Uri.EscapeDataString($"utm_source={affiliateId}&utm_campaign={campaignId}")}");

    public void DisplayAppInStore(string appId, string banner) =>
        ZelLogger.LogWarning("METHOD DisplayAppInStore in AndroidStoreKitProvider NOT IMPLEMENTED");

    void OpenStorePage(string appId, string url)
    {
        ZelLogger.Log("[Zel] DisplayAppInStore");
        OnFalseBackFromBackground();
        if (ZelNativeUtils.CanShowAppstoreInWindow())
        {
            ZelLogger.Log($"DisplayAppInStore Show Appstore in window with appId={appId}");
            return;
        }

        ZelLogger.Log("DisplayAppInStore Show Appstore in Appstore ;)");
        Application.OpenUrl(url);
    }
}
