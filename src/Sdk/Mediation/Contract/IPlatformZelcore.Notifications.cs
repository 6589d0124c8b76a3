/*
 * Declares the push and local-notification part of the platform contract: requests go in through
 * methods, and arrivals or launches caused by a notification come back as events.
 */
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdActionDoubleString? ReceivePushEvent;
    event AdActionTripleString? ReceivePushWithParamsEvent;
    event AdAction<Dictionary<string, object>>? LaunchAfterLocalNotificationEvent;
    event AdAction? LaunchAfterRemoteNotificationEvent;
    event AdAction<Dictionary<string, object>>? LaunchAfterRemoteNotificationWithParamsEvent;
    event AdAction? LaunchAfterFBNotificationEvent;

    List<ZelPush> ZelPushes { get; }

    void RegisterPush();
    void ChangeNotificationText(string text);
    void SetPushNotificationAlert(bool enable);
    void ScheduleNotificationForDailyBonus(string message, DateTime fireDate, ZelCalendarUnit repeatInterval);
    /// <summary>
    /// The parameters may be null, so an implementation must accept a notification that carries no
    /// extra data.
    /// </summary>
    void ScheduleGameNotification(string message, DateTime fireDate, Dictionary<object, object>? parameters);
    void ClearNotificationForDailyBonus();
    void ClearGameNotifications();
    void ClearReceivedLocalNotifications();
}
