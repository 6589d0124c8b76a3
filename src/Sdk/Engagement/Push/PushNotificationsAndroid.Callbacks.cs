/*
 * Turns the proxy's messages into this bridge's static events and keeps the token and the
 * registration state up to date. Each push comes from one of the base class's three entry points
 * into onNewPushNotificationsReceived, which raises the raw event first, then picks the
 * PayloadForm that fits the payload and cuts the text and data out by plain string search. The
 * second event follows only when a text was found. Local notifications are cleared last, even when
 * a step before it throws.
 */
using Vornex.Engine.Diagnostics;
using Zel.Utils;

namespace Zel.Engagement;

// The proxy's messages. A push's text is what follows its title key, its additional data lies between "u" and the next brace.
public sealed partial class PushNotificationsAndroid
{
    const string OrvixMarker = "ORVIX", PushwooshMarker = "PW";

    /// <summary>
    /// With this form "u={a=1}, title=Hi, " gives the data "a=1" and the text "Hi"; a text ends at
    /// its first comma.
    /// </summary>
    static readonly PayloadForm KeyValueForm = new("u={", "}", "t=orvix", "title=", ",");
    static readonly PayloadForm JsonForm = new("\"u\":\"{", "}", "\"t\":\"orvix\"", "\"title\":\"", "\"");

    void onRegisteredForPushNotifications(string token)
    {
        // The token names the device to the push service: it stays out of the log.
        ZelLogger.Log("REGISTERED FOR PUSH NOTIFICATIONS! ");
        isRegisteredForPushNotifications = true;
        // Stored before the event is raised, so a handler that reads PushToken already sees the
        // new token.
        pushToken = token;
        OnRegisteredForPushNotificationsEvent?.Invoke(token);
    }

    void onUnRegisteredForPushNotifications(string token)
    {
        // What comes with an unregistration is the device's token, so it stays out of the log too.
        ZelLogger.Log("UNREGISTERED FROM PUSH NOTIFICATIONS");
        isRegisteredForPushNotifications = false;
        OnUnRegisteredForPushNotificationsEvent?.Invoke(token);
    }

    void onFailedToRegisteredForPushNotifications(string error)
    {
        ZelLogger.Log("FAILED TO REGISTER PUSH NOTIFICATION");
        // The setter also stores 0 in the preferences, and the base Start registers by itself only
        // when 1 or nothing is stored.
        isRegisteredForPushNotifications = false;
        Log.Info(error);
    }

    protected override void onNewPushNotificationsReceived(string payload, bool start, bool background)
    {
        try
        {
            Log.Info(payload);
            Log.Info("PushNotificationsAndroid onNewPushNotificationsReceived");
            string when = WhenPush(start, background);
            OnReceivePush(payload, when);
            Log.Info("onPushNotificationsReceived payload:=" + payload);

            var form = payload.StartsWith("Bundle", StringComparison.Ordinal) ? KeyValueForm : JsonForm;
            string additionalData = form.AdditionalDataOf(payload);
            string marker = payload.Contains(form.Marker, StringComparison.Ordinal) ? OrvixMarker : PushwooshMarker;
            if (form.TextOf(payload) is { } text)
            {
                Log.Info($"onPushNotificationsReceived {text} additionalData={additionalData} type={marker}");
                // In the JSON form the data sits inside a string, so its quotes arrive escaped:
                // \"a\":1 becomes "a":1 here. The type joins marker and moment, as in "PW_START".
                OnReceivePushWithParams(text, additionalData.Replace("\\", ""), marker + "_" + when);
            }
        }
        finally
        {
            // The override in this class catches and logs its own failure, so an exception from a
            // handler above still reaches the caller unchanged.
            clearLocalNotifications();
        }
    }

    static void OnReceivePush(string json, string when)
    {
        Log.Info($"PushNotificationsAndroid OnReceivePush json: {json} when: {when}");
        ReceivePushEvent?.Invoke(json, when);
    }

    static void OnReceivePushWithParams(string text, string additionalData, string type)
    {
        Log.Info($"PushNotificationsAndroid OnReceivePushWithParams text: {text} additinalData: {additionalData} type: {type}");
        ReceivePushWithParamsEvent?.Invoke(text, additionalData, type);
    }

    sealed record PayloadForm(string DataOpener, string DataCloser, string Marker, string TextOpener, string TextCloser)
    {
        public string AdditionalDataOf(string payload)
        {
            int start = payload.IndexOf(DataOpener, StringComparison.Ordinal);
            if (start < 0)
                return "";

            Log.Info("onPushNotificationsReceived additionalDataFound");
            start += DataOpener.Length;
            int end = payload.IndexOf(DataCloser, start, StringComparison.Ordinal);
            // A missing closer gives -1 and an empty value gives end == start; both yield "". The
            // first closer ends the data, so a nested object is cut at its inner brace.
            return end > start ? payload[start..end] : "";
        }

        /// <summary>Null without a title, or with one that never ends or is empty.</summary>
        public string? TextOf(string payload)
        {
            int start = payload.IndexOf(TextOpener, StringComparison.Ordinal);
            if (start < 0)
                return null;

            start += TextOpener.Length;
            int end = payload.IndexOf(TextCloser, start, StringComparison.Ordinal);
            return end > start ? payload[start..end] : null;
        }
    }
}
