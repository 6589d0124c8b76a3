/*
 * Holds the token, tags, style and location in memory and the local notifications in a device
 * file, and reports by messages to a scene object. Registering and unregistering go through Reply
 * and so end in a later frame, while the setters take effect at once. Each report passes through
 * Tell, which looks the listener up by name as it sends, so SetListenerName must have run by then
 * for the message to arrive.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;

namespace Vornex.Vendors.Push;

sealed class PushService : StandIn, IPushService
{
    readonly DeviceFile<List<LocalNotification>> _local = new("local-notifications.json", DeviceJson.Default.ListLocalNotification);
    readonly Dictionary<string, object> _tags = [];
    string _listener = "", _token = "";

    public IReadOnlyList<LocalNotification> LocalNotifications => _local.Value;
    public IReadOnlyDictionary<string, object> Tags => _tags;
    public NotificationStyle Style { get; private set; } = new();
    public (double Latitude, double Longitude)? Location { get; private set; }
    public bool IsTrackingGeoPushes { get; private set; }

    /// <summary>
    /// The value is discarded: Answer is called for the exception it throws under Conduct.Fail.
    /// Under StaySilent the call just returns.
    /// </summary>
    public void Open() => Answer(() => true);

    public void SetListenerName(string name) => _listener = name;

    public void RegisterForPushNotifications() => Reply(
        () =>
        {
            // Once made, the token is kept, so registering again, even after unregistering,
            // reports the same one.
            _token = _token != "" ? _token : "push-" + Guid.NewGuid().ToString("N");
            Tell("onRegisteredForPushNotifications", _token);
        },
        fail: () => Tell("onFailedToRegisteredForPushNotifications", "The push service is unreachable."));

    /// <summary>
    /// Sends the token as it stands, which is empty before any registration; a failure is reported
    /// to nobody.
    /// </summary>
    public void UnregisterFromPushNotifications() => Reply(() => Tell("onUnRegisteredForPushNotifications", _token), fail: () => { });

    public string GetPushToken() => _token;
    public string GetPushwooshHWID() => Application.Identifier + "-device";
    public void ClearLocalNotifications() => _local.Change(list => list.Clear());

    /// <summary>
    /// Due is in UTC and counted from this call: 90 seconds at 12:00:00 gives 12:01:30.
    /// </summary>
    public void ScheduleLocalNotification(string message, int seconds, string? userData = null) =>
        _local.Change(list => list.Add(new(message, Time.UtcNow.AddSeconds(seconds), userData)));

    public void SetTag(string name, object value) => _tags[name] = value;
    public void SendLocation(double latitude, double longitude) => Location = (latitude, longitude);
    public void StartTrackingGeoPushes() => IsTrackingGeoPushes = true;
    public void StopTrackingGeoPushes() => IsTrackingGeoPushes = false;
    public void SetMultiNotificationMode() => Style = Style with { IsMultiple = true };
    public void SetSimpleNotificationMode() => Style = Style with { IsMultiple = false };
    public void SetSoundNotificationType(int type) => Style = Style with { Sound = type };
    public void SetVibrateNotificationType(int type) => Style = Style with { Vibration = type };
    public void SetLightScreenOnNotification(bool isOn) => Style = Style with { LightsScreen = isOn };
    public void SetEnableLED(bool isOn) => Style = Style with { HasLed = isOn };
    public void OnPause() { }
    public void OnResume() { }

    /// <summary>
    /// Goes through Later and not Reply, so a push arrives whatever Conduct says.
    /// </summary>
    public void Deliver(string payload, bool whilePaused = false) =>
        Later(() => Tell(whilePaused ? "onPausePushNotificationsReceived" : "onPushNotificationsReceived", payload));

    /// <summary>
    /// When no object is found, the text is dropped and not kept for a later listener.
    /// </summary>
    void Tell(string method, string text) => Scenes.Find(_listener)?.SendMessage(method, text);
}
