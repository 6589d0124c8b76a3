/*
 * Gives the base manager its notification events and the fallbacks for push settings. Platforms
 * override the methods and pass arrivals and launches to the protected wrappers, and the wrapper
 * they choose tells listeners what kind of notification it was.
 */
using Vornex.Engine.Diagnostics;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdActionDoubleString? ReceivePushEvent;
    public event AdActionTripleString? ReceivePushWithParamsEvent;
    public event AdAction<Dictionary<string, object>>? LaunchAfterLocalNotificationEvent;
    public event AdAction? LaunchAfterRemoteNotificationEvent;
    public event AdAction<Dictionary<string, object>>? LaunchAfterRemoteNotificationWithParamsEvent;
    public event AdAction? LaunchAfterFBNotificationEvent;

    /// <summary>
    /// Logs at info level and registers nothing, unlike the neighbours below, which stay silent or
    /// call NotImplemented.
    /// </summary>
    public virtual void RegisterPush() => Log.Info("RegisterPush NOT IMPLEMENTED ON THIS PLATFORM");
    public virtual void ChangeNotificationText(string text) { }
    public virtual void SetPushNotificationAlert(bool enable) => NotImplemented();
    public virtual void ClearReceivedLocalNotifications() => NotImplemented();

    /// <summary>
    /// Both strings go out as received; the JSON is not parsed here, so that is left to the
    /// listener.
    /// </summary>
    protected void OnReceivePush(string json, string when) => ReceivePushEvent?.Invoke(json, when);

    protected void OnLaunchAfterLocalNotification(Dictionary<string, object> userInfo) =>
        LaunchAfterLocalNotificationEvent?.Invoke(userInfo);

    protected void OnLaunchAfterRemoteNotification() => LaunchAfterRemoteNotificationEvent?.Invoke();

    /// <summary>
    /// Does not raise LaunchAfterRemoteNotificationEvent as well, so a launch that both kinds of
    /// listener should see needs both wrappers.
    /// </summary>
    protected void OnLaunchAfterRemoteNotificationWithParams(Dictionary<string, object> values) =>
        LaunchAfterRemoteNotificationWithParamsEvent?.Invoke(values);

    protected void LaunchAfterFBNotif() => LaunchAfterFBNotificationEvent?.Invoke();
}
