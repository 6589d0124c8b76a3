using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// What the push bridges share: the push service's proxy on the phone, which each bridge gives its own scene object to answer to,
/// the registration state, the calls that go straight to the proxy, and the proxy's three ways of handing over a push.
/// </summary>
public abstract class PushwooshBridge : Component
{
    const string RegisterKey = "ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS";

    bool _isRegisteredForPushNotifications;

    /// <summary>As the phone last reported it; each change is remembered, so a failed or undone registration is not tried again.</summary>
    public bool isRegisteredForPushNotifications
    {
        get => _isRegisteredForPushNotifications;
        protected set
        {
            Preferences.SetInt(RegisterKey, value ? 1 : 0);
            _isRegisteredForPushNotifications = value;
        }
    }

    public static string WhenPush(bool start, bool background) => start ? "START" : background ? "BACKGROUND" : "NORMAL";

    /// <exception cref="DeviceException">The phone's push class is not there; the next pause or resume tries again.</exception>
    public void InitPushwoosh()
    {
        Trace("InitPushwoosh Start");
        if (Proxy is not null)
            return;

        // The stand-in phone gives the proxy class "duz.arellomobile.android.push.PushwooshProxy" as a type: Open is its static
        // "instance", and each method is the proxy's of that name ("setListenerName", "unregisterFromPushNotifications", "onResume").
        Phone.Push.Open();
        var proxy = Proxy = Phone.Push;
        proxy.SetListenerName(SceneObject.Name);
        AfterSetUp(proxy);
    }

    public void registerForPushNotifications()
    {
        Trace("registerForPushNotifications");
        Proxy?.RegisterForPushNotifications();
    }

    public void unregisterForPushNotifications()
    {
        Trace("unregisterForPushNotifications");
        Proxy?.UnregisterFromPushNotifications();
    }

    public void setIntTag(string tagName, int tagValue) => Proxy?.SetTag(tagName, tagValue);
    public void setStringTag(string tagName, string tagValue) => Proxy?.SetTag(tagName, tagValue);
    // A copy of the list in its order: the typed proxy needs no "duz.arellomobile.android.push.TagValues" filled by "addValue".
    public void setListTag(string tagName, List<object> tagValues) => Proxy?.SetTag(tagName, tagValues.ToList());
    public void sendLocation(double lat, double lon) => Proxy?.SendLocation(lat, lon);
    public void startTrackingGeoPushes() => Proxy?.StartTrackingGeoPushes();
    public void stopTrackingGeoPushes() => Proxy?.StopTrackingGeoPushes();
    public void scheduleLocalNotification(string message, int seconds) => Proxy?.ScheduleLocalNotification(message, seconds);

    public void scheduleLocalNotification(string message, int seconds, string userdata) =>
        Proxy?.ScheduleLocalNotification(message, seconds, userdata);

    public void setMultiNotificationMode() => Proxy?.SetMultiNotificationMode();
    public void setSimpleNotificationMode() => Proxy?.SetSimpleNotificationMode();
    public void setSoundNotificationType(int soundNotificationType) => Proxy?.SetSoundNotificationType(soundNotificationType);
    public void setVibrateNotificationType(int vibrateNotificationType) => Proxy?.SetVibrateNotificationType(vibrateNotificationType);
    public void setLightScreenOnNotification(bool lightsOn) => Proxy?.SetLightScreenOnNotification(lightsOn);
    public void setEnableLED(bool ledOn) => Proxy?.SetEnableLED(ledOn);

    /// <exception cref="DeviceException">Unless the bridge catches it.</exception>
    public virtual void clearLocalNotifications() => Proxy?.ClearLocalNotifications();

    /// <summary>The bridge's proxy, class-wide: set up once and kept, and shared by every instance of that bridge.</summary>
    protected abstract IPushService? Proxy { get; set; }

    protected abstract string PushTokenNow { get; }

    /// <summary>A bridge's own trace of its steps; none by default.</summary>
    protected virtual void Trace(string step)
    {
    }

    /// <summary>Runs once, when the proxy has just been set up.</summary>
    protected virtual void AfterSetUp(IPushService proxy)
    {
    }

    /// <summary>Reads the push, raises the bridge's events, and in every case clears the local notifications.</summary>
    protected abstract void onNewPushNotificationsReceived(string payload, bool start, bool background);

    protected override void Start()
    {
        InitPushwoosh();
        if (Preferences.GetInt(RegisterKey, 1) == 1)
            registerForPushNotifications();

        // The token names the device to the push service: the log says only whether there is one.
        string token = PushTokenNow == "" ? "No push token yet" : "Push token known";
        ZelLogger.Log(SceneObject.Name);
        ZelLogger.Log(token);
        Trace("getPushToken() " + token);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Proxy is null)
            InitPushwoosh();
        if (paused)
            Proxy?.OnPause();
        else
            Proxy?.OnResume();
    }

    protected override void OnApplicationQuit() => Log.Info(GetType().Name + ": the app quits");

    void onPushNotificationsReceived(string payload)
    {
        Log.Info(GetType().Name + " onPushNotificationsReceived");
        onNewPushNotificationsReceived(payload, start: false, background: false);
    }

    void onStartPushNotificationsReceived(string payload)
    {
        Log.Info(GetType().Name + " onStartPushNotificationsReceived");
        onNewPushNotificationsReceived(payload, start: true, background: false);
    }

    void onPausePushNotificationsReceived(string payload)
    {
        Log.Info(GetType().Name + " onPausePushNotificationsReceived");
        onNewPushNotificationsReceived(payload, start: false, background: true);
    }
}
