/*
 * Routes the game's analytics calls to the vendors' adapters and keeps no state of its own.
 * LogEvent goes to Facebook and Tapjoy, each under its own condition, and never reaches Google
 * Analytics. The other operations hand their arguments unchanged to the adapter in aga, as a
 * lambda given to IfAlive, and return nothing to the caller.
 */
using Vornex.Engine.Objects;
using Zel.Ads.Video;
using Zel.Core;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    /// <summary>To the Facebook and Tapjoy adapters; Google Analytics has its own operations.</summary>
    public override void LogEvent(string eventName, Dictionary<string, string>? parameters)
    {
        // The field is null until InitFacebook has made the adapter; an event logged before that
        // is skipped for Facebook, not kept for later.
        if (facebook != null)
            facebook.FacebookLogEvent(eventName, parameters);
        // Only the exact text "TRUE" turns Tapjoy's tracking off; "true" or any other answer
        // leaves it on. The type test also passes over an entry that is not a TapjoyProvider.
        if (providers["TJ"] is TapjoyProvider tapjoy && Zelcore.GetRemoteParameter("DISABLE_TJ_TRACKING") != "TRUE")
            tapjoy.LogEvent(eventName, parameters);
    }

    public override void SendView(string appScreen) => aga.IfAlive(analytics => analytics.SendView(appScreen));

    public override void SendEvent(string category, string action, string label) =>
        aga.IfAlive(analytics => analytics.SendEvent(category, action, label));

    public override void SendEvent(string category, string action, string label, long value, string key, string val) =>
        aga.IfAlive(analytics => analytics.SendEvent(category, action, label, value, key, val));

    public override void SendTiming(string category, long intervalInMilliseconds) =>
        aga.IfAlive(analytics => analytics.SendTiming(category, intervalInMilliseconds));

    public override void SetKey(string key, string value) => aga.IfAlive(analytics => analytics.SetKey(key, value));
    public override void ClearKey(string key) => aga.IfAlive(analytics => analytics.ClearKey(key));
    public override void EnableAdvertisingIdCollection() => aga.IfAlive(analytics => analytics.EnableAdvertisingIdCollection());
    public override void SetLogLevel(GPLogLevel logLevel) => aga.IfAlive(analytics => analytics.SetLogLevel(logLevel));
    public override void SetDryRun(bool mode) => aga.IfAlive(analytics => analytics.SetDryRun(mode));

    public override void CreateTransaction(
        string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode) =>
        aga.IfAlive(analytics => analytics.CreateTransaction(transactionId, affiliation, revenue, tax, shipping, currencyCode));

    public override void CreateItem(
        string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode) =>
        aga.IfAlive(analytics => analytics.CreateItem(transactionId, name, sku, category, price, quantity, currencyCode));
}
