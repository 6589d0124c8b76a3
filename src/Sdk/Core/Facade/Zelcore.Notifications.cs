/*
 * Schedules and clears local notifications through `Manager`, and republishes received pushes and
 * notification launches as static events. Scheduling calls are dropped without notice while
 * `Manager` is null, so a reminder set too early has to be set again. The OneSignal lookup is the
 * exception: it goes straight to `Phone.OneSignal`. `RelayNotifications` must run on the manager
 * before pushes or launches are heard here.
 */
using Vornex.Vendors;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>
    /// A push has two separate events with different contents: two strings here, three in
    /// `ReceivePushWithParamsEvent`. Listening to both may handle one push twice.
    /// </summary>
    public static event AdActionDoubleString? ReceivePushEvent;
    public static event AdActionTripleString? ReceivePushWithParamsEvent;
    public static event ZelAction<Dictionary<string, object>>? LaunchAfterLocalNotificationEvent;
    public static event ZelAction? LaunchAfterRemoteNotificationEvent;
    public static event ZelAction<Dictionary<string, object>>? LaunchAfterRemoteNotificationWithParamsEvent;
    public static event AdAction? LaunchAfterFBNotificationEvent;

    /// <summary>The pushes received so far, oldest first: the queue itself, so a reader may take from it.</summary>
    public static List<ZelPush>? ZelPushes => Manager?.ZelPushes;

    public static void RegisterPush() => Manager?.RegisterPush();

    /// <summary>
    /// The OneSignal service itself, which answers before the platform manager starts: this installation's player id in a
    /// later frame, or null when the service could not register.
    /// </summary>
    public static void OneSignalIdsAvailable(Action<string?> reported) => Phone.OneSignal.IdsAvailable(reported);
    public static void ChangeNotificationText(string text) => Manager?.ChangeNotificationText(text);
    public static void SetPushNotificationAlert(bool enable) => Manager?.SetPushNotificationAlert(enable);

    /// <summary>
    /// Unlike the game notifications, this takes a repeat interval, and it has its own clear call,
    /// `ClearNotificationForDailyBonus`; `ClearGameNotifications` is a separate request to the
    /// manager.
    /// </summary>
    public static void ScheduleNotificationForDailyBonus(string message, DateTime fireDate, ZelCalendarUnit repeatInterval) =>
        Manager?.ScheduleNotificationForDailyBonus(message, fireDate, repeatInterval);

    /// <summary>
    /// Calls the same manager method as the overload below, with null for the parameters, so the
    /// manager has to accept null there.
    /// </summary>
    public static void ScheduleGameNotification(string message, DateTime fireDate) =>
        Manager?.ScheduleGameNotification(message, fireDate, null);

    public static void ScheduleGameNotification(string message, DateTime fireDate, Dictionary<object, object>? parameters) =>
        Manager?.ScheduleGameNotification(message, fireDate, parameters);

    public static void ClearNotificationForDailyBonus() => Manager?.ClearNotificationForDailyBonus();
    public static void ClearGameNotifications() => Manager?.ClearGameNotifications();
    public static void ClearReceivedLocalNotifications() => Manager?.ClearReceivedLocalNotifications();

    /// <summary>
    /// Attaches by `+=`, so a second run on the same manager would deliver each push twice to
    /// listeners.
    /// </summary>
    static void RelayNotifications(IPlatformZelcore manager)
    {
        manager.ReceivePushEvent += OnReceivePush;
        manager.ReceivePushWithParamsEvent += OnReceivePushWithParams;
        manager.LaunchAfterLocalNotificationEvent += OnLaunchAfterLocalNotification;
        manager.LaunchAfterRemoteNotificationEvent += OnLaunchAfterRemoteNotification;
        manager.LaunchAfterRemoteNotificationWithParamsEvent += OnLaunchAfterRemoteNotificationWithParams;
        manager.LaunchAfterFBNotificationEvent += LaunchAfterFBNotif;
    }

    static void OnReceivePush(string json, string when) => ReceivePushEvent?.Invoke(json, when);

    static void OnReceivePushWithParams(string text, string additionalData, string type) =>
        ReceivePushWithParamsEvent?.Invoke(text, additionalData, type);

    /// <summary>
    /// Listeners share one dictionary instance, so one that changes it changes what the later ones
    /// see.
    /// </summary>
    static void OnLaunchAfterLocalNotification(Dictionary<string, object> userInfo) =>
        LaunchAfterLocalNotificationEvent?.Invoke(userInfo);

    static void OnLaunchAfterRemoteNotification() => LaunchAfterRemoteNotificationEvent?.Invoke();

    /// <summary>
    /// Raised apart from the event without parameters; a listener that needs the payload must
    /// subscribe to this one.
    /// </summary>
    static void OnLaunchAfterRemoteNotificationWithParams(Dictionary<string, object> parameters) =>
        LaunchAfterRemoteNotificationWithParamsEvent?.Invoke(parameters);

    static void LaunchAfterFBNotif() => LaunchAfterFBNotificationEvent?.Invoke();
}
