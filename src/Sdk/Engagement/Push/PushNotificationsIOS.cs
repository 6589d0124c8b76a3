/*
 * Receives push and local notification messages and passes them on as static events, with no proxy
 * and no stored registration state. The three push entry points differ only in the flags they hand
 * to onNewPushNotificationsReceived, which raises the raw event, then searches the payload for
 * data, marker and alert text, and raises the detailed event if there is a text. Local
 * notifications take a separate path, where ParseUserInfo decodes the text into a dictionary for
 * the handlers.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// Handlers must accept a null userInfo: it comes when the text was valid JSON but no object.
/// </summary>
public delegate void PushNotificationsUseInfo(string value, Dictionary<string, object?>? userInfo);

/// <summary>
/// The other mobile platform's push bridge: it only receives messages from the native side, by method name with one text, and turns
/// them into class-wide events. It never clears local notifications.
/// </summary>
public sealed class PushNotificationsIOS : Component
{
    const string DataOpener = "\"u\":{", OrvixToken = "\"t\":\"orvix\"", AlertOpener = "\"alert\":\"";

    public static event PushNotifications? OnRegisteredForPushNotificationsEvent;
    public static event PushNotificationsDouble? ReceivePushEvent;
    public static event PushNotificationsParams? ReceivePushWithParamsEvent;
    public static event PushNotificationsUseInfo? ReceivedLocalNotifEvent;

    static string? pushToken;

    /// <summary>A device's token; keep it out of the log.</summary>
    public static string? PushToken => pushToken;

    void onRegisteredForPushNotifications(string token)
    {
        // The token names the device to the push service: the log says only that one came.
        Log.Info("onRegisteredforPush: a token arrived");
        // Set before the event, so handlers can already read the token through PushToken.
        pushToken = token;
        OnRegisteredForPushNotificationsEvent?.Invoke(token);
    }

    void onFailedToRegisteredForPushNotifications(string error) => Log.Info(error);

    void onPushNotificationsReceived(string payload) => onNewPushNotificationsReceived(payload, start: false, background: false);
    void onStartPushNotificationsReceived(string payload) => onNewPushNotificationsReceived(payload, start: true, background: false);
    void onPausePushNotificationsReceived(string payload) => onNewPushNotificationsReceived(payload, start: false, background: true);

    void onLocalNotificationsReceived(string userInfo) =>
        LocalNotification("PushNotificationIOS :: onLocalNotificationsReceived", "NORMAL", userInfo);

    void onStartLocalNotificationsReceived(string userInfo) =>
        LocalNotification("PushNotificationIOS :: onStartLocalNotificationsReceived", "START", userInfo);

    void onPauseLocalNotificationsReceived(string userInfo) =>
        LocalNotification("PushNotificationIOS :: onPauseLocalNotificationsReceived", "BACKGROUND", userInfo);

    static void LocalNotification(string line, string when, string userInfo)
    {
        ZelLogger.Log(line);
        // The text is decoded only when someone listens; without a handler, bad JSON leaves no
        // warning in the log either.
        if (ReceivedLocalNotifEvent is { } raise)
            raise(when, ParseUserInfo(userInfo));
    }

    static void onNewPushNotificationsReceived(string payload, bool start, bool background)
    {
        string when = PushwooshBridge.WhenPush(start, background);
        // Raised before any parsing, so listeners get the raw payload even when it holds no alert
        // text and the method returns early below.
        OnReceivePush(payload, when);
        string data = "";
        int begin = payload.IndexOf(DataOpener, StringComparison.Ordinal);
        if (begin >= 0)
        {
            begin += DataOpener.Length;
            // The first closing brace ends the data, and the outer braces are left out:
            // "u":{"a":1} gives "a":1, while a nested object is cut after its inner content. With
            // no brace, or nothing before it, data stays empty.
            int end = payload.IndexOf('}', begin);
            if (end > begin)
                data = payload[begin..end];
        }

        string marker = payload.Contains(OrvixToken, StringComparison.Ordinal) ? "ORVIX" : "PW";
        int textStart = payload.IndexOf(AlertOpener, StringComparison.Ordinal);
        if (textStart < 0)
            return;

        textStart += AlertOpener.Length;
        int textEnd = payload.IndexOf('"', textStart);
        // Covers both a missing closing quote (-1) and an empty alert; neither raises the detailed
        // event.
        if (textEnd <= textStart)
            return;

        string text = payload[textStart..textEnd];
        Log.Info($"onPushNotificationsReceived {text} additionalData={data} type={marker}");
        // The type joins marker and moment, for example "ORVIX_BACKGROUND" or "PW_NORMAL".
        OnReceivePushWithParams(text, data, marker + "_" + when);
    }

    static void OnReceivePush(string json, string when) => ReceivePushEvent?.Invoke(json, when);

    static void OnReceivePushWithParams(string text, string additionalData, string type) =>
        ReceivePushWithParamsEvent?.Invoke(text, additionalData, type);

    /// <summary>An empty dictionary for no text or text that is not JSON; none for JSON that is not an object.</summary>
    public static Dictionary<string, object?>? ParseUserInfo(string userInfo)
    {
        if (userInfo.Length == 0)
            return [];

        // The cast yields null for decoded values of another kind, such as the array [1], so
        // callers can tell these from text that failed to decode, which gives an empty dictionary.
        if (PlainJson.TryDecode(userInfo, out object? decoded))
            return decoded as Dictionary<string, object?>;

        Log.Warning("PushNotificationIOS :: ParseUserInfo Can't decode json =" + userInfo);
        return [];
    }
}
