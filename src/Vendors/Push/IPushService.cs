using Vornex.Vendors.Push;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IPushService Push => Get<PushService>();
}

/// <summary>A local notification that the phone will show.</summary>
public sealed record LocalNotification(string Message, DateTime Due, string? UserData);

/// <summary>How the phone shows a push: several at once or only the latest, with which sound and vibration, lighting the screen, with the LED.</summary>
public sealed record NotificationStyle(bool IsMultiple = false, int Sound = 0, int Vibration = 0, bool LightsScreen = false, bool HasLed = false);

/// <summary>
/// The push service's proxy on the phone. It answers by message, with one text, to the scene object named by
/// <see cref="SetListenerName"/>: registrations, their failure, and pushes as they arrive.
/// </summary>
public interface IPushService : IStandIn
{
    IReadOnlyList<LocalNotification> LocalNotifications { get; }
    IReadOnlyDictionary<string, object> Tags { get; }
    NotificationStyle Style { get; }

    /// <summary>Where the device was last said to be, for the pushes that the service sends by place.</summary>
    (double Latitude, double Longitude)? Location { get; }

    bool IsTrackingGeoPushes { get; }

    /// <summary>Fails when the service is told to, as the phone's own class would.</summary>
    /// <exception cref="DeviceException"/>
    void Open();

    void SetListenerName(string name);
    void RegisterForPushNotifications();
    void UnregisterFromPushNotifications();
    string GetPushToken();
    string GetPushwooshHWID();
    void ClearLocalNotifications();
    void ScheduleLocalNotification(string message, int seconds, string? userData = null);
    void SetTag(string name, object value);
    void SendLocation(double latitude, double longitude);
    void StartTrackingGeoPushes();
    void StopTrackingGeoPushes();
    void SetMultiNotificationMode();
    void SetSimpleNotificationMode();
    void SetSoundNotificationType(int type);
    void SetVibrateNotificationType(int type);
    void SetLightScreenOnNotification(bool isOn);
    void SetEnableLED(bool isOn);
    void OnPause();
    void OnResume();

    /// <summary>A push arrives, while the app runs or, with <paramref name="whilePaused"/>, while it was away.</summary>
    void Deliver(string payload, bool whilePaused = false);
}
