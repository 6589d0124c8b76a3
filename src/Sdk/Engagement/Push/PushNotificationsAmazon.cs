using Vornex.Engine.Diagnostics;
using Vornex.Vendors;

namespace Zel.Engagement;

/// <summary>
/// The push bridge for the other app store's devices: the same proxy, events and operations as the phone's own bridge, for a payload
/// whose fields "P", "C", "O" and "type" make up the additional data. Nothing on this phone makes one.
/// </summary>
public sealed partial class PushNotificationsAmazon : PushwooshBridge
{
    const string Arrows = ">>>>>>>>>>>>>>>>>>>>>>> ";

    static IPushService? pushwoosh;
    static string? pushToken;

    public static event PushNotifications? OnRegisteredForPushNotificationsEvent;
    public static event PushNotifications? OnUnRegisteredForPushNotificationsEvent;
    public static event PushNotificationsDouble? ReceivePushEvent;
    public static event PushNotificationsParams? ReceivePushWithParamsEvent;

    /// <summary>A device's token; keep it out of the log.</summary>
    public static string? PushToken => pushToken;

    public static string getPushToken() => pushwoosh?.GetPushToken() ?? "";
    public static string getPushwooshHWID() => pushwoosh?.GetPushwooshHWID() ?? "";

    protected override IPushService? Proxy { get => pushwoosh; set => pushwoosh = value; }
    protected override string PushTokenNow => getPushToken();

    protected override void Trace(string step) => Log.Info(Arrows + step);

    protected override void AfterSetUp(IPushService proxy) => Trace("InitPushwoosh End");
}
