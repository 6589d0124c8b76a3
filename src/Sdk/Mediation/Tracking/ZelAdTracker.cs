/*
 * Reports requests, displays and clicks of ads as web requests. The three public methods differ
 * only in the action word they pass to Track, which logs the event and then sends it if a service
 * address is configured and the provider's tag is listed. Nothing waits for or reads the answer.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public enum ZelAdType { interstitial, banner, interactive_icon, video }

/// <summary>Reports ads to the tracking service, for the providers that the configuration lists. No report names the player.</summary>
public sealed class ZelAdTracker : Component
{
    public static ZelAdTracker Instance => field = Lasting.FindOrCreate(field);

    public void TrackRequest(string tag, ZelAdType type, string appId, string variant, string creativeId = "") =>
        Track("requested", tag, type, appId, variant, creativeId);

    public void TrackDisplay(string tag, ZelAdType type, string appId, string variant, string creativeId = "") =>
        Track("displayed", tag, type, appId, variant, creativeId);

    public void TrackClick(string tag, ZelAdType type, string appId, string variant, string creativeId = "") =>
        Track("clicked", tag, type, appId, variant, creativeId);

    static void Track(string action, string tag, ZelAdType type, string appId, string variant, string creativeId)
    {
        ZelLogger.Log($"ZelAdTracker : {action} {type} of {tag} for {variant}", ZelLogLevel.LOW);
        string service = Zelcore.GetParameter("ZEL_AD_TRACKING_URL");
        // The log line above is written even when nothing is sent.
        if (service == "" || !Lenient.List(Zelcore.GetParameter("ZEL_AD_TRACKING")).Contains(tag))
            return;

        (string Name, string Value)[] query =
            [("action", action), ("provider", tag), ("type", $"{type}"), ("app", appId), ("variant", variant), ("creative", creativeId)];
        // Escaping keeps a value from splitting the query: "a&b" travels as "a%26b". The '?' is
        // added here, so the configured address must not bring its own.
        new HttpRequest($"{service}?{string.Join('&', query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"))}").Send();
    }
}
