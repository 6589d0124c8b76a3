/*
 * Logs attribution events, holding back the ones that come before the key. TrackRichEvent puts
 * events in a list until Init has stored the key; Init writes its own line with the app id known
 * by then, so SetAppID has to come first, and then passes the kept events to Send in order.
 */
namespace Vornex.Vendors.Analytics;

sealed class AppsFlyerClient : StandIn, IAppsFlyerClient
{
    readonly List<(string Name, Dictionary<string, string> Values)> _early = [];
    string _devKey = "", _appId = "";

    public AnalyticsLog Sent { get; } = new("appsflyer.jsonl");
    public bool IsTrackingDisabled { get; private set; }

    public void SetIsDebug(bool isDebug) { }
    public void SetCollectIMEI(bool collects) { }
    public void SetDeviceTrackingDisabled(bool isDisabled) => IsTrackingDisabled = isDisabled;
    public void SetAppID(string appId) => _appId = appId;
    public void SetCustomerUserId(string customer) => Sent.Write("customer", customer);

    public void Init(string devKey, string callbackReceiver)
    {
        _devKey = devKey;
        Sent.Write("init", _appId);
        foreach (var (name, values) in _early)
            Send(name, values);
        _early.Clear();
    }

    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string>? values)
    {
        var copy = values?.ToDictionary() ?? [];
        if (_devKey == "")
            _early.Add((eventName, copy));
        else
            Send(eventName, copy);
    }

    void Send(string eventName, Dictionary<string, string> values)
    {
        // Checked as the event is written, so a kept event follows the switch as it stands at
        // Init.
        if (!IsTrackingDisabled && Conduct == Conduct.Answer)
            Sent.Write("event", eventName, values);
    }
}
