using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// The bridge to the push service's proxy on the phone: it registers the device, turns each push into events, and schedules and
/// clears local notifications. Its events are class-wide, so that they can be subscribed before the bridge exists.
/// </summary>
public sealed partial class PushNotificationsAndroid : PushwooshBridge
{
    public static event PushNotifications? OnRegisteredForPushNotificationsEvent;
    public static event PushNotifications? OnUnRegisteredForPushNotificationsEvent;
    public static event PushNotificationsDouble? ReceivePushEvent;
    public static event PushNotificationsParams? ReceivePushWithParamsEvent;

    static string? pushToken;
    static IPushService? pushwoosh;

    /// <summary>A device's token; keep it out of the log.</summary>
    public static string? PushToken => pushToken;

    public static string getPushToken() => pushwoosh?.GetPushToken() ?? "";
    public static string getPushwooshHWID() => pushwoosh?.GetPushwooshHWID() ?? "";

    protected override IPushService? Proxy { get => pushwoosh; set => pushwoosh = value; }
    protected override string PushTokenNow => getPushToken();

    /// <summary>For trying the local notifications by hand.</summary>
    public static void StupidHack()
    {
        ZelLogger.Log("TRYING TO SCHEDULE LOCAL NOTIFICATION");
        pushwoosh?.ScheduleLocalNotification("TEST NOTIFICATION1", 10);
    }

    public override void clearLocalNotifications()
    {
        try
        {
            base.clearLocalNotifications();
        }
        // The phone's refusal, a list of notifications that cannot be written, or anything else.
        catch (Exception problem)
        {
            ZelLogger.Log($"SOMETHING WENT WRONG WHILE CLEARING LOCAL NOTIFICATIONS!!! EX: {problem.Message}");
        }
    }

    // Every set-up drops the local notifications scheduled before it.
    protected override void AfterSetUp(IPushService proxy) => proxy.ClearLocalNotifications();
}
