using Vornex.Vendors.Analytics;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IAppsFlyerClient AppsFlyer => Get<AppsFlyerClient>();
}

/// <summary>The attribution vendor's library. Its events before <see cref="Init"/> are kept, and sent as it starts.</summary>
public interface IAppsFlyerClient : IStandIn
{
    AnalyticsLog Sent { get; }
    bool IsTrackingDisabled { get; }

    void SetIsDebug(bool isDebug);
    void SetCollectIMEI(bool collects);
    void SetDeviceTrackingDisabled(bool isDisabled);
    void SetAppID(string appId);
    void Init(string devKey, string callbackReceiver);
    void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string>? values);
    void SetCustomerUserId(string customer);
}
