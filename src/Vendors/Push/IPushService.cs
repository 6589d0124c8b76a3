namespace Vornex.Vendors;

public static partial class Phone
{
    public static IPushService Push => Get<PushService>();
}

/// <summary>A local notification that the phone will show.</summary>
public sealed record LocalNotification(string Message, DateTime Due, string? UserData);

/// <summary>
/// The push service's proxy on the phone. It answers by message, with one text, to the scene object named by
/// <see cref="SetListenerName"/>: registrations, their failure, and pushes as they arrive.
/// </summary>
public interface IPushService : IStandIn
{
    IReadOnlyList<LocalNotification> LocalNotifications { get; }
    IReadOnlyDictionary<string, object> Tags { get; }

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
    void OnPause();
    void OnResume();

    /// <summary>A push arrives, while the app runs or, with <paramref name="whilePaused"/>, while it was away.</summary>
    void Deliver(string payload, bool whilePaused = false);
}
