namespace Zel.Engagement;

/// <summary>
/// The push bridge for the other app store's devices: the same proxy, events and operations as the phone's own bridge, for a payload
/// whose fields "P", "C", "O" and "type" make up the additional data. Nothing on this phone makes one.
/// </summary>
public sealed partial class PushNotificationsAmazon : Component
{
    const string RegisterKey = "ZEL_REGISTER_FOR_PUSH_NOTIFICATIONS";
    const string Arrows = ">>>>>>>>>>>>>>>>>>>>>>> ";

    static string? pushToken;
    static IPushService? pushwoosh;

    bool _isRegisteredForPushNotifications;

    public static event PushNotifications? OnRegisteredForPushNotificationsEvent;
    public static event PushNotifications? OnUnRegisteredForPushNotificationsEvent;
    public static event PushNotificationsDouble? ReceivePushEvent;
    public static event PushNotificationsParams? ReceivePushWithParamsEvent;

    /// <summary>A device's token; keep it out of the log.</summary>
    public static string? PushToken => pushToken;

    public bool isRegisteredForPushNotifications
    {
        get => _isRegisteredForPushNotifications;
        private set
        {
            Preferences.SetInt(RegisterKey, value ? 1 : 0);
            _isRegisteredForPushNotifications = value;
        }
    }

    public static string getPushToken() => pushwoosh?.GetPushToken() ?? "";
    public static string getPushwooshHWID() => pushwoosh?.GetPushwooshHWID() ?? "";

    /// <exception cref="DeviceException">The phone's push class is not there; the next pause or resume tries again.</exception>
    public void InitPushwoosh()
    {
        Log.Info(Arrows + "InitPushwoosh Start");
        if (pushwoosh is not null)
            return;

        Phone.Push.Open();
        pushwoosh = Phone.Push;
        pushwoosh.SetListenerName(SceneObject.Name);
        Log.Info(Arrows + "InitPushwoosh End");
    }

    public void registerForPushNotifications()
    {
        Log.Info(Arrows + "registerForPushNotifications");
        pushwoosh?.RegisterForPushNotifications();
    }

    public void unregisterForPushNotifications()
    {
        Log.Info(Arrows + "unregisterForPushNotifications");
        pushwoosh?.UnregisterFromPushNotifications();
    }

    public void setIntTag(string tagName, int tagValue) => pushwoosh?.SetTag(tagName, tagValue);
    public void setStringTag(string tagName, string tagValue) => pushwoosh?.SetTag(tagName, tagValue);
    public void setListTag(string tagName, List<object> tagValues) => pushwoosh?.SetTag(tagName, tagValues.ToList());
    public void sendLocation(double lat, double lon) => pushwoosh?.SetTag("location", new[] { lat, lon });
    public void startTrackingGeoPushes() => pushwoosh?.SetTag("geo_pushes", true);
    public void stopTrackingGeoPushes() => pushwoosh?.SetTag("geo_pushes", false);
    public void scheduleLocalNotification(string message, int seconds) => pushwoosh?.ScheduleLocalNotification(message, seconds);

    public void scheduleLocalNotification(string message, int seconds, string userdata) =>
        pushwoosh?.ScheduleLocalNotification(message, seconds, userdata);

    public void setMultiNotificationMode() => pushwoosh?.SetTag("notification_mode", "multi");
    public void setSimpleNotificationMode() => pushwoosh?.SetTag("notification_mode", "simple");
    public void setSoundNotificationType(int soundNotificationType) => pushwoosh?.SetTag("sound", soundNotificationType);
    public void setVibrateNotificationType(int vibrateNotificationType) => pushwoosh?.SetTag("vibrate", vibrateNotificationType);
    public void setLightScreenOnNotification(bool lightsOn) => pushwoosh?.SetTag("light_screen", lightsOn);
    public void setEnableLED(bool ledOn) => pushwoosh?.SetTag("led", ledOn);

    /// <exception cref="DeviceException">Not caught here: it reaches the caller.</exception>
    public void clearLocalNotifications() => pushwoosh?.ClearLocalNotifications();

    protected override void Start()
    {
        InitPushwoosh();
        if (Preferences.GetInt(RegisterKey, 1) == 1)
            registerForPushNotifications();
        ZelLogger.Log(SceneObject.Name);
        Log.Info(Arrows + "getPushToken() " + (getPushToken() == "" ? "none yet" : "known"));
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (pushwoosh is null)
            InitPushwoosh();
        if (paused)
            pushwoosh?.OnPause();
        else
            pushwoosh?.OnResume();
    }

    protected override void OnApplicationQuit() => Log.Info("PushNotificationsAmazon: the app quits");
}
