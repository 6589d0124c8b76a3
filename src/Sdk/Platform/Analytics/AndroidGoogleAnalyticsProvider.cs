/*
 * Turns each analytics call into a kind, such as event or timing, with a list of text fields, and
 * hands both to the phone's analytics library. Initialize starts tracking if it is not running and
 * sets the tracker id; the sending methods do not check that it ran. Most operations build their
 * fields and go through the private Send, which logs and forwards, while the two LogEvent
 * overloads write fuller log lines and call the library themselves. Numbers are written in the
 * invariant culture, so the phone's language never changes the text.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>Screen views, events, timings, custom keys and transactions, through the native-features plug-in's analytics.</summary>
public sealed class AndroidGoogleAnalyticsProvider : Component, IProvider
{
    /// <summary>
    /// The category of events from the two LogEvent overloads; callers of SendEvent name their own.
    /// </summary>
    const string Category = "EVENT";

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _falseBackFromBackground;

    /// <summary>This provider never covers the app, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    bool isProviderEnable = true;

    /// <summary>
    /// Stored for callers to read; the sending methods here go ahead whatever it says.
    /// </summary>
    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    static IGoogleAnalytics Analytics => Phone.GoogleAnalytics;

    /// <param name="ids">The tracking id first.</param>
    public void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START GOOGLE ANALYTICS INITIALIZE ");
        // The phone's analytics library has no scene object of its own to put under the parent, and this provider's stays put.
        if (!Analytics.IsTracking)
            Analytics.StartTracking();
        // Set even when tracking was already running, so a later Initialize replaces the id. A
        // null or empty array does not throw but falls back to the literal.
        Analytics.TrackerId = ids?.FirstOrDefault() ?? "";
        ZelLogger.Log("END GOOGLE ANALYTICS INITIALIZE ");
    }

    public void SendView(string appScreen) => Send("[AGA] SendView", "view", ("screen", appScreen));

    public void SendEvent(string category, string action, string label) =>
        Send("[AGA] SendEvent", "event", ("category", category), ("action", action), ("label", label));

    /// <summary>
    /// The extra pair travels as a field of its own beside the fixed ones, so a key named "label"
    /// would put two fields of that name in one event.
    /// </summary>
    public void SendEvent(string category, string action, string label, long value, string key, string val) =>
        Send("[AGA] SendEvent", "event", ("category", category), ("action", action), ("label", label),
            ("value", value.ToString(CultureInfo.InvariantCulture)), (key, val));

    public void SendTiming(string category, long intervalInMilliseconds) =>
        Send("[AGA] SendTiming", "timing", ("category", category),
            ("interval", intervalInMilliseconds.ToString(CultureInfo.InvariantCulture)));

    public void SetKey(string key, string value) => Send("[AGA] SetKey", "set", (key, value));
    public void ClearKey(string key) => Send("[AGA] ClearKey", "clear", (key, ""));
    public void EnableAdvertisingIdCollection() => Send("[AGA] EnableAdvertisingIdCollection", "settings", ("advertising-id", "true"));

    /// <summary>
    /// The level goes as the enum's number, so renumbering GPLogLevel would change what is sent.
    /// </summary>
    public void SetLogLevel(GPLogLevel logLevel) =>
        Send("[AGA] SetLogLevel", "settings", ("log-level", ((int)logLevel).ToString(CultureInfo.InvariantCulture)));

    public void SetDryRun(bool mode) => Send("[AGA] SetDryRun", "settings", ("dry-run", mode ? "true" : "false"));

    public void CreateTransaction(string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode) =>
        Send("[AGA] CreateTransaction", "transaction", ("id", transactionId), ("affiliation", affiliation), ("revenue", Number(revenue)),
            ("tax", Number(tax)), ("shipping", Number(shipping)), ("currency", currencyCode));

    /// <summary>
    /// The item repeats its transaction's id under the same field name, "id", that
    /// CreateTransaction uses.
    /// </summary>
    public void CreateItem(string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode) =>
        Send("[AGA] CreateItem", "item", ("id", transactionId), ("name", name), ("sku", sku), ("category", category), ("price", Number(price)),
            ("quantity", quantity.ToString(CultureInfo.InvariantCulture)), ("currency", currencyCode));

    public void LogEvent(string eventName)
    {
        ZelLogger.Log($"[Zel] [GA] GOOGLE ANALYTICS LogEvent {eventName}");
        if (ZelLogger.DEBUG)
            Log.Info($"[Zel] [GA] GOOGLE ANALYTICS LogEvent: EVENT {eventName} ");
        Analytics.Send("event", ("category", Category), ("action", eventName), ("label", ""));
    }

    /// <summary>Only the first parameter goes, as the label, with its value read as a whole number.</summary>
    public void LogEvent(string eventName, Dictionary<string, string>? parameters)
    {
        ZelLogger.Log($"[Zel] [GA] GOOGLE ANALYTICS LogEvent {eventName}");
        // Null and empty parameters both end here, and the event then carries no value field at
        // all.
        if (parameters is not { Count: > 0 })
        {
            Analytics.Send("event", ("category", Category), ("action", eventName), ("label", ""));
            return;
        }

        // With the single pair level = "12", the label is "level" and the value 12. With several
        // pairs, the one sent is whichever the dictionary enumerates first, an order it does not
        // guarantee.
        var (key, text) = parameters.First();
        // Text that is no whole number within int's range counts as 0 and the event still goes:
        // "3.5" and "3000000000" both give 0.
        long value = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;
        if (ZelLogger.DEBUG)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"[Zel] [GA] GOOGLE ANALYTICS LogEvent: EVENT {eventName} {key} {value}"));
        Analytics.Send("event", ("category", Category), ("action", eventName), ("label", key), ("value", value.ToString(CultureInfo.InvariantCulture)));
    }

    static void Send(string logLine, string kind, params (string Key, string Value)[] fields)
    {
        ZelLogger.Log(logLine);
        Analytics.Send(kind, fields);
    }

    /// <summary>
    /// Keeps the decimal point in prices: 1.5 is "1.5" even where the phone's culture writes a
    /// comma.
    /// </summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
