using Vornex.Engine.Diagnostics;
using Zel.Utils;

namespace Zel.Engagement;

// The proxy's messages. The four fields are gathered in a fixed order, each as the JSON member it is in the payload.
public sealed partial class PushNotificationsAmazon
{
    const string MemberEnd = "\",", OrvixToken = "\"t\":\"orvix\"", TitleOpener = "\"title\":\"";
    static readonly string[] Fields = ["\"P\":\"", "\"C\":\"", "\"O\":\"", "\"type\":\""];

    void onRegisteredForPushNotifications(string token)
    {
        // The token names the device to the push service: it stays out of the log.
        ZelLogger.Log("REGISTERED FOR PUSH NOTIFICATIONS! ");
        Log.Info("REGISTERED FOR PUSH NOTIFICATIONS! ");
        isRegisteredForPushNotifications = true;
        pushToken = token;
        OnRegisteredForPushNotificationsEvent?.Invoke(token);
    }

    void onUnRegisteredForPushNotifications(string token)
    {
        // What comes with an unregistration is the device's token, so it stays out of the log too.
        ZelLogger.Log("UNREGISTERED FROM PUSH NOTIFICATIONS");
        Log.Info("UNREGISTERED FROM PUSH NOTIFICATIONS");
        isRegisteredForPushNotifications = false;
        OnUnRegisteredForPushNotificationsEvent?.Invoke(token);
    }

    void onFailedToRegisteredForPushNotifications(string error)
    {
        ZelLogger.Log("FAILED TO REGISTER PUSH NOTIFICATION");
        Log.Info("onFailedToRegisteredForPushNotifications");
        isRegisteredForPushNotifications = false;
        Log.Info(error);
    }

    protected override void onNewPushNotificationsReceived(string payload, bool start, bool background)
    {
        try
        {
            string when = WhenPush(start, background);
            OnReceivePush(payload, when);
            Log.Info("onPushNotificationsReceived payload:=" + payload);
            string data = AdditionalDataOf(payload);
            string marker = payload.Contains(OrvixToken, StringComparison.Ordinal) ? "ORVIX" : "PW";
            if (TitleOf(payload) is { } text)
            {
                Log.Info($"onPushNotificationsReceived {text} additionalData={data} type={marker}");
                OnReceivePushWithParams(text, data.Replace("\\", "").Replace("{", "").Replace("}", ""), marker + "_" + when);
            }
        }
        finally
        {
            try
            {
                clearLocalNotifications();
            }
            // The phone's refusal, a list of notifications that cannot be written, or anything else: the push is heard all the same.
            catch (Exception problem)
            {
                ZelLogger.Log(problem.Message);
            }
        }
    }

    /// <summary>"{" and each field found, up to its member end ("type" without the comma), and "}".</summary>
    static string AdditionalDataOf(string payload)
    {
        var data = new System.Text.StringBuilder("{");
        foreach (string opener in Fields)
        {
            int p = payload.IndexOf(opener, StringComparison.Ordinal);
            if (opener == Fields[0])
                Log.Info("onPushNotificationsReceived idx:=" + p);
            if (p < 0)
                continue;

            Log.Info("onPushNotificationsReceived additionalDataFound");
            int q = payload.IndexOf(MemberEnd, p, StringComparison.Ordinal);
            if (q >= 0 && q + 2 > p)
                data.Append(payload, p, opener == Fields[3] ? q + 1 - p : q + 2 - p);
            Log.Info("additionalData " + data);
        }

        return data.Append('}').ToString();
    }

    static string? TitleOf(string payload)
    {
        int start = payload.IndexOf(TitleOpener, StringComparison.Ordinal);
        if (start < 0)
            return null;

        start += TitleOpener.Length;
        Log.Info("last idx " + start);
        int end = payload.IndexOf('"', start);
        return end > start ? payload[start..end] : null;
    }

    static void OnReceivePush(string json, string when)
    {
        Log.Info($"PushNotificationsAmazon OnReceivePush json: {json} when: {when}");
        ReceivePushEvent?.Invoke(json, when);
    }

    static void OnReceivePushWithParams(string text, string additionalData, string type)
    {
        Log.Info($"PushNotificationsAmazon OnReceivePushWithParams text: {text} additinalData: {additionalData} type: {type}");
        if (ReceivePushWithParamsEvent is { } raise)
            raise(text, additionalData, type);
        else
            Log.Info("PushNotificationsAmazon ReceivePushWithParamsEvent == null");
    }
}
