using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Vendors;
using Zel.Core;
using Zel.Utils;

namespace Zel.Engagement;

// Graph calls go out one after another, beside the actions; app events and purchases are logged once the network is ready.
public sealed partial class FacebookProvider
{
    const string DefaultOwnPage = "http://social.vornex.invalid/vantorn";

    Queue<GraphRequest>? graphRequestQueue;
    bool whileGraphRequestProgress;

    public void FacebookGraphRequest(string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler,
        Dictionary<string, object>? parameters)
    {
        (graphRequestQueue ??= []).Enqueue(new(path, httpMethod, completionHandler, parameters));
        NextGraphRequest();
    }

    public void FacebookLogEvent(string eventName, Dictionary<string, string>? parameters) => FacebookLogEvent(eventName, parameters, null);

    public void FacebookLogEvent(string eventName, Dictionary<string, string>? parameters, float? valueToSum)
    {
        if (SDK.IsInitialized)
            SDK.LogAppEvent(eventName, valueToSum, (parameters ?? []).ToDictionary(entry => entry.Key, entry => (object)entry.Value));
    }

    public static void FacebookLogPurchase(int level)
    {
        if (SDK.IsInitialized)
            SDK.LogAppEvent("FBSDKAppEventNameAchievedLevel", null, new() { ["Level"] = level });
    }

    public static void FacebookLogPurchase(float price, string currency, string purchaseId)
    {
        if (SDK.IsInitialized)
            SDK.LogPurchase(price, currency, new() { ["purchaseId"] = purchaseId });
    }

    public static void FacebookLike()
    {
        if (Zelcore.GetRemoteParameter("ZEL_FB_SITE_TO_LIKE") is { Length: > 0 } page)
            OpenLikePage(page);
        else
            ZelLogger.Log("NEED TO SET FB PAGE LIKE");
    }

    public static void FacebookLike(string fbPageUrl) =>
        OpenLikePage(Zelcore.GetRemoteParameter("ZEL_FB_SITE_TO_LIKE") is { Length: > 0 } page ? page : fbPageUrl);

    public static void FacebookLike(ZelFBSite site)
    {
        if (site != ZelFBSite.vantorn)
            return;

        string configured = Zelcore.GetRemoteParameter("ZEL_FB_SITE_" + site);
        string shipped = Zelcore.GetLocalParameter("ZEL_FB_PAGE_" + site);
        OpenLikePage(configured != "" ? configured : shipped != "" ? shipped : DefaultOwnPage);
    }

    static void OpenLikePage(string address) =>
        Application.OpenUrl(Zelcore.GetRemoteParameter("ZEL_FB_LIKE_SAFARI") == ZelPlistValues.FALSE ? address : address + "?ref=0");

    void NextGraphRequest()
    {
        if (whileGraphRequestProgress || graphRequestQueue is not { Count: > 0 })
            return;

        whileGraphRequestProgress = true;
        var head = graphRequestQueue.Peek();
        var form = head.parameters?.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        SDK.API(head.path, head.httpMethod == HTTPMethod.POST, form, result => FBAPICallback(head, result));
    }

    void FBAPICallback(GraphRequest head, FacebookResult? result)
    {
        graphRequestQueue!.Dequeue();
        whileGraphRequestProgress = false;
        ZelLogger.Log("FBAPICallback");
        if (result is null)
            head.completionHandler("FB_RESULT_IS_EMPTY", null);
        // The network's own error, or an answer that is no object, is a failed call too, not data for the handler.
        else if (!string.IsNullOrEmpty(result.Error) || ObjectOf(result.RawResult) is not { } answer || answer.ContainsKey("error"))
            head.completionHandler(string.IsNullOrEmpty(result.Error) ? result.RawResult ?? "" : result.Error, null);
        else
            head.completionHandler(null, answer);

        NextGraphRequest();
    }
}
